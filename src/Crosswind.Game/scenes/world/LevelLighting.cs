using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes.World;

/// <summary>Sets the sky, fog, ambient light and sun of the scene to its level's time of day when the level's patch is shown.</summary>
public sealed class LevelLighting : Component
{
    public TimeOfDay light = TimeOfDay.Day;
    public Light? sun;

    private readonly record struct Look(Color SkyTop, Color Horizon, Color Fog, Color Ambient, Color Sun, float SunIntensity,
        float SunPitch, float SunYaw, float FogEnd);

    private static Look For(TimeOfDay time) => time switch
    {
        TimeOfDay.Dawn => new(new(0.36f, 0.46f, 0.7f), new(0.98f, 0.74f, 0.56f), new(0.9f, 0.76f, 0.66f), new(0.46f, 0.42f, 0.46f),
            new(1f, 0.8f, 0.62f), 0.95f, 14f, 60f, 300f),
        TimeOfDay.Dusk => new(new(0.22f, 0.22f, 0.45f), new(0.98f, 0.56f, 0.34f), new(0.78f, 0.52f, 0.42f), new(0.42f, 0.36f, 0.42f),
            new(1f, 0.62f, 0.38f), 0.9f, 10f, -65f, 280f),
        TimeOfDay.Night => new(new(0.02f, 0.03f, 0.09f), new(0.1f, 0.12f, 0.24f), new(0.07f, 0.08f, 0.15f), new(0.22f, 0.24f, 0.34f),
            new(0.55f, 0.62f, 0.85f), 0.45f, 40f, 30f, 240f),
        _ => new(new(0.27f, 0.5f, 0.84f), new(0.74f, 0.84f, 0.94f), new(0.74f, 0.81f, 0.89f), new(0.44f, 0.46f, 0.5f),
            new(1f, 0.96f, 0.88f), 1.1f, 50f, 35f, 380f),
    };

    /// <summary>The zenith colour of the sky at a time of day.</summary>
    public static Color SkyTop(TimeOfDay time) => For(time).SkyTop;

    /// <summary>Share of windows lit at a time of day: a few at dawn, most of the city after dark.</summary>
    public static float WindowLightsAt(TimeOfDay time) => time switch
    {
        TimeOfDay.Dawn => 0.12f,
        TimeOfDay.Dusk => 0.45f,
        TimeOfDay.Night => 0.6f,
        _ => 0f,
    };

    protected override void OnEnable()
    {
        var look = For(light);
        var env = Runtime.Rendering.Environment;
        env.SkyTopColor = look.SkyTop;
        env.SkyHorizonColor = look.Horizon;
        env.FogColor = look.Fog;
        env.AmbientColor = look.Ambient;
        env.FogEnabled = true;
        env.FogStart = look.FogEnd * 0.25f;
        env.FogEnd = look.FogEnd;
        env.WindowLights = WindowLightsAt(light);
        if (sun == null) return;
        sun.Color = look.Sun;
        sun.Intensity = look.SunIntensity;
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(look.SunYaw * MathF.PI / 180f, look.SunPitch * MathF.PI / 180f, 0f);
    }
}
