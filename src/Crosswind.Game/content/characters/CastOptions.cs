using Crosswind.Game.Characters;

namespace Crosswind.Game.Content.Characters;

/// <summary>How one person of a level is set up: kind in the registry, death, opening pose and walking speed.</summary>
public sealed record CastOptions(
    NPCType Type,
    DamageManager.DeathType Death = DamageManager.DeathType.Ragdoll,
    string Opening = HumanAnimations.Walk,
    float Speed = 1.4f,
    bool Wanders = false);
