namespace Crosswind.Engine.UI;

/// <summary>
/// One walk over every shown canvas tree: the graphics in draw order, the areas the pointer can land
/// on (in the same order, so the last hit is the topmost) and the live controls. Lists are reused.
/// </summary>
internal sealed class UILayout
{
    public readonly List<UIDrawItem> DrawList = [];
    public readonly List<(Rect Area, Selectable? Control)> Hits = [];
    public readonly List<Selectable> Controls = [];
    private readonly List<Canvas> ordered = [];

    public void Build(List<Canvas> canvases, System.Numerics.Vector2 screen, Predicate<Canvas>? drawn = null)
    {
        DrawList.Clear();
        Hits.Clear();
        Controls.Clear();
        SortBySortOrder(canvases);
        foreach (var canvas in ordered)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            float scale = canvas.ScaleFor(screen);
            var rect = new Rect(0, 0, screen.X / scale, screen.Y / scale);
            int drawnBefore = DrawList.Count;
            Visit(canvas.SceneObject, rect, scale, canvas, null, isRoot: true);
            if (drawn != null && !drawn(canvas)) DrawList.RemoveRange(drawnBefore, DrawList.Count - drawnBefore);
        }
    }

    /// <summary>The control under <paramref name="point"/>, topmost first; false when no UI is there.</summary>
    public bool Raycast(System.Numerics.Vector2 point, out Selectable? control)
    {
        for (int i = Hits.Count - 1; i >= 0; i--)
        {
            if (!Hits[i].Area.Contains(point)) continue;
            control = Hits[i].Control;
            return true;
        }
        control = null;
        return false;
    }

    private void Visit(SceneObject obj, Rect parentRect, float scale, Canvas canvas, Selectable? control, bool isRoot)
    {
        if (!obj.ActiveInHierarchy) return;
        var rect = parentRect;
        if (!isRoot && obj.GetComponent<UIRect>() is { } layout) rect = layout.Compute(parentRect);
        var screenRect = rect.Scaled(scale);
        Selectable? own = null;
        bool blocks = false;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is Graphic g)
            {
                DrawList.Add(new UIDrawItem(g, screenRect, scale, canvas));
                blocks |= g.RaycastTarget;
            }
            else if (c is Selectable s)
            {
                own ??= s;
                Controls.Add(s);
            }
        }
        // The first control on an object answers for it and for what lies below it without a control of its own.
        if (own != null) control = own;
        blocks |= own != null;
        if (blocks) Hits.Add((screenRect, control));
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            // A nested canvas is a tree of its own, laid out with its own sort order.
            if (child.GetComponent<Canvas>() != null) continue;
            Visit(child, rect, scale, canvas, control, isRoot: false);
        }
    }

    private void SortBySortOrder(List<Canvas> canvases)
    {
        // Insertion sort: stable (equal orders keep registration order) and allocation-free.
        ordered.Clear();
        foreach (var c in canvases)
        {
            int at = ordered.Count;
            while (at > 0 && ordered[at - 1].SortOrder > c.SortOrder) at--;
            ordered.Insert(at, c);
        }
    }
}
