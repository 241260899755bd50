using Crosswind.Engine;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Characters;

// The death reports and the results they request. The delays rank competing requests: the
// shortest pending one decides. A level with waves listening ends when their budgets are spent;
// a level without ends with its last enemy.
public sealed partial class EnemyManager
{
    public const float HeadShotRuleFailDelay = 1f;
    public const float StoryCompleteDelay = 3f;
    public const float EndlessCompleteDelay = 4f;
    public const float ForbiddenKillFailDelay = 3f;
    public const int NoEscapeLevel = 6;

    public void EnemyKilled(SceneObject human, bool isHeadshot)
    {
        RaiseEnemyDead();
        var run = GameStateManager.instance;
        if (checkHeadshot == CheckHeadshot.Yes)
        {
            currentEnemies.Remove(human);
            if (!isHeadshot)
            {
                run?.HideGameplay();
                run?.LevelFailed(HeadShotRuleFailDelay);
                return;
            }
            if (currentEnemies.Count == 0) run?.LevelCompleted(EndlessCompleteDelay);
            return;
        }
        currentEnemies.Remove(human);
        // The waves hear the death before the count is read: a replacement may already be on its way.
        var listening = waves;
        foreach (var wave in listening) wave.EnemyDefeated(human);
        if (currentEnemies.Count > 0) return;
        if (listening.Length == 0) run?.LevelCompleted(StoryCompleteDelay);
        else if (listening.All(static wave => wave.BudgetSpent)) run?.LevelCompleted(EndlessCompleteDelay);
    }

    /// <summary>A prisoner reached the way out: he leaves the list, and the last one out ends the level except on the jailbreak.</summary>
    public void EnemyKilled(SceneObject human)
    {
        RaiseEnemyDead();
        currentEnemies.Remove(human);
        if (currentEnemies.Count > 0 || PlayerPrefsManager.GetCurrentLevelOfStoryOne() == NoEscapeLevel) return;
        var run = GameStateManager.instance;
        run?.HideGameplay();
        run?.LevelCompleted(EndlessCompleteDelay);
    }

    public void CivilianKilled(SceneObject human) => FailWith(static run => run.SetKillingInfo());

    public void BombBagDenoted(SceneObject bag) => FailWith(static run => run.SetBomberHit());

    public void CivilianPolice(SceneObject human) => FailWith(static run => run.SetKillingPoliceInfo());

    public void ExplosiveDenoted(SceneObject bomb) { }

    private static void FailWith(Action<GameStateManager> showMessage)
    {
        var run = GameStateManager.instance;
        if (run == null) return;
        run.HideGameplay();
        showMessage(run);
        run.LevelFailed(ForbiddenKillFailDelay);
    }
}
