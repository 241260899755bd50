using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// A dynamic bounding-box tree: leaves hold items in boxes padded by a margin, so small moves need
/// no update; inserts pick the sibling that grows the tree's surface least and rotations keep it
/// balanced. Queries walk only the branches they touch. Not re-entrant: a visitor must not query.
/// </summary>
internal sealed partial class AabbTree<T> where T : class
{
    private TreeNode<T>[] nodes = new TreeNode<T>[64];
    private int[] stack = new int[64];
    private float[] entries = new float[64];
    private int root = -1;
    private int freeList = -1;
    private int used;
    private int changes;
    private int inserts;

    public AabbTree(float margin = 0.1f)
    {
        Margin = margin;
        comparer = new CentreComparer(this);
        // One delegate for every sort: sorting with a comparer object wraps it in a new one per call.
        compare = comparer.Compare;
    }

    /// <summary>Padding added around each leaf box.</summary>
    public float Margin { get; }

    public int Count { get; private set; }

    public int Height => root < 0 ? 0 : nodes[root].Height;

    public int Insert(in Bounds bounds, T item)
    {
        int leaf = Allocate();
        ref var n = ref nodes[leaf];
        n.Min = bounds.Min - new Vector3(Margin);
        n.Max = bounds.Max + new Vector3(Margin);
        n.Item = item;
        n.Height = 0;
        InsertLeaf(leaf);
        Count++;
        changes++;
        inserts++;
        return leaf;
    }

    public void Remove(int proxy)
    {
        RemoveLeaf(proxy);
        Release(proxy);
        Count--;
    }

    /// <summary>Refits a leaf to new bounds; only when they leave the padded box is it reinserted.</summary>
    public bool Move(int proxy, in Bounds bounds)
    {
        ref var n = ref nodes[proxy];
        var min = bounds.Min;
        var max = bounds.Max;
        if (min.X >= n.Min.X && min.Y >= n.Min.Y && min.Z >= n.Min.Z && max.X <= n.Max.X && max.Y <= n.Max.Y && max.Z <= n.Max.Z)
            return false;
        RemoveLeaf(proxy);
        n = ref nodes[proxy];
        n.Min = min - new Vector3(Margin);
        n.Max = max + new Vector3(Margin);
        InsertLeaf(proxy);
        changes++;
        return true;
    }

    public void Query<TV>(Vector3 min, Vector3 max, ref TV visitor) where TV : struct, IBoxVisitor<T>
    {
        if (root < 0) return;
        int top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            ref var n = ref nodes[stack[--top]];
            if (n.Min.X > max.X || n.Min.Y > max.Y || n.Min.Z > max.Z || n.Max.X < min.X || n.Max.Y < min.Y || n.Max.Z < min.Z) continue;
            if (n.IsLeaf)
            {
                if (!visitor.Visit(n.Item!)) return;
                continue;
            }
            if (top + 2 > stack.Length) Array.Resize(ref stack, stack.Length * 2);
            stack[top++] = n.Left;
            stack[top++] = n.Right;
        }
    }

    /// <summary>
    /// Walks the boxes the ray passes through, nearer child first, so that once a near hit shrinks
    /// the limit the far branches are skipped unopened.
    /// </summary>
    public void Raycast<TV>(in Ray ray, float maxDistance, ref TV visitor, float grow = 0f) where TV : struct, IRayVisitor<T>
    {
        if (root < 0) return;
        var origin = ray.Origin;
        var inv = new Vector3(Inverse(ray.Direction.X), Inverse(ray.Direction.Y), Inverse(ray.Direction.Z));
        var pad = new Vector3(grow);
        if (!Enter(nodes[root], pad, origin, inv, maxDistance, out float rootEntry)) return;
        int top = 0;
        Push(ref top, root, rootEntry);
        while (top > 0)
        {
            top--;
            if (entries[top] > maxDistance) continue;
            ref var n = ref nodes[stack[top]];
            if (n.IsLeaf)
            {
                maxDistance = visitor.Visit(n.Item!, maxDistance);
                if (maxDistance < 0f) return;
                continue;
            }
            int l = n.Left, r = n.Right;
            bool hitLeft = Enter(nodes[l], pad, origin, inv, maxDistance, out float left);
            bool hitRight = Enter(nodes[r], pad, origin, inv, maxDistance, out float right);
            if (hitLeft && hitRight)
            {
                // The nearer goes on top, to be opened first.
                if (left < right) { Push(ref top, r, right); Push(ref top, l, left); }
                else { Push(ref top, l, left); Push(ref top, r, right); }
            }
            else if (hitLeft)
            {
                Push(ref top, l, left);
            }
            else if (hitRight)
            {
                Push(ref top, r, right);
            }
        }
    }

    private void Push(ref int top, int node, float entry)
    {
        if (top == stack.Length) Array.Resize(ref stack, stack.Length * 2);
        if (top == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        stack[top] = node;
        entries[top] = entry;
        top++;
    }

    /// <summary>Whether the ray passes through the (grown) box within maxDistance, and where it enters.</summary>
    private static bool Enter(in TreeNode<T> n, Vector3 pad, Vector3 origin, Vector3 inv, float maxDistance, out float entry)
    {
        var t1 = (n.Min - pad - origin) * inv;
        var t2 = (n.Max + pad - origin) * inv;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        entry = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0f));
        float exit = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, maxDistance));
        return entry <= exit;
    }

    // A tiny stand-in for zero keeps 0 × ∞ (a NaN) out of the slab test.
    private static float Inverse(float d) => 1f / (MathF.Abs(d) < 1e-20f ? 1e-20f : d);

    private int Allocate()
    {
        if (freeList >= 0)
        {
            int id = freeList;
            freeList = nodes[id].Parent;
            nodes[id] = new TreeNode<T> { Parent = -1, Left = -1, Right = -1 };
            return id;
        }
        if (used == nodes.Length)
        {
            Array.Resize(ref nodes, nodes.Length * 2);
            // A rebuild's scratch grows with the nodes, here where objects come, so a rebuild later makes
            // no garbage. Copied, not made afresh: a rebuild under way allocates branches too.
            Array.Resize(ref leaves, nodes.Length);
            Array.Resize(ref centres, nodes.Length);
        }
        nodes[used] = new TreeNode<T> { Parent = -1, Left = -1, Right = -1 };
        return used++;
    }

    private void Release(int id)
    {
        nodes[id] = new TreeNode<T> { Parent = freeList, Left = -1, Right = -1, Height = -1 };
        freeList = id;
    }
}
