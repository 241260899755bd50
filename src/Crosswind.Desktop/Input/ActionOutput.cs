using Crosswind.Engine.Input;

namespace Crosswind.Desktop.Input;

/// <summary>
/// What an action produces in the game's input layer: a key held, a named button held, wheel notches
/// (the zoom: one notch per press), or nothing the game reads (the window's own keys).
/// </summary>
public readonly record struct ActionOutput(Key Key = Key.None, string? Button = null, float Wheel = 0f)
{
    public static ActionOutput Window => default;

    public bool IsWindowOnly => Key == Key.None && Button == null && Wheel == 0f;
}
