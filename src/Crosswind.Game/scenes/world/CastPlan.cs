using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Who is in one level: the objective's targets (of the enemy kind, so the registry sees them die) and
/// how they move, and the people around them who must be spared. <see cref="Script"/> names the level's
/// objective script; <see cref="OwnStaging"/> leaves the targets and vehicles to that script's wiring.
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
    bool TyresComplete = false,
    Type? Script = null,
    bool OwnStaging = false);
