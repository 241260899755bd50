/*
 * Builds road vehicles from plain boxes sized by kind, and lines them up as waiting queues.
 * Vehicle adds body, glass and wheels to p.Lit, lit signs to p.Glow and, if asked, one collision
 * box through p.Solid. Queue draws random kinds, works out each centre along the lane and hands it
 * to Vehicle. The two repeat the same vehicle lengths, so a change in one must be made in the
 * other.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>Parked and waiting vehicles as scenery, one solid box each: saloons, vans, buses, police cars.</summary>
internal static class Traffic
{
    public enum Kind { Saloon, Van, Bus, Police, Taxi }

    /// <summary>A vehicle standing at <paramref name="at"/>, its nose toward <paramref name="yaw"/> (0 = +Z).</summary>
    public static void Vehicle(PlaceParts p, Kind kind, Vector3 at, float yaw, Color paint, bool solid = true)
    {
        // Police, Taxi and Saloon share the last row. A cabin of 0 marks a one-box vehicle and
        // selects the window-band branch below.
        var (len, wid, body, cabin) = kind switch
        {
            Kind.Van => (5.2f, 2.1f, 1.9f, 0f),
            Kind.Bus => (11.5f, 2.6f, 2.9f, 0f),
            _ => (4.5f, 1.85f, 0.75f, 0.6f),
        };
        var m = p.Lit;
        Vector3 At(float x, float y, float z) => at + StreetBits.Turn(new Vector3(x, y, z), yaw);
        // Police and taxi colours replace the caller's paint, so this must come before the first
        // box is drawn.
        if (kind == Kind.Police) paint = new Color(0.94f, 0.95f, 0.96f);
        if (kind == Kind.Taxi) paint = new Color(0.95f, 0.76f, 0.1f);
        m.Box(At(0, 0.35f + body * 0.5f, 0), new Vector3(wid, body, len), paint, yaw);
        if (cabin > 0f)
        {
            m.Box(At(0, 0.35f + body + cabin * 0.5f, -0.2f), new Vector3(wid * 0.9f, cabin, len * 0.5f), KitColors.Shade(KitColors.Glass, 0.7f), yaw);
            m.Box(At(0, 0.35f + body + cabin + 0.03f, -0.2f), new Vector3(wid * 0.86f, 0.06f, len * 0.44f), paint, yaw);
        }
        else
        {
            // Vans and buses: a band of windows along the sides and a windscreen at the nose.
            m.Box(At(0, 0.35f + body * 0.68f, kind == Kind.Bus ? 0 : len * 0.32f), new Vector3(wid + 0.02f, body * 0.3f, kind == Kind.Bus ? len - 0.6f : len * 0.28f),
                KitColors.Shade(KitColors.Glass, 0.7f), yaw);
            m.Box(At(0, 0.35f + body * 0.62f, len * 0.5f), new Vector3(wid * 0.9f, body * 0.4f, 0.04f), KitColors.Shade(KitColors.Glass, 0.7f), yaw);
        }
        for (int w = 0; w < 4; w++)
            m.Box(At(w % 2 == 0 ? -wid * 0.48f : wid * 0.48f, 0.36f, (w < 2 ? 0.33f : -0.33f) * len), new Vector3(0.26f, 0.72f, 0.72f), KitColors.DarkMetal, yaw);
        if (kind == Kind.Police)
        {
            m.Box(At(0, 0.7f, 0), new Vector3(wid + 0.02f, 0.22f, len * 0.8f), new Color(0.1f, 0.2f, 0.6f), yaw);
            p.Glow.Box(At(0, 0.35f + body + cabin + 0.12f, -0.1f), new Vector3(1.1f, 0.14f, 0.3f), new Color(0.2f, 0.4f, 1f), yaw);
        }
        if (kind == Kind.Taxi) p.Glow.Box(At(0, 0.35f + body + cabin + 0.14f, -0.2f), new Vector3(0.6f, 0.18f, 0.25f), KitColors.WarmLight, yaw);
        // The box covers body and cabin from 0.35 up. Its offset is purely vertical, so it needs
        // no turning by yaw.
        if (solid) p.Solid(at + new Vector3(0, 0.35f + (body + cabin) * 0.5f, 0), new Vector3(wid, body + cabin, len), SurfaceKind.Metal, yaw);
    }

    /// <summary>A queue of vehicles waiting along a lane from <paramref name="head"/> backward (against <paramref name="yaw"/>).</summary>
    public static void Queue(PlaceParts p, Vector3 head, float yaw, int count, GameRandom r)
    {
        var back = StreetBits.Turn(new Vector3(0, 0, -1f), yaw);
        float run = 0f;
        for (int i = 0; i < count; i++)
        {
            var kind = r.Value switch { < 0.12f => Kind.Bus, < 0.3f => Kind.Van, < 0.45f => Kind.Taxi, _ => Kind.Saloon };
            float len = kind == Kind.Bus ? 11.5f : kind == Kind.Van ? 5.2f : 4.5f;
            // Vehicle places by the centre, so half the length is added before and half after. A
            // bus at the front sits 5.75 behind head with its nose on it, and the next vehicle's
            // nose comes 11.5 plus the gap behind head.
            run += len * 0.5f;
            Vehicle(p, kind, head + back * run, yaw, KitColors.Pick(KitColors.Paints, r));
            run += len * 0.5f + r.Range(1.2f, 2.2f);
        }
    }
}
