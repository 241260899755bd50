using Crosswind.Desktop.Input;
using Crosswind.Engine;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The settings only a desktop has, applied where the desktop owns them: full screen through the
/// window, invert look through the device input.
/// </summary>
public sealed class DesktopSettings(Runtime runtime, WindowControls window, DeviceInputSource input, bool allowFullScreen) : IWindowMode
{
    public bool FullScreen
    {
        get => WindowControls.IsFullscreen;
        set
        {
            // A smoke run keeps its window, so its screenshots keep their size.
            if (allowFullScreen && value != WindowControls.IsFullscreen) window.ToggleFullscreen();
        }
    }

    public void BeginFrame() =>
        input.InvertLook = runtime.Preferences is { } store && PlayerPrefsManager.IsTrue(store.GetInt(PlayerPrefsManager.InvertLookPref));
}
