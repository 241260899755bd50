namespace Crosswind.Game.Platform;

/// <summary>How a follow camera of the action camera frames its bullet.</summary>
public enum FollowCameraKind
{
    /// <summary>Just behind and above the bullet, looking along its flight.</summary>
    Behind,

    /// <summary>Beside the flight, keeping pace and turned towards the bullet.</summary>
    SideTrack,

    /// <summary>Circling the bullet as it flies.</summary>
    Orbit,
}
