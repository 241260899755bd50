using System.Globalization;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Marksman mode's scope: the range to what lies under the crosshair, the wind with an arrow (up is away from
/// the shooter) and the holds both ask for, and mil-dots on the reticle to hold over with. What it shows is
/// what a player (and the level checker) shoots by.
/// </summary>
public sealed class MarksmanReadout : Component
{
    /// <summary>Numbered marks (every five mils) drawn each way from the centre, as far as the window reaches.</summary>
    public const int Dots = 12;

    private static readonly Color Ink = new(0.02f, 0.02f, 0.02f, 1f);
    private static readonly Color Panel = new(0f, 0f, 0f, 0.55f);
    private static readonly Color Label = new(0.95f, 0.92f, 0.8f, 1f);

    private ScopeOverlay? scope;
    private GunHanddle? holder;
    private ISceneWind? sceneWind;
    private readonly TextCache rangeText = new("RANGE {0:0} m", "RANGE  --");
    private readonly TextCache holdText = new("HOLD UP {0:0.0} mil");
    private readonly TextCache windText = new("WIND {0:0.0} m/s");
    private readonly TextCache windHoldText = new("HOLD {0} {1:0.0} mil");

    /// <summary>Metres to the first surface under the crosshair, or null when nothing is within reach.</summary>
    public float? Range { get; private set; }

    /// <summary>The wind across the view (positive blowing to the right) and along it (positive away), m/s.</summary>
    public (float Across, float Along) Wind { get; private set; }

    /// <summary>Mils to hold above a target at <see cref="Range"/>.</summary>
    public float ElevationHold => Range is { } r ? Ballistics.ElevationHoldMils(r) : 0f;

    /// <summary>Mils to hold into the wind: positive means hold to the right of the target.</summary>
    public float WindHold => -Ballistics.WindHoldMils(Wind.Across);

    /// <summary>Whether the readout is up: marksman mode on and the scope at the eye.</summary>
    public bool Showing => Ballistics.Active && scope is { Opening: >= 0.95f };

    protected override void OnCreate() => scope = SceneObject.GetComponent<ScopeOverlay>();

    protected override void OnLateUpdate()
    {
        if (!Ballistics.Active) return;
        var camera = View();
        if (camera == null) return;
        var forward = camera.Forward;
        Range = Runtime.Physics.Raycast(new Ray(camera.Transform.Position, Vector3.Normalize(forward)), out RaycastHit hit, 1500f)
            ? hit.Distance : null;
        sceneWind ??= Runtime.FindComponent<ISceneWind>();
        Wind = Ballistics.Relative(sceneWind?.Wind ?? LevelWind.Felt, forward);
    }

    private Camera? View()
    {
        if (holder == null || !holder.SceneObject.ActiveInHierarchy) holder = Runtime.FindComponent<GunHanddle>();
        return holder?.CurrentGun?.NormalCamera;
    }

    protected override void OnOverlay(IOverlayPainter painter)
    {
        if (!Showing || scope == null || Run.GameStateManager.instance?.ScreenCoversPlay == true) return;
        var camera = View();
        if (camera == null) return;
        var (c, r, size) = scope.Window();
        float scale = painter.ScreenHeight / size.Y;
        var centre = c * scale;
        float radius = r * scale;
        float perMil = painter.ScreenHeight * 0.5f / MathF.Tan(camera.FieldOfView * MathF.PI / 360f) / 1000f;
        DrawDots(painter, centre, radius, perMil);
        DrawPanel(painter, centre + new Vector2(radius * 0.42f, radius * 0.3f), scale);
    }

    // A mark every mil down and to both sides (every second one when mils lie close), longer and numbered every five.
    private static void DrawDots(IOverlayPainter painter, Vector2 c, float radius, float perMil)
    {
        int every = perMil >= 6f ? 1 : 2;
        for (int i = every; i <= Dots * 5; i += every)
        {
            float d = i * perMil;
            if (d > radius * 0.85f) break;
            bool major = i % 5 == 0;
            float tick = major ? 9f : 4f;
            painter.Line(c + new Vector2(-tick, d), c + new Vector2(tick, d), major ? 2f : 1.4f, Ink);
            painter.Line(c + new Vector2(d, -tick), c + new Vector2(d, tick), major ? 2f : 1.4f, Ink);
            painter.Line(c + new Vector2(-d, -tick), c + new Vector2(-d, tick), major ? 2f : 1.4f, Ink);
            if (!major) continue;
            painter.Text(MilLabels[Math.Min(i / 5, MilLabels.Length - 1)], c + new Vector2(tick + 3f, d - 8f), 13f, Ink);
        }
    }

    private static readonly string[] MilLabels = [.. Enumerable.Range(0, Dots + 1).Select(i => (i * 5).ToString(CultureInfo.InvariantCulture))];

    private void DrawPanel(IOverlayPainter painter, Vector2 at, float scale)
    {
        float line = 22f * scale, text = 17f * scale;
        painter.FillRect(at.X - 8f * scale, at.Y - 6f * scale, 210f * scale, line * 4 + 12f * scale, Panel);
        painter.Text(rangeText.Format(Range), at, text, Label);
        painter.Text(holdText.Format(ElevationHold), at + new Vector2(0, line), text, Label);
        float speed = new Vector2(Wind.Across, Wind.Along).Length();
        painter.Text(windText.Format(speed), at + new Vector2(0, line * 2), text, Label);
        painter.Text(windHoldText.Format(WindHold >= 0 ? "R" : "L", MathF.Abs(WindHold)), at + new Vector2(0, line * 3), text, Label);
        DrawArrow(painter, at + new Vector2(175f * scale, line * 2.4f), 14f * scale);
    }

    // The wind seen from above: up is away from the shooter, right is to his right.
    private void DrawArrow(IOverlayPainter painter, Vector2 at, float size)
    {
        painter.Circle(at, size * 1.2f, Label, false);
        var flow = new Vector2(Wind.Across, -Wind.Along);
        if (flow.LengthSquared() < 1e-4f) return;
        flow = Vector2.Normalize(flow);
        var tail = at - flow * size;
        var head = at + flow * size;
        var side = new Vector2(-flow.Y, flow.X) * size * 0.45f;
        painter.Line(tail, head, 2f, Label);
        painter.Line(head, head - flow * size * 0.6f + side, 2f, Label);
        painter.Line(head, head - flow * size * 0.6f - side, 2f, Label);
    }

    // Keeps the last text it made, so a steady readout allocates nothing frame after frame.
    private sealed class TextCache(string format, string? missing = null)
    {
        private string text = "";
        private float value = float.NaN;
        private string? side;

        public string Format(float? shown)
        {
            if (shown is not { } v) return missing ?? "";
            float rounded = MathF.Round(v, 1);
            if (rounded != value) (value, text) = (rounded, string.Format(CultureInfo.InvariantCulture, format, rounded));
            return text;
        }

        public string Format(string label, float shown)
        {
            float rounded = MathF.Round(shown, 1);
            if (rounded != value || label != side) (value, side, text) = (rounded, label, string.Format(CultureInfo.InvariantCulture, format, label, rounded));
            return text;
        }
    }
}
