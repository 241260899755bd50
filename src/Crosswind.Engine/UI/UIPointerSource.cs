using Crosswind.Engine.Input;

namespace Crosswind.Engine.UI;

/// <summary>Routes the settled pointer through the interface, then lets the on-screen controls write their input.</summary>
internal sealed class UIPointerSource(UISystem ui) : IInputSource
{
    public void Poll(InputFrame frame)
    {
        ui.RoutePointer();
        ui.Contribute(frame);
    }
}
