using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// The hit marker: a brief X at the screen's centre (in the scope's cross) when a round strikes a
/// character; a kill draws it larger, thicker and longer. Size and shape tell the two apart, the
/// colour only helps. It counts real time, so slow motion does not stretch it, and it is drawn only
/// while the player is in play (not under the kill camera or a result screen).
/// </summary>
public sealed class HitMarker : Component
{
    /// <summary>Seconds a hit's and a kill's marker stay.</summary>
    public const float HitSeconds = 0.35f, KillSeconds = 0.7f;

    private static readonly Color Shade = new(0f, 0f, 0f, 0.75f);
    private static readonly Color HitColour = new(1f, 1f, 1f, 1f);
    private static readonly Color KillColour = new(1f, 0.28f, 0.2f, 1f);

    private readonly Action<BulletImpact> onImpact;

    public HitMarker() => onImpact = OnImpact;

    /// <summary>Real seconds the marker has left on screen.</summary>
    public float Remaining { get; private set; }

    /// <summary>Whether the marker on screen is a kill's.</summary>
    public bool IsKill { get; private set; }

    public bool Showing => Remaining > 0f;

    /// <summary>Character hits marked so far.</summary>
    public int Marked { get; private set; }

    protected override void OnEnable() => Bullet.onImpact += onImpact;

    protected override void OnDisable() => Bullet.onImpact -= onImpact;

    private void OnImpact(BulletImpact impact)
    {
        if (!impact.HitCharacter) return;
        IsKill = impact.Killed;
        Remaining = IsKill ? KillSeconds : HitSeconds;
        Marked++;
    }

    protected override void OnUpdate()
    {
        if (Remaining > 0f) Remaining = MathF.Max(0f, Remaining - Time.UnscaledDeltaTime);
    }

    /// <summary>Whether the marker would be drawn now: shown, and the player in play.</summary>
    public bool Visible => Showing && GameStateManager.isGameRunning && GameStateManager.instance?.gameplayScreen is { ActiveInHierarchy: true };

    protected override void OnOverlay(IOverlayPainter painter)
    {
        if (!Visible) return;
        var centre = new Vector2(painter.ScreenWidth / 2, painter.ScreenHeight / 2);
        float gap = IsKill ? 10f : 7f, length = IsKill ? 20f : 12f, width = IsKill ? 4f : 2.5f;
        var colour = IsKill ? KillColour : HitColour;
        // The last part of its time the marker fades out.
        float fade = Math.Clamp(Remaining / 0.15f, 0f, 1f);
        Arms(painter, centre, gap - 1f, length + 2f, width + 2.5f, Shade * new Color(1, 1, 1, fade));
        Arms(painter, centre, gap, length, width, colour * new Color(1, 1, 1, fade));
    }

    private static void Arms(IOverlayPainter painter, Vector2 centre, float gap, float length, float width, Color colour)
    {
        const float diagonal = 0.70710677f;
        for (int i = 0; i < 4; i++)
        {
            var d = new Vector2(i % 2 == 0 ? diagonal : -diagonal, i < 2 ? diagonal : -diagonal);
            painter.Line(centre + d * gap, centre + d * (gap + length), width, colour);
        }
    }
}
