using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>A marker the scenes place on body-shot objects; it does nothing itself.</summary>
public sealed class BodyshotDetector : Component
{
}
