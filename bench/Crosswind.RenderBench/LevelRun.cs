using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.Storage;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Scenes.World;

namespace Crosswind.RenderBench;

/// <summary>
/// A real level, started as the PLAY button would with optional extra walkers, played for a few
/// seconds and then held still: the benchmark turns its main camera along a short pan instead, so every
/// renderer draws the same frames.
/// </summary>
internal sealed class LevelRun : IDisposable
{
    private const float Step = 1f / 30f;
    private const int WarmUpFrames = 150;
    private const float PanDegrees = 4f;
    private const int PanFrames = 60;

    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "crosswind-renderbench", Guid.NewGuid().ToString("N"));
    private Quaternion startRotation;
    private Camera? camera;

    public LevelRun(int map, int level, int crowd, int width, int height)
    {
        Runtime.Preferences = PreferencesStore.Open(dataDirectory);
        Runtime.UI.ScreenSize = new Vector2(width, height);
        if (!GameApp.Boot(Runtime, (map, level), out string? error)) throw new InvalidOperationException($"level {map}:{level} did not start: {error}");
        for (int i = 0; i < 600 && GameStateManager.instance?.currentActiveLevel == null; i++) Runtime.Tick(Step);
        if (GameStateManager.instance is not { currentActiveLevel: { } shown } run) throw new InvalidOperationException($"level {map}:{level} never showed");
        if (crowd > 0) MeasuringCrowd.Add(Runtime, shown.SceneObject, crowd);
        run.OkButton();
        for (int i = 0; i < WarmUpFrames; i++) Runtime.Tick(Step);
        camera = Runtime.Rendering.MainCamera;
        if (camera != null) startRotation = camera.Transform.Rotation;
    }

    public Runtime Runtime { get; } = new(seed: 7);

    /// <summary>Turns the main camera to frame <paramref name="frame"/> of the pan (a slow sweep either side of where it looked).</summary>
    public void Pose(int frame)
    {
        if (camera == null) return;
        float yaw = PanDegrees * MathF.Sin(frame * MathF.Tau / PanFrames);
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f) * startRotation;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        try { Directory.Delete(dataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
