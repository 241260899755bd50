namespace Crosswind.Engine.Rendering;

/// <summary>The effects the game uses, each a ready set of <see cref="ParticleSettings"/>.</summary>
public enum ParticlePreset
{
    /// <summary>Settings of the emitter's own.</summary>
    Custom,

    /// <summary>The flash at a rifle's muzzle.</summary>
    MuzzleFlash,

    /// <summary>A spray where a shot strikes a body.</summary>
    Blood,

    /// <summary>A puff where a shot strikes the ground or a wall.</summary>
    Dust,

    /// <summary>A blast of fire and smoke.</summary>
    Explosion,

    /// <summary>Sparks where a shot strikes metal.</summary>
    Sparks,
}
