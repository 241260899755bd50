namespace Crosswind.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly AabbTree<ColliderGroup> groupTree = new(margin: 0.5f);
    private readonly List<ColliderGroup> groups = [];

    /// <summary>Groups whose members the tree holds as one.</summary>
    public int GroupCount => groups.Count;

    internal void Register(ColliderGroup g)
    {
        if (g.World != null) return;
        g.World = this;
        g.Proxy = groupTree.Insert(g.Bounds, g);
        g.TreeVersion = g.Transform.Version;
        groups.Add(g);
        // Colliders already live below it move into it.
        for (int i = loose.Count - 1; i >= 0; i--)
        {
            var c = loose[i];
            if (ColliderGroup.Takes(c) && ColliderGroup.Above(c) == g) Join(c, g);
        }
    }

    internal void Unregister(ColliderGroup g)
    {
        if (g.World != this) return;
        groupTree.Remove(g.Proxy);
        g.Proxy = -1;
        g.World = null;
        groups.Remove(g);
        var members = g.MemberList;
        for (int i = members.Count - 1; i >= 0; i--)
        {
            var c = members[i];
            c.Group = null;
            AddLoose(c);
        }
        members.Clear();
    }

    private void Join(Collider c, ColliderGroup g)
    {
        if (c.Proxy >= 0) tree.Remove(c.Proxy);
        c.Proxy = -1;
        loose.Remove(c);
        c.Group = g;
        g.MemberList.Add(c);
    }

    private void AddLoose(Collider c)
    {
        c.Proxy = tree.Insert(c.Shape.Bounds, c);
        c.TreeFitted();
        loose.Add(c);
    }

    /// <summary>Moves each group's sphere after its object moved; its members' shapes wait for a query.</summary>
    private void SyncGroups()
    {
        for (int i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            int version = g.Transform.Version;
            if (g.TreeVersion == version) continue;
            groupTree.Move(g.Proxy, g.Bounds);
            g.TreeVersion = version;
        }
        groupTree.RebuildIfWorn();
    }

    /// <summary>Hands a ray's visitor every member of each group whose sphere the ray reaches.</summary>
    private struct GroupRayVisitor(RayVisitor inner) : IRayVisitor<ColliderGroup>
    {
        public RayVisitor Inner = inner;

        public float Visit(ColliderGroup item, float maxDistance)
        {
            var members = item.MemberList;
            for (int i = 0; i < members.Count; i++) maxDistance = Inner.Visit(members[i], maxDistance);
            return maxDistance;
        }
    }

    /// <summary>Adds the members of each group a box query reaches whose own boxes touch it.</summary>
    private struct GroupCollectVisitor(List<Collider> into, Bounds query) : IBoxVisitor<ColliderGroup>
    {
        public readonly bool Visit(ColliderGroup item)
        {
            var members = item.MemberList;
            for (int i = 0; i < members.Count; i++)
                if (members[i].Bounds.Intersects(query)) into.Add(members[i]);
            return true;
        }
    }
}
