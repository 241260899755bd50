using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;
using Crosswind.Game.Levels;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Bodyguards: the roof terrace of a nightclub at night. Neon frames and a blinking star crown the far edge,
/// a bar and a DJ booth stand behind the dancers' deck, festoons hang along the sides; the stair house in the
/// east corner is the bodyguards' way down to the boss's car in the street below.
/// </summary>
internal static class NightclubRoof
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Nightclub");
        HighStreet.Build(ctx, p, r, lamps: true);
        var foot = HighStreet.Foot;
        float top = HighStreet.RoofY;
        HighStreet.Body(p, "Club Building", new Color(0.3f, 0.28f, 0.34f), KitMaterials.OfficeFacade, 0.7f);
        // The deck: dark boards with a lit dance floor in the middle.
        p.Lit.Box(foot + new Vector3(0, top + 0.02f, 0), new Vector3(35.6f, 0.04f, 25.6f), new Color(0.22f, 0.18f, 0.16f));
        for (int i = 0; i < 6; i++)
        {
            for (int j = 0; j < 4; j++)
            {
                p.Glow.Box(foot + new Vector3(-7.5f + i * 3f, top + 0.05f, -4.5f + j * 3f), new Vector3(2.8f, 0.02f, 2.8f),
                    KitColors.Shade(Neon.Tubes[(i + j) % Neon.Tubes.Length], 0.55f));
            }
        }

        HighStreet.Parapet(p.Lit, new Color(0.16f, 0.15f, 0.18f));
        // Along the far edge: the bar, the booth and the neon crown.
        p.Lit.Box(foot + new Vector3(-6f, top + 0.55f, 11.6f), new Vector3(12f, 1.1f, 1.2f), new Color(0.12f, 0.1f, 0.12f));
        p.Glow.Box(foot + new Vector3(-6f, top + 0.5f, 10.98f), new Vector3(11.6f, 0.12f, 0.04f), Neon.Tubes[1]);
        p.Lit.Box(foot + new Vector3(8f, top + 0.7f, 11.8f), new Vector3(4f, 1.4f, 1.4f), KitColors.DarkMetal);
        p.Solid(foot + new Vector3(1f, top + 0.6f, 11.7f), new Vector3(26f, 1.2f, 1.4f));
        var crown = new KitMesh();
        Neon.Frame(crown, foot + new Vector3(-8f, top + 4.2f, 13.3f), 12f, 4f, Neon.Tubes[0]);
        Neon.Chevrons(crown, foot + new Vector3(-12.5f, top + 4.2f, 13.3f), 9, Neon.Tubes[3], 0.9f);
        Neon.Frame(crown, foot + new Vector3(9f, top + 5f, 13.3f), 9f, 5.5f, Neon.Tubes[4]);
        p.Own("Neon Crown", crown.Build("neon crown", 0f, false), Vector3.Zero, KitMaterials.Glow);
        var star = new KitMesh();
        Neon.Star(star, foot + new Vector3(9f, top + 5f, 13.2f), 2.2f, Neon.Tubes[1]);
        // A loose contact: the star flickers.
        p.Own("Neon Star", star.Build("neon star", 0f, false), Vector3.Zero, KitMaterials.Glow, isStatic: false).AddComponent<Blink>();
        p.Lit.Box(foot + new Vector3(0, top + 3.5f, 13.5f), new Vector3(32f, 7f, 0.3f), new Color(0.08f, 0.08f, 0.1f));
        // Festoons down both sides and lounge sofas in the side margins.
        foreach (float s in new[] { -1f, 1f })
        {
            for (int k = 0; k < 4; k++)
                p.Lit.Box(foot + new Vector3(s * 17.4f, top + 1.6f, -11f + k * 7f), new Vector3(0.1f, 3.2f, 0.1f), KitColors.DarkMetal);
            for (int k = 0; k < 3; k++)
                StreetBits.Festoon(p, foot + new Vector3(s * 17.4f, top + 3.1f, -11f + k * 7f), foot + new Vector3(s * 17.4f, top + 3.1f, -4f + k * 7f), 0.6f, Neon.Tubes, r);
            for (int k = 0; k < 3; k++)
            {
                var sofa = foot + new Vector3(s * 16f, top, -8f + k * 6f);
                p.Lit.Box(sofa + new Vector3(0, 0.25f, 0), new Vector3(1.2f, 0.5f, 2.6f), new Color(0.5f, 0.12f, 0.3f));
                p.Lit.Box(sofa + new Vector3(s * 0.5f, 0.6f, 0), new Vector3(0.25f, 0.7f, 2.6f), new Color(0.42f, 0.1f, 0.26f));
            }
        }
        // The stair house the bodyguards head for: its door faces the deck.
        var stairs = foot + new Vector3(16.2f, top, 8.6f);
        p.Lit.Box(stairs + new Vector3(0, 1.6f, 0), new Vector3(3.6f, 3.2f, 4f), new Color(0.2f, 0.19f, 0.22f));
        p.Lit.Box(stairs + new Vector3(0, 1.1f, -2.03f), new Vector3(1.2f, 2.2f, 0.06f), new Color(0.05f, 0.05f, 0.05f));
        p.Glow.Box(stairs + new Vector3(0, 2.5f, -2.06f), new Vector3(0.9f, 0.3f, 0.04f), new Color(0.2f, 0.9f, 0.3f));
        p.Solid(stairs + new Vector3(0, 1.6f, 0.4f), new Vector3(3.6f, 3.2f, 3.2f));
        // The club's neon down its front, below the roof: a blade sign and frames over the door.
        Neon.Blade(p.Lit, p.Glow, new Vector3(-16f, 16f, 41.2f), 16f, Neon.Tubes[0], 7);
        Neon.Frame(p.Glow, new Vector3(0, 5f, 41.7f), 14f, 2.4f, Neon.Tubes[1]);
        Neon.Chevrons(p.Glow, new Vector3(-5f, 2.2f, 41.7f), 10, Neon.Tubes[5], 0.7f);
        p.Lit.Box(new Vector3(0, 1.9f, 41.8f), new Vector3(4f, 3.6f, 0.2f), new Color(0.05f, 0.05f, 0.06f));
        p.Finish();
        ctx.Vantage(VantageStyle.BrickParapet, new Color(0.3f, 0.28f, 0.3f));
    }
}
