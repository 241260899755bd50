using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Who is in one level: the objective's targets (of the enemy kind, so the registry sees them die) and
/// how they move, and the people around them who must be spared.
/// </summary>
public sealed record CastPlan(
    int Targets,
    CharacterKind TargetKind = CharacterKind.Enemy,
    string TargetOpening = HumanAnimations.Walk,
    int Civilians = 4,
    int Police = 0,
    int Hostages = 0,
    VehicleKind Vehicle = VehicleKind.None,
    bool HeadShotsOnly = false,
    bool TargetsRide = false,
    bool VillageFallen = false,
    bool TyresComplete = false);
