namespace Crosswind.Engine;

/// <summary>
/// Registry of class-wide values that outlive scenes. Classes with such state register a reset here,
/// and tests call <see cref="ResetAll"/> so no run sees another's leftovers.
/// </summary>
public static class StaticState
{
    private static readonly List<(string Owner, Action Reset)> Resets = [];

    /// <summary>Registers how to put an owner's class-wide values back to their initial values.</summary>
    public static void Register(string owner, Action reset)
    {
        lock (Resets)
        {
            Resets.RemoveAll(r => r.Owner == owner);
            Resets.Add((owner, reset));
        }
    }

    /// <summary>Puts every registered static back as a fresh process has it.</summary>
    public static void ResetAll()
    {
        (string, Action)[] copy;
        lock (Resets) copy = Resets.ToArray();
        foreach (var (_, reset) in copy) reset();
    }
}
