using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Checker;

/// <summary>
/// Marksman mode as a player shoots it: put the crosshair on the target, read the scope's range and its holds,
/// then aim that many mils above and into the wind. Until a target is ranged it is aimed at straight on.
/// </summary>
internal sealed class HoldOver(Runtime runtime)
{
    private MarksmanReadout? readout;
    private SceneObject? ranged;
    private float upMils, rightMils;

    public static bool Active => Ballistics.Active;

    /// <summary>Reads the scope when its crosshair rests on <paramref name="target"/>.</summary>
    public void Range(Target target, LineOfFire line)
    {
        if (!Active) return;
        if (readout == null || !readout.SceneObject.ActiveInHierarchy) readout = runtime.FindComponent<MarksmanReadout>();
        if (readout is not { Showing: true, Range: not null }) return;
        if (line.Ahead() is not { } hit || !target.Marks.Any(m => m.Collider == hit.Collider)) return;
        (ranged, upMils, rightMils) = (target.Root, readout.ElevationHold, readout.WindHold);
    }

    /// <summary>Whether the holds in use were read on <paramref name="target"/>.</summary>
    public bool Ranged(Target target) => ranged == target.Root;

    /// <summary>The point to put the crosshair on for a round to meet <paramref name="aim"/>.</summary>
    public Vector3 Apply(Target target, Vector3 aim, Vector3 eye)
    {
        if (!Active || ranged != target.Root) return aim;
        var to = aim - eye;
        float range = to.Length();
        var flat = new Vector3(to.X, 0f, to.Z);
        var right = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(new Vector3(flat.Z, 0f, -flat.X)) : Vector3.UnitX;
        return aim + Vector3.UnitY * (upMils / 1000f * range) + right * (rightMils / 1000f * range);
    }

    /// <summary>What a round fired now along the view would meet first, on its curve.</summary>
    public RaycastHit? RoundMeets(LineOfFire line) =>
        Ballistics.PathFrom(runtime, line.Eye, line.Forward).Trace(runtime.Physics, 1500f, PhysicsWorld.DefaultRaycastLayers, out var hit)
            ? hit : null;
}
