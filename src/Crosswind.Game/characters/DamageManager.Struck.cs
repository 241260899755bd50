using Crosswind.Game.Platform;

namespace Crosswind.Game.Characters;

// What a landing bullet's report reads of the character it struck.
public partial class DamageManager : IStruckCharacter
{
    bool IStruckCharacter.Standing => hp >= 1;

    bool IStruckCharacter.IsTarget => npcType == NPCType.Enemy;
}
