namespace Crosswind.Engine.Rendering;

/// <summary>The scene-wide look: ambient light, distance fog, sky colours and the sun.</summary>
public sealed class SceneEnvironment
{
    /// <summary>Light that reaches every surface whatever way it faces.</summary>
    public Color AmbientColor { get; set; } = new(0.42f, 0.45f, 0.5f);

    /// <summary>Whether distance fog is drawn.</summary>
    public bool FogEnabled { get; set; } = true;

    /// <summary>The colour far things fade into.</summary>
    public Color FogColor { get; set; } = new(0.72f, 0.8f, 0.88f);

    /// <summary>Distance from the camera where fog begins, in metres.</summary>
    public float FogStart { get; set; } = 60f;

    /// <summary>Distance where fog hides everything.</summary>
    public float FogEnd { get; set; } = 260f;

    /// <summary>Sky colour straight up.</summary>
    public Color SkyTopColor { get; set; } = new(0.28f, 0.5f, 0.82f);

    /// <summary>Sky colour at the horizon (and below it).</summary>
    public Color SkyHorizonColor { get; set; } = new(0.75f, 0.84f, 0.92f);

    /// <summary>Share of facade windows lit from inside, 0 to 1 (dusk and night light them).</summary>
    public float WindowLights { get; set; }

    /// <summary>The sun; when null, the first enabled directional light.</summary>
    public Light? Sun { get; set; }

    /// <summary>Back to the defaults, for a scene that sets its own look from scratch.</summary>
    public void Reset()
    {
        var fresh = new SceneEnvironment();
        AmbientColor = fresh.AmbientColor;
        FogEnabled = fresh.FogEnabled;
        FogColor = fresh.FogColor;
        FogStart = fresh.FogStart;
        FogEnd = fresh.FogEnd;
        SkyTopColor = fresh.SkyTopColor;
        SkyHorizonColor = fresh.SkyHorizonColor;
        WindowLights = fresh.WindowLights;
        Sun = null;
    }
}
