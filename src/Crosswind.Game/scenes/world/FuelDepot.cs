using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The fuel depot: the two guards stand by a row of red fuel barrels; a shot barrel goes up and takes
/// everyone within its reach, and a depot worker's round brings him past the barrels now and then.
/// </summary>
public static class FuelDepot
{
    public const int Level = 17;

    /// <summary>How far a barrel's blast reaches: both guards stand inside it.</summary>
    public const float BlastRange = 3.2f;

    public static void Stage(CastBuilder cast, SceneObject level)
    {
        var who = new CastLookup(level);
        var a = who.Target(0).Transform.LocalPosition;
        var b = who.Target(1).Transform.LocalPosition;
        var middle = (a + b) * 0.5f + new Vector3(0, 0, 1.1f);
        for (int i = 0; i < 3; i++) Barrel(level, $"Fuel Barrel {i}", middle + new Vector3((i - 1) * 0.8f, 0, 0));

        // His round passes close in front of the barrels and swings well clear at its ends.
        var round = cast.Loop(middle, 7f, 2.4f, wobble: 0f);
        cast.Walker("Depot Worker", CharacterLooks.For(CharacterKind.Civilian, cast.Random), new CastOptions(NPCType.Civilian, Speed: 1.2f), round)
            .Transform.SetParent(CrowdReactions.Extras(level).Transform, keepWorldPose: true);
    }

    private static void Barrel(SceneObject level, string name, Vector3 at)
    {
        var root = level.CreateChild(name, at);
        var drum = Props.Cylinder(root, "Drum", new Vector3(0, 0.5f, 0), 0.32f, 1f, Palette.Awning, isStatic: false);
        drum.AddComponent<BoxCollider>();
        var fuel = root.AddComponent<DamageManager>();
        // Of no kind the registry counts: the blast's victims report their own deaths.
        fuel.npcType = NPCType.Player;
        fuel.hp = 1;
        drum.AddComponent<Hit_Box>().damageManage = fuel;
        var fire = root.CreateChild("Explosion");
        Blasts.Fireball(fire, 1.8f);
        var barrel = root.AddComponent<Barrel>();
        barrel.barrel = drum;
        barrel.explosion = fire;
        barrel.range = BlastRange;
        fire.SetActive(false);
        fuel.OnDeath.Add(barrel.Explode);
    }
}
