using Crosswind.Game.Content.Characters;
using Crosswind.Game.Levels;
using static Crosswind.Game.Content.Characters.HumanAnimations;

namespace Crosswind.Game.Scenes.World;

/// <summary>The cast of every level, as the level designs describe it.</summary>
public static class CastPlans
{
    public static readonly CastPlan[] StoryOne =
    [
        new(1, Civilians: 10),                                                  // First Light: the courier among the plaza crowd
        new(1, TargetOpening: Sit, Civilians: 5, Script: typeof(LevelTwo)),                               // The Informant, seated between guests
        new(1, TargetOpening: Aim, Civilians: 0, Hostages: 1, Script: typeof(LevelOne)), // Bank Job
        new(2, TargetOpening: Idle, Civilians: 6, Script: typeof(LevelThree)), // Twin Shadows
        new(1, Civilians: 4, Script: typeof(LevelFour)),                        // One Clean Shot
        new(1, TargetOpening: HumanAnimations.Run, Civilians: 2, Script: typeof(LevelFive)), // Back Alley
        new(3, TargetKind: CharacterKind.Prisoner, TargetOpening: HumanAnimations.Run, Civilians: 0), // Jailbreak
        new(1, Civilians: 3, Vehicle: VehicleKind.Car, Script: typeof(LevelSix), OwnStaging: true), // Getaway Car
        new(1, TargetOpening: Aim, Civilians: 0, Police: 1, Script: typeof(LevelTwoA)), // Crossfire
        new(1, TargetOpening: Aim, Civilians: 0, Police: 1, Hostages: 1, Script: typeof(LevelFourA)), // Witness
        new(1, TargetOpening: Idle, Civilians: 7, Script: typeof(LevelFiveA)), // Wedding Crasher
        new(2, Civilians: 2, Vehicle: VehicleKind.Van, Script: typeof(LevelSixA)), // Double Trouble
        new(3, Civilians: 12, Vehicle: VehicleKind.Car, Script: typeof(LevelSeven)), // Rush Hour
        new(2, TargetOpening: Aim, Civilians: 0, Police: 2, Script: typeof(LevelEight)), // Thin Blue Line
        new(2, TargetOpening: Idle, Civilians: 0, Script: typeof(LevelNine)), // Split Up
        new(3, TargetOpening: Idle, Civilians: 6, Script: typeof(LevelTen)),  // Headhunter
        new(1, TargetKind: CharacterKind.Bomber, TargetOpening: Idle, Civilians: 6), // The Vest
        new(2, TargetOpening: Idle, Civilians: 0),                              // Fuel Depot: the worker walks his round by the barrels
        new(3, TargetOpening: Idle, Civilians: 2, Vehicle: VehicleKind.Car, Script: typeof(LevelEleven)), // Bodyguards
        new(5, Civilians: 0, Script: typeof(LevelFifteen)),                    // The Boss and his four guards
        new(3, TargetKind: CharacterKind.Prisoner, TargetOpening: HumanAnimations.Run, Civilians: 0), // survival texts
        new(3, Civilians: 4),                                                   // night-city texts
    ];

    public static readonly CastPlan[] StoryTwo =
    [
        new(1, Civilians: 3, Vehicle: VehicleKind.Boat, TargetsRide: true),     // Harbour Watch
        new(2, TargetOpening: Idle, Civilians: 2, Script: typeof(LevelTwelve)), // Container Deal
        new(0, Civilians: 2, Vehicle: VehicleKind.Car, TyresComplete: true),    // Checkpoint
        new(1, TargetOpening: Aim, Civilians: 0),                               // Lighthouse
        new(1, TargetOpening: Idle, Civilians: 6, Script: typeof(LevelFiveA)), // Fish Market
        new(2, TargetOpening: HumanAnimations.Run, Civilians: 0, Hostages: 1),                  // Guard Dog
        new(3, Civilians: 0, Vehicle: VehicleKind.Bus, Script: typeof(LevelFourteen), OwnStaging: true), // Coast Road
        new(2, TargetOpening: Idle, Civilians: 8, Script: typeof(LevelThree)), // Beach Party
        new(1, Civilians: 0, Vehicle: VehicleKind.Boat, HeadShotsOnly: true, TargetsRide: true), // Long Water
        new(1, TargetKind: CharacterKind.Bomber, TargetOpening: Idle, Civilians: 6), // Ferry
        new(2, Civilians: 0, Vehicle: VehicleKind.Boat, TargetsRide: true),     // Boat Chase
        new(3, TargetOpening: Aim, Civilians: 0),                               // Warehouse Fire
        new(3, Civilians: 2, Script: typeof(LevelSeven)),                      // Shipyard: the foreman and two guards walk their rounds
        new(2, TargetOpening: Aim, Civilians: 0, Police: 2, Script: typeof(LevelEight)), // Tanker
        new(3, TargetOpening: Idle, Civilians: 0, Script: typeof(LevelTen)),  // Island Jetty
        new(2, Civilians: 5, VillageFallen: true),                              // Aftermath
        new(2, TargetOpening: Aim, Civilians: 0, Police: 2, Script: typeof(LevelTwoA)), // Border
        new(4, TargetOpening: Aim, Civilians: 0, Police: 4, Script: typeof(LevelThirteen)), // Fortress Walls
        new(1, TargetOpening: Aim, Civilians: 0, Police: 1, Hostages: 1, Script: typeof(LevelFourA)), // Hostage Ship
        new(5, Civilians: 0, Script: typeof(LevelFifteen)),                    // Admiral
        new(3, TargetKind: CharacterKind.Prisoner, TargetOpening: HumanAnimations.Run, Civilians: 0), // Prisoner Rush (waves come later)
    ];

    public static readonly CastPlan NightCity = new(3, Civilians: 4);

    public static CastPlan For(string scene, int index)
    {
        if (scene == GameScenes.NightCity) return NightCity;
        var plans = scene == GameScenes.StoryOne ? StoryOne : StoryTwo;
        return index < plans.Length ? plans[index] : new CastPlan(1);
    }
}
