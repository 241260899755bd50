/*
 * Loads the stored render scale into its slider and saves the slider's value as a whole
 * percentage. A stored value that RenderScaleFrom would change is logged and rewritten before the
 * slider is filled. Without a stored key nothing is written, and the slider shows what
 * GetRenderScale returns.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

// The render scale slider: how much of the window's resolution the world is drawn at, in steps of 5 %.
public sealed partial class Settings
{
    public const int RenderScaleStep = 5;

    public Slider? renderScale;

    private void InitializeRenderScale()
    {
        var store = PlayerPrefsManager.Store;
        if (store.HasKey(PlayerPrefsManager.RenderScalePref))
        {
            int stored = store.GetInt(PlayerPrefsManager.RenderScalePref);
            int fixedValue = PlayerPrefsManager.RenderScaleFrom(stored);
            if (fixedValue != stored)
            {
                Log.Warning($"Stored render scale {stored} % is outside {PlayerPrefsManager.RenderScaleMin}..{PlayerPrefsManager.RenderScaleMax} %; using {fixedValue} %.");
                PlayerPrefsManager.SetRenderScale(fixedValue);
            }
        }
        renderScale?.SetValueWithoutNotify(PlayerPrefsManager.GetRenderScale());
    }

    public void Set_RenderScale()
    {
        if (renderScale == null) return;
        // Rounds to the nearest step: 83 / 5 is 16.6, which rounds to 17 and stores 85.
        int percent = (int)MathF.Round(renderScale.Value / RenderScaleStep) * RenderScaleStep;
        PlayerPrefsManager.SetRenderScale(percent);
    }
}
