/*
 * Tests the kill camera's parts one at a time on bare objects, without a level. Each test adds a
 * component, sets its fields, steps the headless host and compares the result with a value
 * computed from the frame length. Many of these durations run in game time, so the time scale
 * decides how many frames they take. The constructor puts a temporary store behind
 * PlayerPrefsManager, since some components choose their behaviour from saved settings.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.UI;
using Crosswind.Game.Content.Rifles;
using Crosswind.Game.Store;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>The slow motion of the kill camera, the final camera's hand-back, the shake and the held breath, in game time.</summary>
public sealed class KillCameraTests : StaticStateReset, IDisposable
{
    private readonly TempStore store = new();
    private readonly HeadlessHost host = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with its own store and host.
    /// The store has to be assigned before the first setting is written to it.
    /// </summary>
    public KillCameraTests()
    {
        PlayerPrefsManager.Store = store.Store;
        PlayerPrefsManager.SetCurrentLevelOfStoryOne(0);
    }

    private Runtime Runtime => host.Runtime;

    [Theory]
    [InlineData(6f, 0, 6f)]
    [InlineData(1000f, 0, 1000f)]
    [InlineData(1e6f, 0, 1e6f)]  // the blend is capped at 1: straight to the end value
    [InlineData(6f, 13, 40f)]    // a story-two level on the list picks the second rate, whatever is played
    public void After_the_first_frame_the_time_scale_has_eased_by_the_scaled_frame_time(float rate, int storyTwoLevel, float usedRate)
    {
        PlayerPrefsManager.SetCurrentLevelOfStoryTwo(storyTwoLevel);
        var effect = Runtime.CreateObject("Bullet").AddComponent<LastBulletEffect>();
        effect.timeLerpSpeed = rate;
        effect.timeLerpSpeedTwo = 40f;
        // The slow motion starts when the component is added, before any frame has run.
        Assert.Equal(0.005f, Runtime.Time.TimeScale);

        host.Step();

        float frame = host.FrameDelta * 0.005f;
        // The scale eases from 0.005 towards 0.5, a span of 0.495, and the frame itself is slowed
        // by the starting scale. At rate 6 the blend is 1/30 * 0.005 * 6 = 0.001, giving 0.005495.
        // At 1e6 it would be about 167, so the cap makes it exactly 0.5.
        Assert.Equal(0.005f + 0.495f * MathF.Min(frame * usedRate, 1f), Runtime.Time.TimeScale, 6);
    }

    [Fact]
    public void The_final_camera_gives_the_view_back_two_seconds_of_game_time_later_at_0_4()
    {
        var effect = KillCameraTemplates.Build(Runtime.CreateObject("Scene"));
        var target = Runtime.CreateObject("Head");
        target.Transform.Position = new Vector3(3, 1.6f, 40);
        effect.ActiveFinalCamera(target.Transform);
        Assert.Equal(0.4f, Runtime.Time.TimeScale);
        Assert.Equal(target.Transform.Position - new Vector3(4, 0, 0), effect._trans!.Transform.Position);

        host.Step(148); // 148 frames of 1/30 s at 0.4 are 1.97 s of game time
        Assert.Equal(0.4f, Runtime.Time.TimeScale);
        // 151 frames are 2.01 s of game time, just past the two seconds.
        host.Step(3);
        Assert.Equal(1f, Runtime.Time.TimeScale);
        // Normal speed returns first; the camera object outlives that moment and goes within the
        // next 3.1 s.
        Assert.False(effect._cam!.IsRemoved);
        host.StepSeconds(3.1f);
        Assert.True(effect._cam.IsRemoved);
    }

    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1f, 1f)]
    public void A_shake_lasts_the_square_of_its_time_setting(float time, float lasts)
    {
        var shaken = Runtime.CreateObject("Camera");
        // The object stays inactive while its fields are filled, so the shake begins with its time
        // and curves already set.
        shaken.SetActive(false);
        var shake = shaken.AddComponent<CamShake>();
        shake.time = time;
        // The curves stay at 1 for two seconds, longer than either shake, so a zero offset means
        // the shake has ended and not that a curve ran down.
        shake.camShakeX = shake.camShakeY = shake.camShakeZ = AnimationCurve.Constant(0f, 2f, 1f);
        shaken.SetActive(true);
        host.Step();
        Assert.NotEqual(Vector3.Zero, shaken.Transform.LocalPosition);

        // One frame has already run, so this stops a frame short of the expected end and the next
        // wait goes a frame beyond it.
        host.StepSeconds(lasts - 2 * host.FrameDelta);
        Assert.NotEqual(Vector3.Zero, shaken.Transform.LocalPosition);
        host.StepSeconds(2 * host.FrameDelta);
        Assert.Equal(Vector3.Zero, shaken.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, ShakeComfort.ReducedFactor)]
    public void A_player_who_asked_for_less_shake_gets_a_fifth_of_it(bool reduced, float share)
    {
        PlayerPrefsManager.SetReduceShake(reduced);
        var shaken = Runtime.CreateObject("Camera");
        shaken.SetActive(false);
        var shake = shaken.AddComponent<CamShake>();
        shake.camShakeX = shake.camShakeY = shake.camShakeZ = AnimationCurve.Constant(0f, 2f, 1f);
        shaken.SetActive(true);
        host.Step();
        // With the curves at 1 the first frame's offset is 0.1 before the comfort factor, so the
        // share can be read straight from X.
        Assert.Equal(0.1f * share, shaken.Transform.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_held_breath_at_speed_0_25_ends_after_four_seconds_of_game_time(float timeScale)
    {
        var control = Runtime.CreateObject("Breath");
        var meter = control.CreateChild("Meter").AddComponent<UIImage>();
        var scope = control.AddComponent<Animator>();
        // A disabled state machine does not consume its triggers, so the test can still read them
        // after the breath ends.
        scope.Enabled = false;
        var lungs = control.AddComponent<LungsSettings>();
        lungs.lungsImage = meter;
        lungs.scopeZoom = scope;
        host.Step();
        Runtime.Time.TimeScale = timeScale;

        lungs.OffNoise();
        Assert.True(meter.SceneObject.ActiveSelf);
        double start = Runtime.Time.TimeAsDouble, realStart = Runtime.Time.UnscaledTime;
        Assert.True(host.RunUntil(() => !lungs.startCounting, 1000));

        // A speed of 0.25 per second uses up the breath in 1 / 0.25 = 4 s. The end is noticed on a
        // frame, so up to one frame more is allowed. At half speed the same breath takes 8 real
        // seconds.
        Assert.InRange(Runtime.Time.TimeAsDouble - start, 4.0 - 1e-3, 4.0 + host.FrameDelta * timeScale + 1e-3);
        Assert.InRange(Runtime.Time.UnscaledTime - realStart, 4.0 / timeScale - 1e-3, 4.0 / timeScale + host.FrameDelta + 1e-3);
        Assert.True(scope.IsTriggerSet("ScopeOut"));
        Assert.False(scope.IsTriggerSet("NoScope"));
        // The lungs then recover over three seconds of game time, in sight, rather than at once.
        Assert.Equal(0f, meter.FillAmount);
        Assert.True(meter.SceneObject.ActiveSelf);
        // Dividing by the time scale keeps the waits in game time: 1.5 of 3 seconds fills about
        // half, and 1.6 more passes the end, where the meter hides.
        host.StepSeconds(1.5f / timeScale);
        Assert.InRange(meter.FillAmount, 0.45f, 0.55f);
        host.StepSeconds(1.6f / timeScale);
        Assert.Equal(1f, meter.FillAmount);
        Assert.False(meter.SceneObject.ActiveSelf);
    }

    public override void Dispose()
    {
        store.Dispose();
        base.Dispose();
    }
}
