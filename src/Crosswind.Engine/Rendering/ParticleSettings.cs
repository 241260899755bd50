namespace Crosswind.Engine.Rendering;

/// <summary>How an emitter's particles are born, move and fade. Speeds in metres a second.</summary>
public sealed record ParticleSettings
{
    /// <summary>The most particles alive at once.</summary>
    public int MaxParticles { get; init; } = 64;

    /// <summary>The shortest life of a particle, in seconds.</summary>
    public float MinLifetime { get; init; } = 0.5f;
    /// <summary>The longest life of a particle, in seconds.</summary>
    public float MaxLifetime { get; init; } = 1f;

    /// <summary>The slowest a particle leaves the emitter, in metres a second.</summary>
    public float MinSpeed { get; init; } = 1f;
    /// <summary>The fastest a particle leaves the emitter, in metres a second.</summary>
    public float MaxSpeed { get; init; } = 3f;

    /// <summary>Half-angle in degrees of the cone round the emitter's forward axis that particles leave along (180: every way).</summary>
    public float SpreadAngle { get; init; } = 25f;

    /// <summary>A particle's size when emitted, in metres.</summary>
    public float StartSize { get; init; } = 0.2f;
    /// <summary>A particle's size at the end of its life, in metres.</summary>
    public float EndSize { get; init; } = 0.05f;

    /// <summary>A particle's colour when emitted.</summary>
    public Color StartColor { get; init; } = Color.White;
    /// <summary>A particle's colour at the end of its life.</summary>
    public Color EndColor { get; init; } = Color.White.WithAlpha(0f);

    /// <summary>Multiplier on 9.81 m/s² downward (negative rises, like smoke).</summary>
    public float Gravity { get; init; }

    /// <summary>Speed lost per second as a fraction (air drag).</summary>
    public float Drag { get; init; }

    /// <summary>Whether the emitter keeps emitting instead of bursting once.</summary>
    public bool Looping { get; init; }

    /// <summary>Particles a second while a looping emitter plays.</summary>
    public float Rate { get; init; } = 10f;

    /// <summary>Particles emitted at once when <see cref="ParticleEmitter.Play"/> is called.</summary>
    public int Burst { get; init; } = 10;

    /// <summary>Blends by adding light (fire, flashes) instead of covering (blood, dust).</summary>
    public bool Additive { get; init; }

    /// <summary>The settings of a preset.</summary>
    public static ParticleSettings For(ParticlePreset preset) => preset switch
    {
        ParticlePreset.MuzzleFlash => new()
        {
            MaxParticles = 16, MinLifetime = 0.05f, MaxLifetime = 0.09f, MinSpeed = 2f, MaxSpeed = 6f, SpreadAngle = 12f,
            StartSize = 0.35f, EndSize = 0.1f, StartColor = new(1f, 0.9f, 0.5f), EndColor = new(1f, 0.4f, 0.1f, 0f), Burst = 6, Additive = true,
        },
        ParticlePreset.Blood => new()
        {
            MaxParticles = 48, MinLifetime = 0.35f, MaxLifetime = 0.7f, MinSpeed = 1.5f, MaxSpeed = 4f, SpreadAngle = 40f,
            StartSize = 0.12f, EndSize = 0.05f, StartColor = new(0.65f, 0.02f, 0.02f), EndColor = new(0.35f, 0f, 0f, 0f), Gravity = 1f, Burst = 24,
        },
        ParticlePreset.Dust => new()
        {
            MaxParticles = 48, MinLifetime = 0.8f, MaxLifetime = 1.6f, MinSpeed = 0.3f, MaxSpeed = 1.2f, SpreadAngle = 70f,
            StartSize = 0.25f, EndSize = 0.8f, StartColor = new(0.62f, 0.56f, 0.47f, 0.8f), EndColor = new(0.62f, 0.56f, 0.47f, 0f),
            Gravity = -0.05f, Drag = 1.5f, Burst = 16,
        },
        ParticlePreset.Explosion => new()
        {
            MaxParticles = 96, MinLifetime = 0.5f, MaxLifetime = 1.2f, MinSpeed = 3f, MaxSpeed = 9f, SpreadAngle = 180f,
            StartSize = 1.2f, EndSize = 2.5f, StartColor = new(1f, 0.75f, 0.3f), EndColor = new(0.25f, 0.22f, 0.2f, 0f),
            Gravity = -0.1f, Drag = 2.5f, Burst = 64, Additive = true,
        },
        ParticlePreset.Sparks => new()
        {
            MaxParticles = 48, MinLifetime = 0.2f, MaxLifetime = 0.5f, MinSpeed = 4f, MaxSpeed = 9f, SpreadAngle = 60f,
            StartSize = 0.06f, EndSize = 0.02f, StartColor = new(1f, 0.95f, 0.6f), EndColor = new(1f, 0.5f, 0.1f, 0f), Gravity = 1f, Burst = 20, Additive = true,
        },
        _ => new(),
    };
}
