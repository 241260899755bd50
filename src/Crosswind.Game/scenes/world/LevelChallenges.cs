using System.Numerics;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Run.Challenges;
using Crosswind.Game.Store;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The three challenges of each level, drawn from what the level offers: a moving target where targets move,
/// head shots where the rule does not already ask for them, a long shot at the range the place sets, no
/// missed round, and a time well inside the clock (or, in the endless runs, a tally).
/// </summary>
public static class LevelChallenges
{
    /// <summary>The endless runs' tally: prisoners or gangsters stopped in one run.</summary>
    public const int EndlessTally = 40;

    /// <summary>The challenges of level <paramref name="number"/> (from 1) of <paramref name="story"/>.</summary>
    public static Challenge[] For(int story, int number)
    {
        var (design, plan) = Describe(story, number);
        if (design == null || plan == null) return [];
        var signature = Signature(design, plan, number);
        var timeOrTally = design.Timed
            ? new Challenge(ChallengeKind.UnderTime, Par(design))
            : new Challenge(ChallengeKind.Tally, EndlessTally);
        return [signature, new Challenge(ChallengeKind.NoMiss), timeOrTally];
    }

    // Levels take turns at their first challenge among those their cast and place allow, so neighbours differ.
    private static Challenge Signature(LevelDesign design, CastPlan plan, int number)
    {
        var offered = new List<Challenge>();
        if (Moves(plan)) offered.Add(new Challenge(ChallengeKind.MovingTarget));
        if (!plan.HeadShotsOnly) offered.Add(new Challenge(ChallengeKind.HeadShotsOnly));
        offered.Add(new Challenge(ChallengeKind.LongShot, LongShotMetres(design)));
        return offered[(number - 1) % offered.Count];
    }

    private static bool Moves(CastPlan plan) =>
        plan.TargetOpening is HumanAnimations.Walk or HumanAnimations.Run || plan.TargetsRide;

    // A third of the clock, in whole five seconds, and never under ten.
    private static float Par(LevelDesign design)
    {
        float clock = design.Minutes * 60 + design.Seconds;
        return MathF.Max(10f, MathF.Floor(clock / 3f / 5f) * 5f);
    }

    // Nine tenths of the way from the rifle to the middle of where the cast stands, in whole five metres.
    private static float LongShotMetres(LevelDesign design)
    {
        var eye = Scenery.StandAt(design.Setting) + new Vector3(0, Gameplay.PlayerRigBuilder.EyeHeight, 0);
        float range = Vector3.Distance(eye, CastArea.For(design.Setting).Centre);
        return MathF.Floor(range * 0.9f / 5f) * 5f;
    }

    private static (LevelDesign? Design, CastPlan? Plan) Describe(int story, int number)
    {
        int index = number - 1;
        return story switch
        {
            Story.One when index is >= 0 and < 20 => (LevelDesigns.StoryOne[index], CastPlans.StoryOne[index]),
            Story.Two when index is >= 0 and < 21 => (LevelDesigns.StoryTwo[index], CastPlans.StoryTwo[index]),
            Story.Survival when index == 0 => (LevelDesigns.StoryTwo[20], CastPlans.StoryTwo[20]),
            Story.NightCity when index == 0 => (LevelDesigns.NightCity, CastPlans.NightCity),
            _ => (null, null),
        };
    }
}
