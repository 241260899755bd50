using System.Numerics;

namespace Crosswind.Engine.Physics;

internal sealed partial class AabbTree<T> where T : class
{
    private int[] leaves = new int[64];
    private Vector3[] centres = new Vector3[64];
    private readonly CentreComparer comparer;
    private readonly Comparison<int> compare;

    /// <summary>
    /// Rebuilds the tree from scratch once more than half its leaves are new since the last build,
    /// or inserts and moves reach four times the leaves: one at a time they leave a tree good enough
    /// to walk, a whole build (halving along the longest spread of centres) leaves a much tighter one.
    /// A level loaded all at once is rebuilt at its first query; a crowd that moves every frame is
    /// rebuilt every few frames rather than every frame.
    /// </summary>
    public void RebuildIfWorn()
    {
        if (inserts > Math.Max(Count / 2, 16) || changes > Math.Max(Count * 4, 32)) Rebuild();
    }

    public void Rebuild()
    {
        changes = 0;
        inserts = 0;
        if (Count < 3) return;
        int count = CollectLeaves();
        root = Build(0, count);
        nodes[root].Parent = -1;
    }

    private int CollectLeaves()
    {
        if (leaves.Length < Count) { leaves = new int[Count * 2]; centres = new Vector3[used * 2]; }
        if (centres.Length < used) centres = new Vector3[used * 2];
        int count = 0;
        for (int i = 0; i < used; i++)
        {
            ref var n = ref nodes[i];
            if (n.Height < 0) continue;
            if (n.IsLeaf && n.Item != null)
            {
                leaves[count++] = i;
                centres[i] = (n.Min + n.Max) * 0.5f;
            }
            else if (!n.IsLeaf)
            {
                Release(i);
            }
        }
        return count;
    }

    private int Build(int start, int end)
    {
        if (end - start == 1) return leaves[start];
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        for (int i = start; i < end; i++)
        {
            lo = Vector3.Min(lo, centres[leaves[i]]);
            hi = Vector3.Max(hi, centres[leaves[i]]);
        }
        var spread = hi - lo;
        comparer.Axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        leaves.AsSpan(start, end - start).Sort(compare);
        int mid = (start + end) / 2;
        int left = Build(start, mid), right = Build(mid, end);
        int parent = Allocate();
        ref var p = ref nodes[parent];
        p.Left = left;
        p.Right = right;
        nodes[left].Parent = parent;
        nodes[right].Parent = parent;
        FitBranch(parent);
        return parent;
    }

    private sealed class CentreComparer(AabbTree<T> tree) : IComparer<int>
    {
        public int Axis;

        public int Compare(int a, int b) => tree.centres[a][Axis].CompareTo(tree.centres[b][Axis]);
    }
}
