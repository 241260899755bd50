namespace Crosswind.Desktop.Text;

/// <summary>What the font search asks of the machine, so the search itself can be tried on a made-up one.</summary>
public interface IFontSearchSystem
{
    /// <summary>The file fontconfig picks for <paramref name="family"/>; null when fontconfig is missing or says nothing.</summary>
    string? FontConfigMatch(string family);

    bool FileExists(string path);

    /// <summary>Every file under <paramref name="directory"/>, subfolders included; empty when it does not exist.</summary>
    IEnumerable<string> FilesUnder(string directory);

    /// <summary>The player's home directory; null when there is none.</summary>
    string? Home { get; }
}
