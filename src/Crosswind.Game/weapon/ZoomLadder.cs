namespace Crosswind.Game.Weapon;

/// <summary>
/// The wheel's zoom steps between a rifle's widest view (the zoom slider's maximum, unzoomed) and its
/// deepest zoom (the slider's minimum): each step narrows the field of view by the same ratio, so
/// every notch feels alike, and the last one lands on the deepest zoom exactly.
/// </summary>
public readonly record struct ZoomLadder(float Widest, float Deepest)
{
    /// <summary>A step narrows the view to about this fraction; the count of steps is rounded to fit.</summary>
    public const float NominalRatio = 0.7f;

    private const float Slack = 1e-3f;

    /// <summary>Number of steps from unzoomed to the deepest zoom.</summary>
    public int Steps => Deepest <= 0f || Deepest >= Widest ? 0 : Math.Max(1, (int)MathF.Ceiling(MathF.Log(Deepest / Widest) / MathF.Log(NominalRatio) - Slack));

    /// <summary>The field of view of step <paramref name="step"/> (0 unzoomed).</summary>
    public float At(int step)
    {
        int n = Steps;
        if (step <= 0 || n == 0) return Widest;
        if (step >= n) return Deepest;
        return Widest * MathF.Pow(Deepest / Widest, (float)step / n);
    }

    /// <summary>The next step in (or out) from <paramref name="fieldOfView"/>, which may lie between steps.</summary>
    public float Next(float fieldOfView, bool zoomIn)
    {
        int n = Steps;
        if (n == 0) return Widest;
        float position = MathF.Log(Widest / Math.Clamp(fieldOfView, Deepest, Widest)) / MathF.Log(Widest / Deepest) * n;
        int step = zoomIn ? (int)MathF.Floor(position + Slack) + 1 : (int)MathF.Ceiling(position - Slack) - 1;
        return At(Math.Clamp(step, 0, n));
    }

    /// <summary>The first step that shows the scope picture (narrower than <paramref name="scopeBelow"/>).</summary>
    public float FirstScoped(float scopeBelow)
    {
        for (int step = 1; step <= Steps; step++)
            if (At(step) < scopeBelow) return At(step);
        return Deepest;
    }
}
