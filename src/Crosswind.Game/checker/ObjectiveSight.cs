using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Checker;

/// <summary>
/// The first target of the objective as a player finds it from the vantage point: the first of the
/// people the HIGHLIGHT button outlines (or the tyres the objective names) that the camera's ray
/// meets, and the point on it to scope on: its widest zone in sight (the chest, or the head when only
/// the head counts). For pictures of a level.
/// </summary>
public static class ObjectiveSight
{
    /// <summary>Where to aim the scope in the level on show; null when no target is registered yet.</summary>
    public static Vector3? FirstTargetPoint(Runtime runtime)
    {
        if (GameStateManager.instance is not { } run) return null;
        if (runtime.FindComponent<FPSController>()?.MainView?.GetComponent<Camera>() is not { } view) return null;
        var line = new LineOfFire(runtime, view);
        var targets = new TargetPicker(runtime, Briefing.For(run)).Targets();
        foreach (var target in targets)
        {
            Mark? best = null;
            foreach (var mark in target.Marks)
                if (line.Sees(mark) && (best == null || mark.Radius > best.Radius)) best = mark;
            if (best != null) return best.Point;
        }
        return targets.Count > 0 ? targets[0].Marks[0].Point : null;
    }
}
