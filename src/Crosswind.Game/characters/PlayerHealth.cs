using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>
/// Health of the player (or of another owner): enemy fire lowers it, the bar shows it, and when it runs
/// out the player's level run fails two seconds later with "You Died!".
/// </summary>
public sealed partial class PlayerHealth : Component
{
    public const float DeathFailDelay = 2f;

    /// <summary>Seconds the blood overlay stays after a hit.</summary>
    public const float BloodSeconds = 0.6f;

    public float health = 100f;
    public float maxHealth = 100f;
    public UIImage? healthBar;
    public SceneObject? healthParrent;
    public SceneObject? blood;
    public bool isPlayer;
    public DamageManager? damageManager;

    protected override void OnStart()
    {
        healthParrent?.SetActive(true);
        damageManager = SceneObject.GetComponent<DamageManager>();
    }

    public void TakeDamage(float damage)
    {
        health -= damage;
        if (healthBar != null) healthBar.FillAmount -= damage;
        if (blood == null) return;
        blood.SetActive(true);
        CancelCall(nameof(HideBlood));
        ScheduleCall(nameof(HideBlood), BloodSeconds);
    }

    public void HideBlood() => blood?.SetActive(false);

    protected override void OnUpdate()
    {
        if (healthBar != null) healthBar.FillAmount = health / maxHealth;
        if (health > 0f) return;
        if (isPlayer)
        {
            SceneObject.SetActive(false);
            var run = GameStateManager.instance;
            run?.LevelFailed(DeathFailDelay);
            run?.SetPlayerDeath();
            run?.HideGameplay();
        }
        if (damageManager != null) damageManager.hp = 0;
    }
}
