using System.Globalization;
using System.Numerics;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Game.Store;

// Stars: one per challenge met, kept per level as a mask of three bits under a key of its own
// ("Stars_1_5" is story one, level 5), so a better run adds to what an earlier one earned.
public static partial class PlayerPrefsManager
{
    /// <summary>Challenges per level, so the most stars one level holds.</summary>
    public const int ChallengesPerLevel = 3;

    private const int FullMask = (1 << ChallengesPerLevel) - 1;

    /// <summary>The store key of a level's stars.</summary>
    public static string StarsPref(int story, int number) =>
        string.Create(CultureInfo.InvariantCulture, $"Stars_{story}_{number}");

    /// <summary>Which challenges of the level have been met, one bit each; a stored value out of range keeps its sound bits.</summary>
    public static int GetStarMask(int story, int number)
    {
        int stored = GetInt(StarsPref(story, number));
        if (stored is >= 0 and <= FullMask) return stored;
        Log.Warning($"Stored \"{StarsPref(story, number)}\" {stored.ToString(CultureInfo.InvariantCulture)} is not a set of {ChallengesPerLevel} challenges; using {(stored & FullMask).ToString(CultureInfo.InvariantCulture)}.");
        return stored & FullMask;
    }

    /// <summary>Adds the challenges of <paramref name="mask"/> to those the level has; returns the stars it holds now.</summary>
    public static int RecordStars(int story, int number, int mask)
    {
        int merged = GetStarMask(story, number) | (mask & FullMask);
        SetInt(StarsPref(story, number), merged);
        return BitOperations.PopCount((uint)merged);
    }

    /// <summary>Stars the level holds, 0 to 3.</summary>
    public static int GetStars(int story, int number) => BitOperations.PopCount((uint)GetStarMask(story, number));

    /// <summary>Every star earned over both stories and the endless runs.</summary>
    public static int GetTotalStars()
    {
        int total = 0;
        for (int n = 1; n <= 20; n++) total += GetStars(Story.One, n) + GetStars(Story.Two, n);
        return total + GetStars(Story.Survival, 1) + GetStars(Story.NightCity, 1);
    }

    /// <summary>Three stars as text, earned ones filled: "★★☆".</summary>
    public static string StarText(int stars) =>
        new string('★', Math.Clamp(stars, 0, ChallengesPerLevel)) + new string('☆', ChallengesPerLevel - Math.Clamp(stars, 0, ChallengesPerLevel));
}
