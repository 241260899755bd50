using Crosswind.Desktop.Host;
using Crosswind.Desktop.Options;

namespace Crosswind.Desktop;

/// <summary>Entry point of the desktop game: reads the command line and runs the game.</summary>
public static class Program
{
    public const int BadArguments = 2;

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (!parsed.Succeeded)
        {
            Console.Error.WriteLine($"Crosswind: {parsed.Error}");
            Console.Error.WriteLine();
            Console.Error.Write(CommandLine.Usage());
            return BadArguments;
        }
        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            Console.Write(CommandLine.Usage());
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"{Game.GameInfo.Title} {Game.GameInfo.Version} (commit {Game.GameInfo.Commit})");
            return 0;
        }
        try
        {
            if (options.ExportFile is { } export) return ProgressCommand.Export(export, options.DataDirectory, Console.Out);
            if (options.ImportFile is { } import) return ProgressCommand.Import(import, options.DataDirectory, Console.Out);
            if (options.CheckLevels is { } levels) return Checker.CheckLevelsCommand.Run(levels, options.Seed, Console.Out, options.Marksman);
            return new DesktopGame(options).Run();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Crosswind stopped: {e}");
            return 1;
        }
    }
}
