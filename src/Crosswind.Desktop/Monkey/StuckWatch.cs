namespace Crosswind.Desktop.Monkey;

/// <summary>Notices a screen that has stayed the same too long, and counts the tries to leave it.</summary>
public sealed class StuckWatch
{
    private string screen = "";
    private double since;
    private int tries;

    /// <summary>Looks at the screen now; the number of this try to leave it when it is due, else 0.</summary>
    public int Look(string current, double now, double patience)
    {
        if (current != screen)
        {
            screen = current;
            since = now;
            tries = 0;
            return 0;
        }
        if (now - since < patience * (tries + 1)) return 0;
        return ++tries;
    }
}
