/*
 * Turns the command line into one immutable record. Parse starts from defaults and replaces the
 * record for each option, while levels gather in a separate list that is put in at the end.
 * Unknown options, missing values and malformed levels throw ArgumentException.
 */
using System.Globalization;

namespace Crosswind.RenderBench;

internal sealed record Options(int Frames, int Block, string? RenderCheck, float Time, bool Naive, IReadOnlyList<(int Map, int Level)> Levels, int Crowd)
{
    /// <summary>The three heaviest starts: Rush Hour, Night City, Survival.</summary>
    public static readonly (int, int)[] DefaultLevels = [(1, 13), (200, 1), (100, 1)];

    public static Options Parse(string[] args)
    {
        var o = new Options(300, 10, null, 0f, false, [], 0);
        var levels = new List<(int, int)>();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves the loop's own index onto the value, so the loop does not read it as an
            // option. With "--frames 120", i goes from 0 to 1 here and the loop continues at 2.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--frames" => o with { Frames = int.Parse(Next(), CultureInfo.InvariantCulture) },
                "--block" => o with { Block = Math.Max(1, int.Parse(Next(), CultureInfo.InvariantCulture)) },
                "--render-check" => o with { RenderCheck = Next() },
                "--time" => o with { Time = float.Parse(Next(), CultureInfo.InvariantCulture) },
                "--naive" => o with { Naive = true },
                "--crowd" => o with { Crowd = int.Parse(Next(), CultureInfo.InvariantCulture) },
                "--level" => Add(o, levels, Next()),
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        // Any level given replaces the defaults entirely; order and repeats are kept.
        return o with { Levels = levels.Count > 0 ? levels : DefaultLevels };
    }

    /// <summary>
    /// Adds to the list and returns the record unchanged, only so that it fits as an arm of the
    /// switch. "1:13" adds (1, 13), while "1" or "1:2:3" throws.
    /// </summary>
    private static Options Add(Options o, List<(int, int)> levels, string value)
    {
        var parts = value.Split(':');
        if (parts.Length != 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out int map) || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out int level))
            throw new ArgumentException($"--level wants MAP:N such as 1:13, not '{value}'");
        levels.Add((map, level));
        return o;
    }
}
