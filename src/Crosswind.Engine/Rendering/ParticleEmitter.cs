using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// Sends out short-lived particles from its object's position along its forward axis. The pool is
/// made once for <see cref="ParticleSettings.MaxParticles"/>; a frame allocates nothing. Particles live
/// in world space, so they stay behind when the emitter moves.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private ParticleSettings settings = new();
    private Particle[] pool = new Particle[64];
    private int count;
    private float emitDebt;

    /// <summary>The preset the settings came from, or Custom.</summary>
    public ParticlePreset Preset { get; private set; }

    /// <summary>How the emitter emits and its particles look; setting it makes the preset Custom.</summary>
    public ParticleSettings Settings
    {
        get => settings;
        set
        {
            settings = value;
            Preset = ParticlePreset.Custom;
            Resize();
        }
    }

    /// <summary>Starts playing when shown.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>A looping emitter is sending out particles at its rate.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || count > 0;

    /// <summary>How many particles are alive.</summary>
    public int ParticleCount => count;

    /// <summary>The live particles, for the renderer; valid until the next update.</summary>
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, count);

    /// <summary>Takes the settings of a preset.</summary>
    public void UsePreset(ParticlePreset preset)
    {
        settings = ParticleSettings.For(preset);
        Preset = preset;
        Resize();
    }

    /// <summary>A burst of the settings' size; a looping emitter also starts its steady flow.</summary>
    public void Play()
    {
        Emit(settings.Burst);
        IsPlaying = settings.Looping;
        emitDebt = 0f;
    }

    /// <summary>Stops sending out particles; those alive finish their lives (or go at once when <paramref name="clear"/>).</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) count = 0;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    /// <summary>Sends out <paramref name="amount"/> particles now (as many as the pool has room for).</summary>
    public void Emit(int amount)
    {
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (int i = 0; i < amount && count < pool.Length; i++)
        {
            ref var p = ref pool[count++];
            p.Position = origin;
            p.Velocity = Vector3.Transform(RandomDirection(), rotation) * Random.Range(settings.MinSpeed, settings.MaxSpeed);
            p.Age = 0f;
            p.Lifetime = MathF.Max(1e-3f, Random.Range(settings.MinLifetime, settings.MaxLifetime));
            p.Size = settings.StartSize;
            p.Color = settings.StartColor;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        Runtime.Rendering.Add(this);
        if (PlayOnEnable) Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Runtime.Rendering.Remove(this);
        IsPlaying = false;
        count = 0;
    }

    /// <inheritdoc />
    protected internal override void OnUpdate() => Simulate(Time.DeltaTime);

    /// <summary>Moves, ages and retires particles by <paramref name="dt"/> seconds, and emits the looping flow.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        if (IsPlaying && settings.Looping)
        {
            emitDebt += settings.Rate * dt;
            int n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
        }
        var gravity = new Vector3(0f, -9.81f * settings.Gravity * dt, 0f);
        float keep = MathF.Max(0f, 1f - settings.Drag * dt);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                pool[i] = pool[--count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            float t = p.Age / p.Lifetime;
            p.Size = settings.StartSize + (settings.EndSize - settings.StartSize) * t;
            p.Color = Color.Lerp(settings.StartColor, settings.EndColor, t);
        }
    }

    private Vector3 RandomDirection()
    {
        // A direction inside the cone round +Z: uniform over the cap's area.
        float cosMax = MathF.Cos(Math.Clamp(settings.SpreadAngle, 0f, 180f) * MathUtil.Deg2Rad);
        float z = Random.Range(cosMax, 1f);
        float angle = Random.Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, z);
    }

    private void Resize()
    {
        int size = Math.Max(1, settings.MaxParticles);
        if (pool.Length != size) pool = new Particle[size];
        count = Math.Min(count, size);
    }
}
