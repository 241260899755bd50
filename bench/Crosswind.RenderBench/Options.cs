using System.Globalization;

namespace Crosswind.RenderBench;

internal sealed record Options(int Frames, string? RenderCheck, float Time, bool Naive)
{
    public static Options Parse(string[] args)
    {
        var o = new Options(300, null, 0f, false);
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--frames" => o with { Frames = int.Parse(Next(), CultureInfo.InvariantCulture) },
                "--render-check" => o with { RenderCheck = Next() },
                "--time" => o with { Time = float.Parse(Next(), CultureInfo.InvariantCulture) },
                "--naive" => o with { Naive = true },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        return o;
    }
}
