using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// The scene's final camera: frames the struck target from beside it in slow motion, then gives the
/// view back. Also holds the muzzle-flash switch the rifle reads on every shot. The comfort setting
/// shortens its hold, or (kill camera off) leaves the view with the player altogether.
/// </summary>
public sealed class FinalCameraEffect : Component, IKillCamera
{
    static FinalCameraEffect() => StaticState.Register(nameof(FinalCameraEffect), () => instance = null);

    public static FinalCameraEffect? instance;

    public ObjectTemplate? finalCamera;
    public ObjectTemplate? finalTransform;
    public bool showMuzzle = true;
    public AudioSource? audioSource;
    public SceneObject? _cam;
    public SceneObject? _trans;

    /// <summary>Time scale while the final camera shows.</summary>
    public const float SlowMotion = 0.4f;

    /// <summary>Seconds of game time before the view returns to the player (the full kill camera's).</summary>
    public const float HoldSeconds = 2f;

    protected override void OnCreate()
    {
        instance = this;
        GameSide.Attach(this);
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
        GameSide.Detach(this);
    }

    /// <summary>Places the final camera at the target and a follow point 4 m along −x, and slows time.</summary>
    public void ActiveFinalCamera(Transform target)
    {
        var mode = KillCameraPacing.Mode;
        if (mode == Store.KillCameraMode.Off) return;
        if (finalCamera != null) _cam = Runtime.Instantiate(finalCamera, target.Position, Quaternion.Identity);
        if (finalTransform != null) _trans = Runtime.Instantiate(finalTransform, target.Position - new Vector3(4f, 0f, 0f), target.Rotation);
        audioSource?.Play();
        var follow = _cam?.GetComponent<SmoothFollow>();
        if (follow != null && _trans != null) follow.target = _trans.Transform;
        Time.TimeScale = SlowMotion;
        ScheduleCall(nameof(ActivePlayer), KillCameraPacing.HoldSeconds(mode));
    }

    /// <summary>
    /// The end of the hold: normal pace again, and, when the level runs on, the player's view, rifle
    /// and HUD back together with the final camera gone. A level whose result is on its way keeps the
    /// final camera (and its silence) until the result shows.
    /// </summary>
    public void ActivePlayer()
    {
        Time.TimeScale = 1f;
        var run = GameStateManager.instance;
        if (run == null) return;
        run.ReturnFromKillCamera();
        if (run.InPlay && _cam is { IsRemoved: false }) Runtime.Remove(_cam);
    }
}
