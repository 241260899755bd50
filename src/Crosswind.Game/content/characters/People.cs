using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// Puts whole people into a scene: the dressed body with its hit zones, the damage component of its
/// kind with a ragdoll template of the same dress, the shared state machine (or the wandering walker's
/// clip set) and, for walkers, a path follower.
/// </summary>
public static class People
{
    /// <summary>Layer of the body-sized collider on a person's root: overlaps and triggers see it, aimed rays do not.</summary>
    public const int BodyLayer = LayerMask.IgnoreRaycastLayer;

    public static SceneObject Create(SceneObject parent, string name, HumanLook look, CastOptions options, Vector3 at, float yaw)
    {
        var root = parent.CreateChild(name, at);
        root.Transform.LocalRotation = HumanPoses.Yaw(yaw);
        Fill(root, look, options);
        return root;
    }

    /// <summary>A template of one person, for spawners; every copy wears the same dress.</summary>
    public static ObjectTemplate Template(string name, HumanLook look, CastOptions options) => new(name, root => Fill(root, look, options));

    public static ObjectTemplate Ragdoll(string name, HumanLook look) => new(name + " Ragdoll", root => HumanBuilder.BuildRagdoll(root, look));

    private static void Fill(SceneObject root, HumanLook look, CastOptions options)
    {
        root.Layer = BodyLayer;
        if (options.Type == NPCType.Enemy) root.Tag = "Enemy";
        if (options.Tag != null) root.Tag = options.Tag;
        HumanBuilder.BuildLiving(root, look);
        BlobShadow.Attach(root, 0.45f);
        var damage = root.AddComponent<DamageManager>();
        damage.npcType = options.Type;
        damage.deathType = options.Death;
        if (options.Death == DamageManager.DeathType.Ragdoll) damage.deadbody = [Ragdoll(root.Name, look)];
        if (options.Wanders) Wanderer(root, options);
        else Walker(root, options);
    }

    private static void Walker(SceneObject root, CastOptions options)
    {
        var body = root.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0, 0.9f, 0);
        body.Radius = 0.3f;
        body.Height = 1.8f;
        root.AddComponent<Animator>().Controller = HumanAnimations.For(options.Opening);
        var follower = root.AddComponent<PathFollower>();
        follower.speed = options.Speed;
        root.AddComponent<Locomotion>();
    }

    private static void Wanderer(SceneObject root, CastOptions options)
    {
        var mover = root.AddComponent<CharacterMover>();
        mover.Center = new Vector3(0, 0.9f, 0);
        mover.Radius = 0.3f;
        mover.Height = 1.8f;
        HumanAnimations.AddWalkerClips(root.AddComponent<ClipPlayer>());
        var enemy = root.AddComponent<Enemy>();
        enemy.Speed = options.Speed;
    }
}
