using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Monkey;

/// <summary>A control the pointer can reach now, with where it lies on screen.</summary>
public readonly record struct ScreenWidget(Selectable Control, Rect Area)
{
    public string Name => Control.SceneObject?.Name ?? "";
}

/// <summary>
/// The controls that are on screen and on top where they are drawn, as the runtime last laid them out:
/// what a player could click. The button that ends the game is left out, so random play never quits.
/// </summary>
public static class ScreenWidgets
{
    /// <summary>Buttons that close the game outright.</summary>
    public static readonly IReadOnlySet<string> Excluded = new HashSet<string> { "QuitButton", "QuitYesButton" };

    /// <summary>Names a way back out of a screen tends to carry.</summary>
    private static readonly string[] WayBackWords = ["Back", "Home", "Close", "Menu", "Continue", "Resume", "No", "Ok", "Cancel", "Later"];

    /// <summary>Names a way onward, into a level, tends to carry.</summary>
    private static readonly string[] OnwardWords = ["Play", "Next", "Select", "Start", "Mission", "Level", "Map", "Story", "Retry", "Again"];

    public static List<ScreenWidget> Find(Runtime runtime)
    {
        var found = new List<ScreenWidget>();
        var screen = runtime.UI.ScreenSize;
        foreach (var control in runtime.FindComponents<Selectable>())
        {
            if (!control.IsActiveAndEnabled || !control.Interactable || Excluded.Contains(control.SceneObject.Name)) continue;
            if (control.SceneObject.GetComponent<UIRect>() is not { } layout) continue;
            var area = layout.ScreenRect;
            if (area.Width < 2 || area.Height < 2) continue;
            var centre = area.Center;
            if (centre.X < 0 || centre.Y < 0 || centre.X > screen.X || centre.Y > screen.Y) continue;
            if (!runtime.UI.Raycast(centre, out var top) || top != control) continue;
            found.Add(new ScreenWidget(control, area));
        }
        return found;
    }

    /// <summary>True when pressing at <paramref name="point"/> would press a button the monkey keeps off.</summary>
    public static bool IsExcludedAt(Runtime runtime, System.Numerics.Vector2 point) =>
        runtime.UI.Raycast(point, out var control) && IsExcluded(control);

    /// <summary>True for a control the monkey keeps off.</summary>
    public static bool IsExcluded(Selectable? control) => control?.SceneObject is { } obj && Excluded.Contains(obj.Name);

    /// <summary>A control that looks like a way back out of the screen, or null.</summary>
    public static ScreenWidget? WayBack(List<ScreenWidget> widgets, Random random) => Named(widgets, WayBackWords, random);

    /// <summary>A control that looks like a way on towards a level, or null.</summary>
    public static ScreenWidget? Onward(List<ScreenWidget> widgets, Random random) => Named(widgets, OnwardWords, random);

    private static ScreenWidget? Named(List<ScreenWidget> widgets, string[] words, Random random)
    {
        var named = widgets.Where(w => w.Control is Button && words.Any(word => w.Name.Contains(word, StringComparison.OrdinalIgnoreCase))).ToList();
        return named.Count == 0 ? null : named[random.Next(named.Count)];
    }
}
