using Crosswind.Engine;

namespace Crosswind.Game.Content.Rifles;

/// <summary>How one rifle handles and looks: the numbers the rifle component gets, and its model's proportions and colours.</summary>
public sealed record RifleTuning
{
    public required string Name { get; init; }
    public float FireRate { get; init; } = 0.5f;
    public float KickPower { get; init; } = 8f;
    public int ClipSize { get; init; } = 5;
    public int AmmoPack { get; init; } = 30;
    public bool InfinityAmmo { get; init; } = true;
    public bool SemiAuto { get; init; }
    public float MouseSensitive { get; init; } = 1f;
    public float CooldownTime { get; init; } = 0.5f;
    public float BoltTime { get; init; } = 0.35f;

    /// <summary>Seconds of the bolt and the reload animations.</summary>
    public float BoltSeconds { get; init; } = 0.7f;
    public float ReloadSeconds { get; init; } = 0.9f;

    /// <summary>Barrel length beyond the receiver, and its radius, metres.</summary>
    public float Barrel { get; init; } = 0.55f;
    public float BarrelRadius { get; init; } = 0.014f;

    /// <summary>Scope tube length and radius.</summary>
    public float Scope { get; init; } = 0.3f;
    public float ScopeRadius { get; init; } = 0.022f;

    /// <summary>A silencer on the muzzle.</summary>
    public bool Suppressor { get; init; }

    /// <summary>A bipod folded under the fore-end.</summary>
    public bool Bipod { get; init; }

    public Color Furniture { get; init; } = new(0.42f, 0.27f, 0.15f);
    public Color Metal { get; init; } = new(0.16f, 0.17f, 0.19f);

    /// <summary>The tints of the skins the store offers, skin 0 first.</summary>
    public Color[] Skins { get; init; } = [Color.White];

    /// <summary>Base frequency of the shot's crack and how long its tail rings.</summary>
    public float ShotPitch { get; init; } = 1f;
    public float ShotTail { get; init; } = 0.35f;
}
