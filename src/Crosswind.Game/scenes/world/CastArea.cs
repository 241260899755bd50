using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes.World;

/// <summary>Where the people of a level walk: a floor height and a rectangle around the objective area, in level space.</summary>
public readonly record struct CastArea(Vector3 Centre, float HalfX, float HalfZ, float KeepOut = 0f)
{
    public float Floor => Centre.Y;

    /// <summary>Levels whose people stand somewhere other than their setting's floor: a ship's deck, a bridge wing.</summary>
    private static readonly Dictionary<string, CastArea> ByTitle = new()
    {
        ["Tanker"] = Places.CoastFar.Tanker.DeckArea,
        ["Hostage Ship"] = Places.CoastFar.HostageShip.WingArea,
    };

    /// <summary>Where the people of <paramref name="design"/> stand: its place's own area, else its setting's.</summary>
    public static CastArea For(LevelDesign design) => ByTitle.TryGetValue(design.Title, out var area) ? area : For(design.Setting);

    public static CastArea For(Setting setting)
    {
        var c = Scenery.TargetArea;
        return setting switch
        {
            // Short of the arcades, whose fronts stand 19 m beyond the centre: nobody waits inside a wall.
            Setting.Plaza => new(c + new Vector3(0, 0.1f, 0), 24f, 16f, KeepOut: 6f),
            Setting.Street => new(c + new Vector3(0, 0.2f, -9f), 30f, 2.2f),
            Setting.Harbour => new(c + new Vector3(0, 0.8f, -8f), 30f, 12f),
            Setting.Water => new(c + new Vector3(-10f, 1f, -2f), 2.2f, 16f),
            Setting.Compound => new(c + new Vector3(0, 0.1f, -2f), 26f, 16f),
            _ => new(c + new Vector3(0, 28.3f, 10f), 14f, 9f),
        };
    }

    /// <summary>A random point on the floor inside the area, away from its keep-out circle.</summary>
    public Vector3 Pick(GameRandom r)
    {
        for (int i = 0; i < 20; i++)
        {
            var p = Centre + new Vector3(r.Range(-HalfX, HalfX), 0, r.Range(-HalfZ, HalfZ));
            var flat = new Vector2(p.X - Centre.X, p.Z - Centre.Z);
            if (flat.Length() >= KeepOut) return p;
        }
        return Centre + new Vector3(HalfX, 0, 0);
    }
}
