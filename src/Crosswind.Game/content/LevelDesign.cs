namespace Crosswind.Game.Content;

/// <summary>The light a level is played in.</summary>
public enum TimeOfDay { Dawn, Day, Dusk, Night }

/// <summary>The kind of place a level is built around; chooses the scenery its patch gets.</summary>
public enum Setting { Plaza, Street, Harbour, Water, Compound, Rooftop }

/// <summary>One level as designed: its name, place, light, clock (untimed when Timed is false) and opening.</summary>
public sealed record LevelDesign(
    string Title,
    string Place,
    Setting Setting,
    TimeOfDay Light,
    bool Timed,
    int Minutes,
    int Seconds,
    bool CutScene = false,
    bool MustWatch = false);
