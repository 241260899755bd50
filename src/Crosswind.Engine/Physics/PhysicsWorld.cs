using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// The runtime's collision world: every live collider in a bounding-box tree, the rigid bodies and
/// joints, ray casts and overlaps, and trigger contacts. Each physics step moves the bodies, then
/// reports trigger entries and exits. Shapes follow their transforms on their own: any pose change
/// is noticed before the next query.
/// </summary>
public sealed partial class PhysicsWorld : IRuntimeSystem
{
    /// <summary>Layers ray casts see unless told otherwise: all but the ignore-raycast layer.</summary>
    public const int DefaultRaycastLayers = LayerMask.Default;

    private readonly Runtime runtime;
    private readonly AabbTree<Collider> tree = new(margin: 0.1f);
    private readonly List<Collider> colliders = [];
    // The colliders the tree holds one by one; group members are reached through their group.
    private readonly List<Collider> loose = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Joint> joints = [];
    private readonly List<Collider> scratch = [];
    private readonly TriggerTracker triggers;
    private readonly BodySolver solver;
    private int poseSeen = -1;
    private bool shapesDirty;
    private int membershipSeen = -1;
    private int membership;

    /// <summary>The collision world of one runtime.</summary>
    public PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
        triggers = new TriggerTracker(this);
        solver = new BodySolver(this);
    }

    /// <summary>Acceleration of every body that uses gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>How many colliders are registered.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>How many rigid bodies are registered.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>Changes whenever a rigid body comes or goes, so colliders re-find their body.</summary>
    internal int BodyStamp { get; private set; }

    internal Runtime Runtime => runtime;

    internal AabbTree<Collider> Tree => tree;

    internal IReadOnlyList<Collider> Colliders => colliders;

    internal List<Rigidbody> Bodies => bodies;

    internal List<Joint> Joints => joints;

    internal float StepSeconds { get; private set; } = 0.02f;

    void IRuntimeSystem.PhysicsStep(float stepSeconds) => Step(stepSeconds);

    /// <summary>One physics step: bodies and joints, then trigger entries and exits.</summary>
    public void Step(float stepSeconds)
    {
        if (stepSeconds <= 0f) return;
        StepSeconds = stepSeconds;
        SyncTransforms();
        solver.Step(stepSeconds);
        SyncTransforms();
        triggers.Step();
    }

    /// <summary>Brings every collider's place in the tree up to date with its transform.</summary>
    public void SyncTransforms()
    {
        if (poseSeen != runtime.PoseStamp || shapesDirty)
        {
            poseSeen = runtime.PoseStamp;
            shapesDirty = false;
            for (int i = 0; i < loose.Count; i++)
            {
                var c = loose[i];
                if (c.TreeIsCurrent) continue;
                tree.Move(c.Proxy, c.Shape.Bounds);
                c.TreeFitted();
            }
            SyncGroups();
        }
        // After the moves, so a rebuild sees where everything is now.
        tree.RebuildIfWorn();
    }

    internal void MarkShapesDirty() => shapesDirty = true;

    internal void Register(Collider c)
    {
        if (c.World != null) return;
        c.World = this;
        if (ColliderGroup.Takes(c) && ColliderGroup.Above(c) is { } group)
        {
            c.Group = group;
            group.MemberList.Add(c);
        }
        else
        {
            AddLoose(c);
        }

        colliders.Add(c);
        membership++;
    }

    internal void Unregister(Collider c)
    {
        if (c.World != this) return;
        if (c.Group is { } group)
        {
            group.MemberList.Remove(c);
            c.Group = null;
        }
        else
        {
            tree.Remove(c.Proxy);
            loose.Remove(c);
        }
        c.Proxy = -1;
        c.World = null;
        colliders.Remove(c);
        membership++;
    }

    internal void Register(Rigidbody b)
    {
        if (!bodies.Contains(b)) bodies.Add(b);
        BodyStamp++;
        membership++;
    }

    internal void Unregister(Rigidbody b)
    {
        bodies.Remove(b);
        b.Colliders.Clear();
        BodyStamp++;
        membership++;
    }

    internal void Register(Joint j)
    {
        if (!joints.Contains(j)) joints.Add(j);
    }

    internal void Unregister(Joint j) => joints.Remove(j);

    internal static bool IsRegistered(Collider c) => c.World != null;

    /// <summary>Gives each body the list of colliders that move with it, after colliders or bodies came or went.</summary>
    internal void EnsureBodyLists()
    {
        if (membershipSeen == membership) return;
        membershipSeen = membership;
        foreach (var b in bodies) b.Colliders.Clear();
        foreach (var c in colliders) c.AttachedRigidbody?.Colliders.Add(c);
    }

    /// <summary>The colliders whose padded boxes touch [min, max], into a list reused by the caller.</summary>
    internal void Candidates(Vector3 min, Vector3 max, List<Collider> into)
    {
        into.Clear();
        var visitor = new CollectVisitor(into);
        tree.Query(min, max, ref visitor);
        if (groups.Count == 0) return;
        var members = new GroupCollectVisitor(into, Bounds.FromMinMax(min, max));
        groupTree.Query(min, max, ref members);
    }
}
