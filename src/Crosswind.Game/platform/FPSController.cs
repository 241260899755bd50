using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>The first-person player controller: look, movement and the view it carries.</summary>
public sealed partial class FPSController : Component
{
    /// <summary>The main view object (the camera's object) the controller turns.</summary>
    public SceneObject? MainView;
}
