using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>The kill camera as a kill-camera round sees it: it frames the struck object.</summary>
public interface IKillCamera
{
    /// <summary>Frames <paramref name="target"/> from beside it in slow motion.</summary>
    void ActiveFinalCamera(Transform target);
}

/// <summary>The level run as a path walker sees it: reaching a bound goal fails the level.</summary>
public interface ILevelFailure
{
    /// <summary>Fails the level after <paramref name="time"/> seconds.</summary>
    void LevelFailed(float time);
}

/// <summary>
/// The game's own parts these stand-ins report to, each set by the part itself when it wakes. The
/// kit stand-ins sit below the game, so they hold the parts by these interfaces only.
/// </summary>
public static class GameSide
{
    static GameSide() => StaticState.Register(nameof(GameSide), () =>
    {
        KillCamera = null;
        Run = null;
    });

    /// <summary>The scene's final camera, if it has one.</summary>
    public static IKillCamera? KillCamera { get; private set; }

    /// <summary>The level run of the scene, if one is running.</summary>
    public static ILevelFailure? Run { get; private set; }

    /// <summary>Makes <paramref name="camera"/> the scene's final camera.</summary>
    public static void Attach(IKillCamera camera) => KillCamera = camera;

    /// <summary>Makes <paramref name="run"/> the scene's level run.</summary>
    public static void Attach(ILevelFailure run) => Run = run;

    /// <summary>Forgets <paramref name="camera"/> when it is still the one held.</summary>
    public static void Detach(IKillCamera camera)
    {
        if (KillCamera == camera) KillCamera = null;
    }

    /// <summary>Forgets <paramref name="run"/> when it is still the one held.</summary>
    public static void Detach(ILevelFailure run)
    {
        if (Run == run) Run = null;
    }
}
