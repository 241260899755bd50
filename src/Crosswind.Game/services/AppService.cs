using Crosswind.Engine;

namespace Crosswind.Game.Services;

/// <summary>The one-per-app rule of the services that live for the whole run.</summary>
internal static class AppService
{
    /// <summary>
    /// True when <paramref name="candidate"/> is the first of its kind (<paramref name="current"/> is
    /// null or itself): it is then kept across scene loads. A later copy disables and removes itself;
    /// removal lands at the end of the frame, and until then the copy must not run.
    /// </summary>
    public static bool Claim(Component candidate, Component? current)
    {
        if (current != null && current != candidate)
        {
            candidate.Enabled = false;
            candidate.Runtime.Remove(candidate.SceneObject);
            return false;
        }
        candidate.Runtime.KeepAcrossLoads(candidate.SceneObject);
        return true;
    }
}
