namespace Crosswind.Desktop.Smoke;

/// <summary>
/// One stop of the smoke tour: <paramref name="Script"/> runs first (scripted input, loading a scene),
/// then <paramref name="Frames"/> frames at the fixed delta, then <paramref name="Expect"/> says what is
/// wrong (null when all is well). A step with <paramref name="Screenshot"/> saves its last frame.
/// </summary>
public sealed record SmokeStep(
    string Name,
    int Frames,
    Action<SmokeContext>? Script = null,
    Func<SmokeContext, string?>? Expect = null,
    bool Screenshot = true);
