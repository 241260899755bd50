/*
 * Steps single scene effects on a headless host and compares their visible output with hand-worked
 * values. On builds an object and adds the effect to it, the test sets the effect's fields, and
 * host.Step moves time on by a thirtieth of a second. Expected values therefore follow from frame
 * counts, so a different step length would upset most of the ranges. The host is shared within a
 * test and shut down in Dispose.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;
using Crosswind.Engine.UI;
using Crosswind.Game.Levels;

namespace Crosswind.Game.Tests.Levels;

/// <summary>The small scene effects, each on its own object in a bare scene stepped at 30 frames a second.</summary>
public sealed class SceneEffectTests : StaticStateReset
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The before callback runs ahead of AddComponent, so parts the effect relies on, such as a
    /// Light or a UIImage, are already on the object when it is added.
    /// </summary>
    private T On<T>(string name = "Effect", Action<SceneObject>? before = null) where T : Component, new()
    {
        T component = null!;
        host.Runtime.Build(() =>
        {
            var obj = host.Runtime.CreateObject(name);
            before?.Invoke(obj);
            component = obj.AddComponent<T>();
        });
        return component;
    }

    [Fact]
    public void LightBehaviorAuto_samples_past_the_curve_end_in_the_frame_a_cycle_ends_then_starts_again_from_zero()
    {
        var light = On<LightBehaviorAuto>(before: o => o.AddComponent<Light>());
        light.LightCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(2f, 2f));
        light.GraphScaleX = 1f;
        light.GraphScaleY = 2f;
        host.Step();
        float last = 0f, peak = 0f;
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            float now = light.lightSource!.Intensity;
            // A drop in intensity marks the restart, so peak keeps the last sample before it.
            // Forty frames are about 1.33 s, enough for a one-second cycle.
            if (now < last) break;
            peak = last = now;
        }
        // A linear curve of slope 1 halved: over 0.5 means the sample was taken past the cycle's end.
        Assert.True(peak > 0.5f, $"peak {peak}");
        host.Step();
        // Each frame adds about 1/30 / 2 = 0.017, so even two frames after the restart the light
        // is near 0.033.
        Assert.True(light.lightSource!.Intensity < 0.05f);
    }

    [Fact]
    public void Two_ImagePingPongs_advance_the_shared_sweep_twice_a_frame_and_only_the_one_that_carried_it_past_1_swaps()
    {
        var material = new Material("billboard", Color.White);
        var first = On<ImagePingPong>("First");
        var second = On<ImagePingPong>("Second");
        first.mat = second.mat = material;
        host.Step();
        int frames = 1;
        // The loop stops when either instance leaves -1. The cap of 100 frames makes a sweep that
        // never finishes fail the range check instead of hanging.
        while (first.minimum == -1f && second.minimum == -1f && frames < 100)
        {
            host.Step();
            frames++;
        }
        // Alone, a sweep at 0.5 a second takes 60 frames; two instances finish it in 30.
        Assert.InRange(frames, 29, 32);
        Assert.NotEqual(first.minimum == 1f, second.minimum == 1f);
    }

    [Fact]
    public void ArrowMovement_at_speed_2_bobs_about_2_units_up_then_2_down()
    {
        var arrow = On<ArrowMovement>();
        float start = arrow.Transform.Position.Y, top = start;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            top = MathF.Max(top, arrow.Transform.Position.Y);
        }
        // Sixty frames are two seconds: one up at 2 units a second, one down. The peak is tracked
        // because the final position alone would look like no movement.
        Assert.InRange(top - start, 1.8f, 2.2f);
        Assert.True(arrow.arrowMove);
        Assert.InRange(arrow.Transform.Position.Y - start, -0.3f, 0.3f);
    }

    [Fact]
    public void TyreRotation_turns_four_tyres_by_speed_degrees_a_frame_while_moving_and_fewer_than_four_is_a_fault()
    {
        var tyres = Enumerable.Range(0, 4).Select(i => host.Runtime.CreateObject($"Tyre {i}")).ToArray();
        var rotation = On<TyreRotation>();
        rotation.tyres = tyres;
        rotation.speed = 10f;
        host.Step();
        // Speed alone turns nothing; the tyres wait for Move(true). After that, three frames at 10
        // degrees give 30.
        Assert.Equal(0f, tyres[3].Transform.EulerAngles.X, 3);
        rotation.Move(true);
        host.Step(3);
        Assert.All(tyres, t => Assert.Equal(30f, t.Transform.EulerAngles.X, 1));

        rotation.tyres = tyres[..3];
        host.Step();
        // The runtime counts the failed update as a fault rather than throwing it into the test,
        // so the counter is what gets checked.
        Assert.True(host.Runtime.FaultCount > 0);
    }

    [Fact]
    public void Blink_hidden_by_default_state_shows_at_its_first_toggle_flickers_and_ends_visible()
    {
        var blink = On<Blink>(before: o =>
        {
            o.AddComponent<UIRect>();
            o.AddComponent<UIImage>();
        }).SceneObject.GetComponent<Blink>()!;
        var image = blink.SceneObject.GetComponent<UIImage>()!;
        // Shown afresh with the default state off.
        blink.SceneObject.SetActive(false);
        blink.defaultState = false;
        // Hiding and showing the object again makes the effect start over with the changed
        // defaultState, which was set too late for the first showing.
        blink.SceneObject.SetActive(true);
        Assert.False(image.Enabled);
        Assert.Same(image, blink.imageToToggle);
        Assert.InRange(blink.BeforeStart, 0f, 0.5f);
        Assert.InRange(blink.interval, 0.5f, 1.2f);

        host.RunUntil(() => image.Enabled, 30);
        // No frame has been stepped before RunUntil, so the clock reads the time since the effect
        // was shown. The 0.1 s allows for whole frames.
        Assert.InRange((float)host.Runtime.Time.TimeAsDouble, blink.BeforeStart, blink.BeforeStart + 0.1f);
        int changes = 0;
        bool was = image.Enabled;
        // Eighty frames are about 2.7 s, longer than the largest interval of 1.2 s, so the flicker
        // has time to finish and leave the image on.
        for (int i = 0; i < 80; i++)
        {
            host.Step();
            if (image.Enabled != was) changes++;
            was = image.Enabled;
        }
        Assert.True(changes > 4, $"{changes} changes");
        Assert.True(image.Enabled);
    }

    public override void Dispose()
    {
        // The runtime is shut down before the base class does its own cleanup.
        host.Runtime.Shutdown();
        base.Dispose();
    }
}
