namespace Crosswind.Engine.Rendering;

/// <summary>The effects the game uses, each a ready set of <see cref="ParticleSettings"/>.</summary>
public enum ParticlePreset { Custom, MuzzleFlash, Blood, Dust, Explosion, Sparks }
