/*
 * Answers the font search from the real machine by asking fontconfig through a child process and
 * by listing files on disk. Expected failures, such as a missing program, a timeout or an
 * unreadable folder, come back as null or an empty list, so the search can try its next source.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Crosswind.Desktop.Text;

/// <summary>The real machine for <see cref="FontSearch"/>: runs fc-match with a time limit and walks the folders.</summary>
public sealed class SystemFontSearch : IFontSearchSystem
{
    private static readonly TimeSpan FontConfigLimit = TimeSpan.FromSeconds(3);
    private const int MaxFilesPerFolder = 5000;

    public string? Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } h ? h : null;

    public string? FontConfigMatch(string family)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(family);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            // Both pipes are drained while the process runs; a full one would block it until the
            // time limit.
            var output = process.StandardOutput.ReadToEndAsync();
            process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(FontConfigLimit))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            // Result waits for the rest of the output; a blank answer becomes an empty string,
            // which FontSearch rejects.
            return process.ExitCode == 0 ? output.Result.Trim() : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }

    public bool FileExists(string path) => File.Exists(path);

    public IEnumerable<string> FilesUnder(string directory)
    {
        if (!Directory.Exists(directory)) return [];
        try
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
            // ToList runs the listing inside the try, where its exceptions are caught; files past
            // the first 5000 are left out.
            return Directory.EnumerateFiles(directory, "*", options).Take(MaxFilesPerFolder).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
