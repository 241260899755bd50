namespace Crosswind.Game.Store;

// The desktop's render scale: the share of the window's pixels the world is drawn at before it is
// stretched to fill it (the interface stays sharp). A key of its own, in whole percent.
public static partial class PlayerPrefsManager
{
    public const string RenderScalePref = "RenderScale";
    public const int RenderScaleMin = 50;
    public const int RenderScaleMax = 100;

    /// <summary>The render scale in percent, 50..100; 100 until the player sets it.</summary>
    public static int GetRenderScale() => RenderScaleFrom(Store.HasKey(RenderScalePref) ? GetInt(RenderScalePref) : RenderScaleMax);

    public static void SetRenderScale(int percent) => SetInt(RenderScalePref, RenderScaleFrom(percent));

    /// <summary>A stored render scale put in range: out-of-range values take the nearer end.</summary>
    public static int RenderScaleFrom(int stored) => Math.Clamp(stored, RenderScaleMin, RenderScaleMax);
}
