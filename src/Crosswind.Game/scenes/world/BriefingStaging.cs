using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The few places and looks a briefing names that the shared cast plan cannot give by itself: the
/// informant's café table, the accountant's dark suit and his way to the lift, the crane the
/// container dealers meet by, and where a hostage kneels or a witness stands.
/// </summary>
public static class BriefingStaging
{
    public const int Informant = 1;
    public const int BankJob = 2;
    public const int CleanShot = 4;
    public const int Witness = 9;
    public const int ContainerDeal = 101;
    public const int HostageShip = 118;

    /// <summary>Where the container dealers meet, under the quay crane put there for them.</summary>
    public static Vector3 CraneMeeting(CastArea area) => area.Centre + new Vector3(0, 0, 4f);

    /// <summary>The door of the lift house on the tower roof, where the accountant is heading.</summary>
    public static Vector3 LiftDoor(CastArea area) => area.Centre + new Vector3(10f, 0, -9.4f);

    /// <summary>The accountant: a dark suit and a red tie, the only dark clothes on the floor.</summary>
    public static HumanLook Accountant(GameRandom r) =>
        CharacterLooks.For(CharacterKind.Enemy, r) with { Top = Clothes.Charcoal, Bottom = Clothes.Charcoal, Head = Headwear.Hair };

    /// <summary>Where hostage <paramref name="i"/> is placed, and in what pose, beside the target group.</summary>
    public static (Vector3 At, string Pose) Hostage(int key, int i, Vector3 group) => key switch
    {
        // Kneeling in front of the robber, a little aside, so his head shows above the hostage's.
        BankJob => (group + new Vector3(0.7f + i * 1.5f, 0, -1.1f), HumanAnimations.Kneel),
        // The witness stands at the gunman's side; the officer stands at the other.
        Witness => (group + new Vector3(1.4f + i * 1.5f, 0, 0), HumanAnimations.Idle),
        // Kneeling between the guard and the officer.
        HostageShip => (group + new Vector3(1.3f + i * 1.5f, 0, 0.2f), HumanAnimations.Kneel),
        _ => (group + new Vector3(2.2f + i * 1.5f, 0, 0.6f), HumanAnimations.Kneel),
    };

    /// <summary>Where officer <paramref name="i"/> stands: beside the hostage on the levels whose briefing puts him there.</summary>
    public static Vector3 Officer(int key, int i, Vector3 group) => key switch
    {
        Witness => group + new Vector3(-1.5f - i * 1.5f, 0, 0.2f),
        HostageShip => group + new Vector3(2.6f + i * 1.5f, 0, 0),
        _ => group + new Vector3(-6f + i * 2.5f, 0, 5f),
    };

    /// <summary>The café table the informant sits at, with a chair under each of its three sitters.</summary>
    public static void CafeTable(SceneObject level, Vector3 group, float guestSpacing)
    {
        var table = level.CreateChild("Cafe Table");
        Props.Cylinder(table, "Top", group + new Vector3(0, 0.74f, 0.75f), 0.55f, 0.05f, Palette.Stucco, isStatic: false);
        Props.Cylinder(table, "Stand", group + new Vector3(0, 0.37f, 0.75f), 0.06f, 0.72f, Palette.Metal, isStatic: false);
        for (int i = -1; i <= 1; i++)
            Props.Box(table, $"Chair {i + 1}", group + new Vector3(i * guestSpacing, 0.22f, -0.05f), new Vector3(0.42f, 0.44f, 0.42f), Palette.Wood, isStatic: false);
    }

    /// <summary>A quay crane standing over the dealers' meeting place.</summary>
    public static void MeetingCrane(SceneObject level, CastArea area) =>
        Scenery.Crane(level, "Quay Crane", CraneMeeting(area) + new Vector3(0, 0, 1.5f));
}
