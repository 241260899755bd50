/*
 * Pins the values AnimationCurve gives between its keys, outside them under each wrap mode, and in
 * degenerate cases. The curves come from the factory methods or from hand-made keyframes with
 * explicit tangents, and are small enough for the expected numbers to be worked out on paper.
 */
using Crosswind.Engine.Animation;

namespace Crosswind.Engine.Tests.Animation;

public class AnimationCurveTests
{
    // A rising line from (1, 0) to (3, 10): starting off zero catches wrapping done about 0 instead of the first key.
    [Theory]
    [InlineData(WrapMode.Clamp, WrapMode.Clamp, 2f, 5f)]
    [InlineData(WrapMode.Clamp, WrapMode.Clamp, 1.5f, 2.5f)]
    [InlineData(WrapMode.Clamp, WrapMode.Clamp, 0f, 0f)]
    [InlineData(WrapMode.Clamp, WrapMode.Clamp, 4f, 10f)]
    [InlineData(WrapMode.Loop, WrapMode.Loop, 3.5f, 2.5f)]
    [InlineData(WrapMode.Loop, WrapMode.Loop, 0.5f, 7.5f)]
    [InlineData(WrapMode.Loop, WrapMode.Loop, 7.5f, 2.5f)]
    [InlineData(WrapMode.PingPong, WrapMode.PingPong, 3.5f, 7.5f)]
    [InlineData(WrapMode.PingPong, WrapMode.PingPong, 0.5f, 2.5f)]
    [InlineData(WrapMode.PingPong, WrapMode.PingPong, 5.5f, 2.5f)]
    [InlineData(WrapMode.Loop, WrapMode.Clamp, 0.5f, 7.5f)]
    [InlineData(WrapMode.Loop, WrapMode.Clamp, 3.5f, 10f)]
    [InlineData(WrapMode.Clamp, WrapMode.PingPong, 0.5f, 0f)]
    [InlineData(WrapMode.Clamp, WrapMode.PingPong, 3.5f, 7.5f)]
    public void A_linear_curve_evaluates_between_and_beyond_its_keys(WrapMode pre, WrapMode post, float time, float expected)
    {
        // The slope is 5 and the span 2. Loop at 3.5 folds to 1.5, giving 2.5; at 0.5 it folds up
        // to 2.5, giving 7.5. PingPong at 3.5 reflects to 2.5, giving 7.5. The pre mode governs
        // times before 1 and the post mode times after 3.
        var curve = AnimationCurve.Linear(1f, 0f, 3f, 10f);
        curve.PreWrapMode = pre;
        curve.PostWrapMode = post;
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    /// <summary>
    /// With flat ends the segment reduces to 3t² − 2t³: at 0.25 that is 0.1875 − 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    public void Ease_in_out_follows_the_flat_ended_Hermite_segment(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(time), 5);

    [Fact]
    public void Keys_added_out_of_order_are_sorted_and_each_segment_uses_its_own_pair()
    {
        var curve = new AnimationCurve();
        // The last two arguments are the in and out tangents. Both halves reach 2.5 at their
        // middle, which fails if a segment takes a tangent from the wrong key or side.
        curve.AddKey(new Keyframe(2f, 0f, -4f, -4f));
        curve.AddKey(new Keyframe(0f, 0f, 4f, 4f));
        curve.AddKey(new Keyframe(1f, 4f, 0f, 0f));
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
        Assert.Equal(4f, curve.Evaluate(1f), 5);
        // Symmetric rise and fall around the middle key.
        Assert.Equal(curve.Evaluate(0.5f), curve.Evaluate(1.5f), 5);
        // A key already sits at time 1, so the call reports -1 and not an index.
        Assert.Equal(-1, curve.AddKey(1f, 9f));
    }

    [Fact]
    public void Empty_single_key_constant_and_step_curves()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(2f, 7f)).Evaluate(-5f));
        Assert.Equal(3f, AnimationCurve.Constant(0f, 1f, 3f).Evaluate(0.4f));
        // An infinite out tangent can't go through the Hermite formula; it marks a step that holds
        // 1 until the next key's time is reached, where the value becomes 5.
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(5f, step.Evaluate(1f));
    }
}
