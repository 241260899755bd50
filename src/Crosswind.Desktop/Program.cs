/*
 * Turns the command line into one run of the program and its exit code. Bad arguments, help and
 * version are answered before anything else starts. After that the first option set wins, in the
 * order export, import, level check, smoke run, gallery, and with none of them the normal game
 * loop runs. Only the last three build a DesktopGame, and each passes it a different callback to
 * play.
 */
using Crosswind.Desktop.Host;
using Crosswind.Desktop.Options;
using Crosswind.Desktop.Smoke;

namespace Crosswind.Desktop;

/// <summary>Entry point of the desktop game: reads the command line and chooses how the game runs.</summary>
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
            // With both export and import given, only the export happens, since each branch
            // returns its command's own result as the exit code.
            if (options.ExportFile is { } export) return ProgressCommand.Export(export, options.DataDirectory, Console.Out);
            if (options.ImportFile is { } import) return ProgressCommand.Import(import, options.DataDirectory, Console.Out);
            if (options.CheckLevels is { } levels) return Checker.CheckLevelsCommand.Run(levels, options.Seed, Console.Out, options.Marksman);
            var game = new DesktopGame(options);
            if (options.SmokeDirectory is { } smoke) return game.Run(session => SmokeRun.Play(session, Path.GetFullPath(smoke)));
            if (options.GalleryDirectory is { } gallery)
                return game.Run(s => Gallery.GalleryCommand.Run(s.Runtime, s.Frame, s.Script, s.Hooks, gallery, options.Seed ?? DesktopGame.SmokeSeed));
            return game.Run(GameLoop.Play);
        }
        catch (Exception e)
        {
            // Reached only by exceptions from the chosen mode; parsing happens outside the try.
            Console.Error.WriteLine($"Crosswind stopped: {e}");
            return 1;
        }
    }
}
