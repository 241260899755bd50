namespace Crosswind.Engine.Input;

/// <summary>
/// Something that feeds the input layer: a keyboard and mouse, a script in a test, the on-screen
/// controls. Each frame the input system polls every source; axis values are summed, buttons and
/// keys held by any source count as held.
/// </summary>
public interface IInputSource
{
    /// <summary>Writes this frame's state into <paramref name="frame"/>.</summary>
    void Poll(InputFrame frame);
}

/// <summary>When in the frame a source is polled.</summary>
public enum InputStage
{
    /// <summary>Devices and scripts: they also report where the pointer is.</summary>
    Devices,

    /// <summary>After the pointer has settled, for sources that turn it into input (the on-screen controls).</summary>
    Pointer,
}
