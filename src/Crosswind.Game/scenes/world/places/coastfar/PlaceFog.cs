using Crosswind.Engine;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// A place's own fog (the island's dawn mist): drawn in closer than its time of day's, while its patch shows.
/// It sets the fog each frame, so it wins over the light the patch sets when it is shown.
/// </summary>
public sealed class PlaceFog : Component
{
    public float start = 20f;
    public float end = 170f;
    public Color colour = new(0.8f, 0.8f, 0.8f);

    protected override void OnUpdate()
    {
        var env = Runtime.Rendering.Environment;
        env.FogEnabled = true;
        env.FogStart = start;
        env.FogEnd = end;
        env.FogColor = colour;
        env.SkyHorizonColor = colour;
    }
}
