namespace Crosswind.Engine.Animation;

/// <summary>
/// Advances every live animator and clip player once a frame by the scaled frame time, after the
/// components' updates (so triggers set there act in the same frame) and before the late updates
/// (so those see the new poses). Time scale 0 freezes every animation.
/// Animation components add this system to their runtime when the first of them is enabled.
/// </summary>
public sealed class AnimationSystem : IRuntimeSystem
{
    private readonly List<IAnimationStep?> members = [];
    private readonly GameTime time;

    /// <summary>An animation system stepped by <paramref name="time"/>.</summary>
    public AnimationSystem(GameTime time) => this.time = time;

    private int gapCount;

    /// <summary>Animators and clip players being advanced.</summary>
    public int Count => members.Count - gapCount;

    internal static AnimationSystem Of(Runtime runtime) =>
        runtime.GetSystem<AnimationSystem>() ?? runtime.AddSystem(new AnimationSystem(runtime.Time));

    internal void Add(IAnimationStep member) => members.Add(member);

    internal void Remove(IAnimationStep member)
    {
        int i = members.IndexOf(member);
        if (i < 0) return;
        members[i] = null;
        gapCount++;
    }

    /// <inheritdoc />
    public void AfterUpdate()
    {
        float seconds = time.FrameDelta;
        int count = members.Count;
        for (int i = 0; i < count; i++) members[i]?.StepAnimation(seconds);
        if (gapCount == 0) return;
        members.RemoveAll(m => m == null);
        gapCount = 0;
    }
}
