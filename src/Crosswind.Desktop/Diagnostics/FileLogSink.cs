using System.Globalization;
using System.Text;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Storage;

namespace Crosswind.Desktop.Diagnostics;

/// <summary>
/// Writes every log line to crosswind.log in the data directory, straight to the file so a crash keeps
/// the lines before it. The previous run's log is kept beside it as crosswind.log.previous. A disk that
/// refuses a line (full, gone) costs that line only: the player is told once, and the game goes on.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "crosswind.log";

    private readonly object gate = new();
    private readonly FileStream? stream;
    private bool failing;

    public FileLogSink(string directory)
    {
        Path = System.IO.Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            if (File.Exists(Path)) File.Move(Path, Path + ".previous", overwrite: true);
            // Unbuffered: a line either reached the file or is dropped, never held back to fail again at exit.
            stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Crosswind: cannot write the log file {Path}: {e.Message}");
        }
    }

    public string Path { get; }

    public bool IsOpen => stream != null;

    public void Write(LogLevel level, string message)
    {
        if (stream == null) return;
        string stamp = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        byte[] line = Encoding.UTF8.GetBytes($"{stamp} {level,-7} {message}\n");
        Exception? trouble = null;
        lock (gate)
        {
            try
            {
                stream.Write(line);
                failing = false;
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                if (!failing) trouble = e;
                failing = true;
            }
        }
        // Outside the lock: the report logs again, and this sink drops that line as it did this one.
        if (trouble != null) ReportFailure(trouble);
    }

    public void Dispose()
    {
        lock (gate)
        {
            try { stream?.Dispose(); }
            catch (IOException) { } // nothing is buffered; a disk that complains at close loses nothing
        }
    }

    // The console sink echoes the warning on stderr; the screen shows the short line.
    private void ReportFailure(Exception e) => StorageWarnings.Report(
        $"The log cannot be written: {StorageWarnings.Reason(e)}.",
        $"The log file {Path} cannot be written ({e.Message}); log lines are dropped until it can.");
}
