using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>A wedge-shaped building for the sharp corner between two streets: office windows on its three faces.</summary>
internal static class Flatiron
{
    /// <summary>A prism on the triangle <paramref name="tip"/>, <paramref name="left"/>, <paramref name="right"/> (ground points), <paramref name="height"/> tall.</summary>
    public static void Build(PlaceParts p, string name, Vector3 tip, Vector3 left, Vector3 right, float height, Color wall, float seed)
    {
        var facade = new KitMesh { MetreUVs = true };
        var paint = KitColors.WithSeed(wall, seed);
        var up = new Vector3(0, height, 0);
        Wall(facade, left, tip, up, paint);
        Wall(facade, tip, right, up, paint);
        Wall(facade, right, left, up, paint);
        KitPiece.Place(p.Root, name, facade.Build(name), Vector3.Zero, 0f, KitMaterials.OfficeFacade);
        var roof = KitColors.Shade(wall, 0.7f);
        p.Lit.Triangle(tip + up + new Vector3(0, 0.05f, 0), left + up + new Vector3(0, 0.05f, 0), right + up + new Vector3(0, 0.05f, 0), KitColors.Roof);
        p.Lit.Triangle(tip + up + new Vector3(0, 0.05f, 0), right + up + new Vector3(0, 0.05f, 0), left + up + new Vector3(0, 0.05f, 0), KitColors.Roof);
        // A cornice band at the top and a rounded prow at the tip.
        p.Lit.Cylinder(tip + new Vector3(0, height * 0.5f, 0), 1.2f, height + 0.6f, roof, 10);
        var centre = (tip + left + right) / 3f;
        p.Lit.Box(centre + up + new Vector3(0, 1.5f, 0), new Vector3(5f, 3f, 5f), KitColors.Concrete);
        p.Solid(centre + up * 0.5f, new Vector3(MathF.Abs(right.X - left.X) * 0.45f, height, MathF.Abs(left.Z - tip.Z) * 0.6f));
    }

    private static void Wall(KitMesh m, Vector3 a, Vector3 b, Vector3 up, Color paint)
    {
        // Outward faces: the triangle is wound so the outside is to the right of a → b seen from above.
        m.Quad(a, a + up, b + up, b, paint);
    }
}
