using Crosswind.Game.Characters;

namespace Crosswind.Game.Content.Characters;

/// <summary>How one person of a level is set up: kind in the registry, death, opening pose, walking speed and, when set, a tag of its own.</summary>
public sealed record CastOptions(
    NPCType Type,
    DamageManager.DeathType Death = DamageManager.DeathType.Ragdoll,
    string Opening = HumanAnimations.Walk,
    float Speed = 1.4f,
    bool Wanders = false,
    string? Tag = null);
