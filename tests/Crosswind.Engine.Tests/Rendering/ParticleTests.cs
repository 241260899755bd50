/*
 * Checks particle emitters by stepping a headless runtime and reading back the live particles.
 * Emitter builds a fresh rig and a preset emitter on each call, so no test sees another's
 * particles; it returns the rig as well, because the tests pass time by stepping its host. A count
 * read straight after Play is the burst before any frame has run.
 */
using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

public class ParticleTests
{
    private static (RenderRig Rig, ParticleEmitter Emitter) Emitter(ParticlePreset preset)
    {
        var rig = new RenderRig();
        var e = rig.Runtime.CreateObject("fx").AddComponent<ParticleEmitter>();
        e.UsePreset(preset);
        return (rig, e);
    }

    [Theory]
    [InlineData(ParticlePreset.MuzzleFlash)]
    [InlineData(ParticlePreset.Blood)]
    [InlineData(ParticlePreset.Dust)]
    [InlineData(ParticlePreset.Explosion)]
    [InlineData(ParticlePreset.Sparks)]
    public void A_burst_is_gone_once_the_longest_lifetime_has_passed(ParticlePreset preset)
    {
        var (rig, e) = Emitter(preset);

        e.Play();
        int born = e.ParticleCount;
        // The extra 0.1 s carries the clock past MaxLifetime, so a particle that drew the longest
        // lifetime is gone too.
        rig.Host.StepSeconds(e.Settings.MaxLifetime + 0.1f);

        Assert.Equal(Math.Min(e.Settings.Burst, e.Settings.MaxParticles), born);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsAlive);
    }

    [Fact]
    public void Particles_fall_under_gravity_fade_and_shrink_over_life()
    {
        var (rig, e) = Emitter(ParticlePreset.Blood);
        e.Transform.Forward = Vector3.UnitX;

        e.Emit(10);
        rig.Host.Step(6);

        foreach (var p in e.Particles)
        {
            Assert.True(p.Position.X > 0f);
            Assert.True(p.Velocity.Y < 0f);
            Assert.True(p.Color.A < 1f);
            Assert.True(p.Size < e.Settings.StartSize);
        }
    }

    [Fact]
    public void A_looping_emitter_keeps_its_rate_within_its_pool_and_stops_on_request()
    {
        var (rig, e) = Emitter(ParticlePreset.Custom);
        e.Settings = new ParticleSettings { Looping = true, Rate = 30, Burst = 0, MinLifetime = 10, MaxLifetime = 10, MaxParticles = 40 };

        e.Play();
        rig.Host.StepSeconds(1f);
        int afterOne = e.ParticleCount;
        rig.Host.StepSeconds(2f);
        e.Stop();
        rig.Host.StepSeconds(1f);

        // 30 per second for 1 s gives about 30, with one either way for frame rounding. After 3 s
        // the rate alone would give 90 and no 10 s lifetime has ended, so the 40 below is the pool
        // limit, and Stop leaves those particles alive.
        Assert.InRange(afterOne, 29, 31);
        Assert.Equal(40, e.ParticleCount);
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void The_same_seed_makes_the_same_particles()
    {
        Vector3 Run()
        {
            var (rig, e) = Emitter(ParticlePreset.Sparks);
            e.Play();
            rig.Host.Step(3);
            return e.Particles[0].Position;
        }

        // Each Run has its own rig, so the second cannot simply be reading the first one's
        // particles.
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Hiding_the_emitter_clears_it_and_takes_it_off_the_world()
    {
        var (rig, e) = Emitter(ParticlePreset.Dust);
        e.Play();

        e.SceneObject.SetActive(false);

        Assert.Equal(0, e.ParticleCount);
        Assert.Empty(rig.World.ParticleEmitters);
    }
}
