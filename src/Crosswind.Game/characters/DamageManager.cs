using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Characters;

/// <summary>
/// Hit points, kind and death of one character or object a shot can hurt. Hit zones below it call
/// <see cref="ApplyDamage(int, Vector3, SceneObject?, float, int)"/>; the death itself waits for the
/// next frame's check, and then reports to the registry by kind.
/// </summary>
public partial class DamageManager : Component
{
    static DamageManager() => StaticState.Register(nameof(DamageManager), () => onHitLimbCopied = null);

    /// <summary>How a death is shown.</summary>
    public enum DeathType
    {
        Animation = 0,
        Ragdoll = 1,
    }

    public const float RegistrationDelay = 2f;
    public const string DeathTrigger = "Death";

    /// <summary>Raised with the ragdoll limb that matches the last hit zone, for the action camera to watch.</summary>
    public static event Action<Transform>? onHitLimbCopied;

    public NPCType npcType = NPCType.Enemy;
    public bool isDead;
    public bool isHeadShot;
    public DeathType deathType = DeathType.Animation;
    public Animator? _animator;
    public ObjectTemplate[] deadbody = [];
    public float DeadBodyLifeTime = 60f;
    public int hp = 100;
    public int deadsuffix;
    public Vector3 hitvelocity;
    public SceneObject? hitobject;
    public bool deadAnimation;
    public bool haveAction = true;
    public HitReceiver[] hitBodies = [];

    /// <summary>Called once, first thing at death.</summary>
    public readonly List<Action> OnDeath = [];

    protected override void OnStart() => ScheduleCall(nameof(MyStart), RegistrationDelay);

    protected override void OnUpdate()
    {
        if (hp <= 0 && !isDead) Dead(deadsuffix);
    }

    /// <summary>Registration, two seconds after start: the controller, the receivers and the registry entry by kind.</summary>
    public void MyStart()
    {
        _animator = SceneObject.GetComponent<Animator>();
        var receivers = new List<HitReceiver>();
        SceneObject.GetComponentsInChildren(receivers);
        hitBodies = [.. receivers];
        foreach (var receiver in hitBodies) receiver.HasAction = haveAction;
        var registry = EnemyManager.instance;
        switch (npcType)
        {
            case NPCType.Civilian: registry?.AddCivilian(SceneObject); break;
            case NPCType.Enemy: registry?.AddEnemy(SceneObject); break;
            case NPCType.bombBlast: registry?.AddBombBag(SceneObject); break;
        }
    }

    /// <summary>True when the target is dead after the call; a dead target ignores the hit entirely.</summary>
    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneObject? hit, float distance)
    {
        if (hp < 1) return true;
        hitvelocity = velosity;
        hitobject = hit;
        return TakeHit(damage);
    }

    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneObject? hit, float distance, int suffix)
    {
        if (hp < 1) return true;
        hitvelocity = velosity;
        hitobject = hit;
        deadsuffix = suffix;
        return TakeHit(damage);
    }

    private bool TakeHit(int damage)
    {
        SceneObject.SendMessage("OnHit");
        hp -= damage;
        return hp < 1;
    }

    /// <summary>Remembers whether the last body-zone hit was on the head; head hits also count in the store.</summary>
    public void ShotDetector(bool value)
    {
        isHeadShot = value;
        if (value) Store.PlayerPrefsManager.SetHeadshot(1);
    }
}
