namespace Crosswind.Desktop.Host;

/// <summary>The window's mouse cursor: captured (hidden, held in the window, reporting motion only) or free.</summary>
public interface IWindowCursor
{
    void Capture();

    void Free();
}
