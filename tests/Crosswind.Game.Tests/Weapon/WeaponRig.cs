/*
 * Builds a playable rifle scene on a headless host for the weapon tests to drive frame by frame.
 * The constructor points the preferences at a temporary store, builds HUD, player, camera and
 * rifle in one Build call, then steps one frame before the test gets control.
 * PlayerPrefsManager.Store is static, so the newest rig's store is the current one and rigs should
 * be used one after another. Tests set state through the exposed components, advance time through
 * Host, and dispose the rig at the end.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.UI;
using Crosswind.Game.Content.Rifles;
using Crosswind.Game.Platform;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>
/// One real rifle of the game in a player's hands on a headless host: the view camera, the controller,
/// the HUD registry with the zoom slider, the scope animation and the breath control, a fresh store.
/// </summary>
internal sealed class WeaponRig : IDisposable
{
    private readonly TempStore store = new();

    public WeaponRig(int gun = 0, Action<GunMecanim>? tune = null, float frameDelta = 1f / 30f)
    {
        // Host comes first because Runtime reads through it, and the lines below already use
        // Runtime.
        Host = new HeadlessHost(frameDelta: frameDelta);
        PlayerPrefsManager.Store = store.Store;
        Runtime.Preferences = store.Store;
        PlayerPrefsManager.SetSMap(1);
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(3);
        // The selection is stored before the scene is built, since SliderSettings takes the
        // slider's minimum from the selected gun.
        PlayerPrefsManager.SetCurrentlySelectedPlayer(gun);
        Runtime.UI.ScreenSize = new Vector2(1280, 720);
        Runtime.Build(() =>
        {
            BuildHud();
            var player = Runtime.CreateObject("Player");
            Controller = player.AddComponent<FPSController>();
            var view = player.CreateChild("MainView", new Vector3(0, 1.7f, 0));
            Camera = view.AddComponent<Camera>();
            Controller.MainView = view;
            Gun = RifleBuilder.Build(view, Camera, Controller, gun);
            Gun.fovTemp = Camera.FieldOfView;
            // The caller's changes come last in the build, so they override the builder's values
            // and are in place before the first frame.
            tune?.Invoke(Gun);
        });
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    /// <summary>
    /// Filled inside the Build callback, hence the null! start value; it is set by the time the
    /// constructor returns.
    /// </summary>
    public Camera Camera { get; private set; } = null!;

    public FPSController Controller { get; private set; } = null!;

    public GunMecanim Gun { get; private set; } = null!;

    public Slider Zoom { get; private set; } = null!;

    public SliderSettings ZoomSettings { get; private set; } = null!;

    public Animator Scope { get; private set; } = null!;

    public float Now => Runtime.Time.Time;

    /// <summary>Steps until the cycle is in <paramref name="state"/>; fails after two seconds of frames.</summary>
    public void StepUntilState(int state)
    {
        Assert.True(Host.RunUntil(() => Gun.gunState == state, 600), $"the cycle never reached state {state}; it is in {Gun.gunState}");
    }

    /// <summary>Steps until a new shot is allowed by the fire rate.</summary>
    public void WaitOutFireRate() => Host.StepSeconds(Gun.FireRate + 0.05f);

    private void BuildHud()
    {
        var hud = Runtime.CreateObject("HUD");
        hud.AddComponent<Canvas>();
        var manager = hud.AddComponent<PlayerUIManager>();
        var sliderObject = hud.CreateChild("ZoomSlider");
        sliderObject.AddComponent<UIRect>();
        Zoom = sliderObject.AddComponent<Slider>();
        Zoom.Min = 1f;
        Zoom.Max = 60f;
        // Starting at the maximum means not zoomed.
        Zoom.Value = 60f;
        ZoomSettings = sliderObject.AddComponent<SliderSettings>();
        var scope = hud.CreateChild("Scope");
        Scope = scope.AddComponent<Animator>();
        Scope.Controller = ScopeMotion.Controller();
        ZoomSettings.zoomSlider = sliderObject;
        ZoomSettings.scopeZoom = Scope;
        // Attached after the range, the start value and the settings' references are set, so the
        // setup itself does not run OnChangeFunction.
        Zoom.OnValueChanged.AddListener(_ => ZoomSettings.OnChangeFunction());
        manager.slider = Zoom;
        manager.scope = scope;
        manager.noise = hud.CreateChild("Breath");
    }

    public void Dispose()
    {
        // The runtime shuts down while its preferences store still exists; only then is the store
        // disposed of.
        Runtime.Shutdown();
        store.Dispose();
    }
}
