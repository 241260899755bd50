/*
 * Holds the fixed design table of the levels as immutable records in three static members: two
 * arrays addressed by position and one single record. An entry carries no number of its own, so
 * its array index is its identity, and inserting or reordering entries renumbers those that
 * follow. The title doubles as the key of PlaceAmbiences.ByTitle, so a level renamed here must be
 * renamed there too, or its ambience falls back to the city's. There is no lookup method here:
 * readers index the arrays directly, and an index outside them throws.
 */
namespace Crosswind.Game.Content;

/// <summary>
/// The 42 levels by scene and index: story one 0–19 (plus survival 20 and night city 21 for their
/// texts), story two 0–19 with survival at 20, and the night city at 0 of its own scene.
/// </summary>
public static class LevelDesigns
{
    /// <summary>
    /// Twenty entries, valid at 0 to 19. The three arguments after the light are Timed, Minutes and
    /// Seconds, and the last two add up: First Light at index 0 has 1 x 60 + 30 = 90 seconds, Bank
    /// Job at index 2 has 59. CutScene keeps its default of false except on the last entry.
    /// </summary>
    public static readonly LevelDesign[] StoryOne =
    [
        new("First Light", "dawn rooftop over a fountain plaza", Setting.Plaza, TimeOfDay.Dawn, true, 1, 30),
        new("The Informant", "café terrace, awnings, waiters walking", Setting.Plaza, TimeOfDay.Day, true, 1, 0),
        new("Bank Job", "bank lobby behind a glass front", Setting.Street, TimeOfDay.Day, true, 0, 59),
        new("Twin Shadows", "street market, stalls and crowd", Setting.Street, TimeOfDay.Day, true, 1, 0),
        new("One Clean Shot", "office tower, window opposite", Setting.Rooftop, TimeOfDay.Day, true, 0, 50),
        new("Back Alley", "old-town alley, washing lines", Setting.Street, TimeOfDay.Dusk, true, 0, 45),
        new("Jailbreak", "prison yard, searchlights, fence breach", Setting.Compound, TimeOfDay.Night, true, 0, 40),
        new("Getaway Car", "harbour road to a warehouse", Setting.Harbour, TimeOfDay.Day, true, 1, 0),
        new("Crossfire", "dock warehouses", Setting.Harbour, TimeOfDay.Dusk, true, 0, 59),
        new("Witness", "courthouse steps", Setting.Plaza, TimeOfDay.Day, true, 0, 59),
        new("Wedding Crasher", "garden party with lights and tables", Setting.Plaza, TimeOfDay.Dusk, true, 1, 0),
        new("Double Trouble", "parking-garage roof, a van", Setting.Rooftop, TimeOfDay.Day, true, 0, 50),
        new("Rush Hour", "six-way crossing, traffic", Setting.Street, TimeOfDay.Day, true, 1, 0),
        new("Thin Blue Line", "police station forecourt", Setting.Street, TimeOfDay.Day, true, 1, 0),
        new("Split Up", "rail yard, wagons", Setting.Compound, TimeOfDay.Dusk, true, 0, 45),
        new("Headhunter", "stadium stands at dusk", Setting.Compound, TimeOfDay.Dusk, true, 1, 0),
        new("The Vest", "metro entrance", Setting.Street, TimeOfDay.Day, true, 0, 40),
        new("Fuel Depot", "fuel depot, barrels", Setting.Compound, TimeOfDay.Day, true, 1, 0),
        new("Bodyguards", "nightclub roof, neon", Setting.Rooftop, TimeOfDay.Night, true, 1, 0),
        new("The Boss", "harbour tower penthouse", Setting.Rooftop, TimeOfDay.Dusk, true, 1, 30, CutScene: true),
    ];

    /// <summary>
    /// Twenty-one entries: 0 to 19 are timed, while Prisoner Rush at 20 passes Timed as false, so
    /// its 0:00 means no limit and not a clock that has run out. A new entry placed before it would
    /// move survival off index 20. Lighthouse at 3 and Admiral at 19 set CutScene, and Admiral
    /// alone sets MustWatch as well.
    /// </summary>
    public static readonly LevelDesign[] StoryTwo =
    [
        new("Harbour Watch", "marina, moored yachts", Setting.Harbour, TimeOfDay.Day, true, 1, 0),
        new("Container Deal", "container port, cranes", Setting.Harbour, TimeOfDay.Day, true, 0, 50),
        new("Checkpoint", "customs gate on the coast road", Setting.Street, TimeOfDay.Day, true, 0, 40),
        new("Lighthouse", "lighthouse cliff, surf", Setting.Water, TimeOfDay.Dusk, true, 0, 59, CutScene: true),
        new("Fish Market", "covered fish market", Setting.Harbour, TimeOfDay.Dawn, true, 1, 0),
        new("Guard Dog", "walled compound", Setting.Compound, TimeOfDay.Day, true, 0, 45),
        new("Coast Road", "cliff road, a bus and a helicopter", Setting.Street, TimeOfDay.Day, true, 1, 30),
        new("Beach Party", "resort beach at sunset", Setting.Water, TimeOfDay.Dusk, true, 1, 0),
        new("Long Water", "open sea, a trawler", Setting.Water, TimeOfDay.Day, true, 1, 0),
        new("Ferry", "ferry crossing", Setting.Water, TimeOfDay.Day, true, 0, 50),
        new("Boat Chase", "river mouth, two speedboats", Setting.Water, TimeOfDay.Day, true, 0, 45),
        new("Warehouse Fire", "burning warehouse", Setting.Harbour, TimeOfDay.Night, true, 1, 0),
        new("Shipyard", "dry dock, hull on stilts", Setting.Harbour, TimeOfDay.Day, true, 1, 0),
        new("Tanker", "tanker at anchor", Setting.Water, TimeOfDay.Dusk, true, 1, 0),
        new("Island Jetty", "island jetty, fog", Setting.Water, TimeOfDay.Dawn, true, 1, 0),
        new("Aftermath", "fishing village after a raid", Setting.Harbour, TimeOfDay.Dawn, true, 0, 50),
        new("Border", "mountain border post", Setting.Compound, TimeOfDay.Day, true, 0, 59),
        new("Fortress Walls", "island fortress walls", Setting.Compound, TimeOfDay.Dusk, true, 1, 20),
        new("Hostage Ship", "cargo ship deck", Setting.Water, TimeOfDay.Night, true, 0, 59),
        new("Admiral", "fortress courtyard at night, searchlights", Setting.Compound, TimeOfDay.Night, true, 1, 30, CutScene: true, MustWatch: true),
        new("Prisoner Rush", "island prison: gates, yard, three exit paths", Setting.Compound, TimeOfDay.Day, false, 0, 0),
    ];

    /// <summary>
    /// A lone record and not an array, so it is read without an index. It is untimed like Prisoner
    /// Rush, so its zero minutes and seconds carry no limit.
    /// </summary>
    public static readonly LevelDesign NightCity =
        new("Night City", "neon downtown at night", Setting.Street, TimeOfDay.Night, false, 0, 0);
}
