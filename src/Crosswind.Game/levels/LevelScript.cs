using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Levels;

/// <summary>
/// What every story level's objective script does: once a frame it looks at the level's key
/// characters and asks the level run to complete or fail. The delays rank the requests, so each
/// script keeps its own; the references are set when the level is built, and a missing one is a
/// set-up fault that shows at the first check.
/// </summary>
public abstract class LevelScript : Component
{
    public const string FireButton = "Fire1";
    public const string FinishedBool = "finished";

    /// <summary>
    /// Seconds between the player's shot and the level's people reacting to it: the time it takes a
    /// man to take in a shot, and a first shot's flight, so an aimed first shot can still land.
    /// </summary>
    public const float ReactionSeconds = 0.6f;

    private bool pullWasHeld;
    private float heardAt = -1f;
    private bool shotHeard;

    protected override void OnUpdate()
    {
        HearShots();
        Check();
    }

    // A trigger pull is heard once, ReactionSeconds after it began; pulls meanwhile are the same shot's echo.
    private void HearShots()
    {
        bool held = Weapon.FPSInputController.TriggerHeldIn(Runtime);
        if (held && !pullWasHeld && heardAt < 0f) heardAt = Time.Time + ReactionSeconds;
        pullWasHeld = held;
        shotHeard = heardAt >= 0f && Time.Time >= heardAt;
        if (shotHeard) heardAt = -1f;
    }

    /// <summary>The level's checks, in the order they must be made within one frame.</summary>
    protected abstract void Check();

    /// <summary>
    /// The level's people take in a shot of the player's in this frame (<see cref="ReactionSeconds"/>
    /// after the trigger pull). Only a pull made in play counts, not the click on PLAY or on a HUD button.
    /// </summary>
    protected bool ShotHeard => shotHeard;

    protected static bool Dead(DamageManager? character) => character!.isDead;

    protected static bool HeadShot(DamageManager? character) => character!.isHeadShot;

    protected static void Complete(float seconds) => GameStateManager.instance?.LevelCompleted(seconds);

    protected static void Fail(float seconds) => GameStateManager.instance?.LevelFailed(seconds);

    protected static void FailNow() => GameStateManager.instance?.LevelFailed();

    /// <summary>The character stands up in relief, or gives up: its state machine runs again with "finished" set.</summary>
    protected static void FinishedPose(DamageManager? character)
    {
        var animator = character!.SceneObject.GetComponent<Animator>()!;
        animator.Enabled = true;
        animator.SetBool(FinishedBool, true);
    }

    /// <summary>
    /// A gunman holding a hostage: the gunman's death lets the hostage stand up and completes after
    /// 2.5 s; the hostage's death shows the gunman's finished pose and fails after 2 s. Once each.
    /// </summary>
    protected static void HostageChecks(DamageManager? enemy, DamageManager? hostage, ref bool enemyCheck, ref bool hostageCheck)
    {
        if (Dead(enemy) && !enemyCheck)
        {
            enemyCheck = true;
            FinishedPose(hostage);
            Complete(2.5f);
        }
        if (Dead(hostage) && !hostageCheck)
        {
            hostageCheck = true;
            FinishedPose(enemy);
            Fail(2f);
        }
    }

    /// <summary>
    /// Changes the speed of the path follower on the character's own object. A fallen man is left
    /// alone: a ragdoll's original is taken away, and with it his follower.
    /// </summary>
    protected static void Speed(DamageManager? character, float speed)
    {
        if (character!.isDead || character.SceneObject.IsRemoved) return;
        character.SceneObject.GetComponent<PathFollower>()?.ChangeSpeed(speed);
    }
}
