using System.Numerics;

namespace Crosswind.Engine.Input;

/// <summary>
/// What the devices gave the input layer in one frame, and how long that frame lasted: enough to feed
/// the same frame to the game again. Axes hold only the ones that moved.
/// </summary>
public sealed record InputSample(
    float Delta, Key[] Keys, string[] Buttons, (string Name, float Value)[] Axes, Vector2 Pointer, string Text)
{
    /// <summary>A frame in which nothing was touched.</summary>
    public static InputSample Idle(float delta, Vector2 pointer) => new(delta, [], [], [], pointer, "");
}
