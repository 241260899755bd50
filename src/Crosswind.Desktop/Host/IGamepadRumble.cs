namespace Crosswind.Desktop.Host;

/// <summary>The gamepad's motors.</summary>
public interface IGamepadRumble
{
    /// <summary>Runs both motors of <paramref name="gamepad"/> at <paramref name="strength"/> (0..1) for <paramref name="seconds"/>.</summary>
    void Rumble(int gamepad, float strength, float seconds);
}
