using System.Globalization;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Desktop.Diagnostics;

/// <summary>
/// Writes every log line to crosswind.log in the data directory, flushed as it goes so a crash keeps
/// the lines before it. The previous run's log is kept beside it as crosswind.log.previous.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "crosswind.log";

    private readonly object gate = new();
    private readonly StreamWriter? writer;

    public FileLogSink(string directory)
    {
        Path = System.IO.Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            if (File.Exists(Path)) File.Move(Path, Path + ".previous", overwrite: true);
            writer = new StreamWriter(Path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Crosswind: cannot write the log file {Path}: {e.Message}");
        }
    }

    public string Path { get; }

    public bool IsOpen => writer != null;

    public void Write(LogLevel level, string message)
    {
        if (writer == null) return;
        string stamp = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            try { writer.WriteLine($"{stamp} {level,-7} {message}"); }
            catch (IOException) { } // a full disk must not stop the game
        }
    }

    public void Dispose()
    {
        lock (gate) writer?.Dispose();
    }
}
