using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>
/// Story one level 1 in a player's hands: PLAY clicked, the rifle ready, the courier registered,
/// and the shots of the player's rifle counted. Everything the player does goes through input.
/// </summary>
internal sealed class LevelOnePlay : IDisposable
{
    private readonly Action countShot;

    public LevelOnePlay(int gun = 0, Action? prepareStore = null, bool waitForRegistry = true)
    {
        Rig = new GameplayRig(map: 1, level: 0, () =>
        {
            PlayerPrefsManager.SetLevelsOfStory_One(1);
            PlayerPrefsManager.SetCurrentlySelectedPlayer(gun);
            prepareStore?.Invoke();
        });
        countShot = () => Shots++;
        Game.Weapon.Gun.onShootBullet += countShot;
        Rig.Click(Rig.Run.playButton);
        Player = Runtime.FindComponent<FPSController>()!;
        Input = Runtime.FindComponent<FPSInputController>()!;
        Camera = Player.MainView!.GetComponent<Camera>()!;
        Gun = Runtime.FindComponent<GunMecanim>()!;
        Courier = Runtime.FindByName("Courier")!;
        // The registry takes the courier two seconds in; the forced first reload is over by then.
        if (waitForRegistry) Rig.Host.StepSeconds(DamageManager.RegistrationDelay + 0.5f);
        AimAway();
    }

    public GameplayRig Rig { get; }

    public Runtime Runtime => Rig.Runtime;

    public ScriptedInput Script => Rig.Script;

    public FPSController Player { get; }

    public FPSInputController Input { get; }

    public Camera Camera { get; }

    public GunMecanim Gun { get; }

    public SceneObject Courier { get; }

    public int Shots { get; private set; }

    public Slider Zoom => PlayerUIManager.instance!.slider!;

    public LungsSettings Lungs => PlayerUIManager.instance!.noise!.GetComponent<LungsSettings>()!;

    /// <summary>The point of the courier's head the player aims at.</summary>
    public Vector3 CourierHead => Courier.Transform.FindDeep(HumanParts.Head)!.TransformPoint(new Vector3(0, 0.11f, 0));

    public void AimAt(Vector3 point) => Player.AimAt(point, Camera.Transform);

    /// <summary>Points the view up into the sky, so shots strike no one.</summary>
    public void AimAway() => AimAt(Camera.Transform.Position + new Vector3(0f, 40f, 10f));

    /// <summary>A left click (the desktop fire button): a frame with it up, pressed for a frame, then let go for a frame.</summary>
    public void Fire()
    {
        Rig.Host.Step();
        Script.Tap(Key.MouseLeft);
        Rig.Host.Step(2);
    }

    /// <summary>Steps until the rifle is ready with a round chambered.</summary>
    public void WaitUntilLoaded() =>
        Assert.True(Rig.Host.RunUntil(() => Gun.gunState == Game.Weapon.Gun.Ready && Gun.AmmoIn == 1, 300), $"the rifle never got ready: state {Gun.gunState}, chambered {Gun.AmmoIn}");

    public void Dispose()
    {
        Game.Weapon.Gun.onShootBullet -= countShot;
        Rig.Dispose();
    }
}
