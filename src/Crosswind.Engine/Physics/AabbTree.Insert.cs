/*
 * Links leaves into and out of a binary tree of boxes whose nodes refer to each other by index, a
 * negative index meaning no node. Inserting picks a sibling by surface-area cost and puts a new
 * branch over the pair; removing lifts the sibling into the parent's place. Refit then climbs from
 * the changed spot to the root, rotating lopsided branches and recomputing heights and boxes. A
 * leaf's box must be set before it is inserted, since the cost search reads it.
 */
using System.Numerics;

namespace Crosswind.Engine.Physics;

internal sealed partial class AabbTree<T> where T : class
{
    private void InsertLeaf(int leaf)
    {
        if (root < 0)
        {
            root = leaf;
            nodes[leaf].Parent = -1;
            return;
        }
        int sibling = BestSibling(leaf);
        int oldParent = nodes[sibling].Parent;
        int parent = Allocate();
        // Taken after Allocate, because a ref into nodes would keep pointing at the old array if
        // allocating replaced it.
        ref var p = ref nodes[parent];
        p.Parent = oldParent;
        p.Left = sibling;
        p.Right = leaf;
        // Balance reads this height before FitBranch recomputes it, so it must be set before Refit
        // runs.
        p.Height = nodes[sibling].Height + 1;
        p.Min = Vector3.Min(nodes[sibling].Min, nodes[leaf].Min);
        p.Max = Vector3.Max(nodes[sibling].Max, nodes[leaf].Max);
        nodes[sibling].Parent = parent;
        nodes[leaf].Parent = parent;
        if (oldParent < 0) root = parent;
        else if (nodes[oldParent].Left == sibling) nodes[oldParent].Left = parent;
        else nodes[oldParent].Right = parent;
        Refit(nodes[leaf].Parent);
    }

    /// <summary>Walks down from the root towards the child whose box grows least by taking the leaf.</summary>
    private int BestSibling(int leaf)
    {
        var min = nodes[leaf].Min;
        var max = nodes[leaf].Max;
        int index = root;
        while (!nodes[index].IsLeaf)
        {
            ref var n = ref nodes[index];
            float area = n.Area;
            float combined = Area(Vector3.Min(n.Min, min), Vector3.Max(n.Max, max));
            float here = 2f * combined;
            // Going deeper still enlarges this box, so both children carry its growth. If the area
            // grows from 10 to 12, here is 24 and inherited 4; a leaf child with a combined area
            // of 8 then costs 12, and the walk goes on.
            float inherited = 2f * (combined - area);
            float left = ChildCost(n.Left, min, max) + inherited;
            float right = ChildCost(n.Right, min, max) + inherited;
            // Stopping makes this whole branch the sibling; a tie between the children goes right.
            if (here < left && here < right) break;
            index = left < right ? n.Left : n.Right;
        }
        return index;
    }

    /// <summary>
    /// A leaf child would need a new branch of the full combined area, while a branch child only
    /// adds its own growth.
    /// </summary>
    private float ChildCost(int child, Vector3 min, Vector3 max)
    {
        ref var c = ref nodes[child];
        float combined = Area(Vector3.Min(c.Min, min), Vector3.Max(c.Max, max));
        return c.IsLeaf ? combined : combined - c.Area;
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == root)
        {
            root = -1;
            return;
        }
        int parent = nodes[leaf].Parent;
        int grand = nodes[parent].Parent;
        int sibling = nodes[parent].Left == leaf ? nodes[parent].Right : nodes[parent].Left;
        if (grand < 0)
        {
            // The sibling's subtree is unchanged and nothing lies above it, so no refit is needed.
            root = sibling;
            nodes[sibling].Parent = -1;
        }
        else
        {
            if (nodes[grand].Left == parent) nodes[grand].Left = sibling;
            else nodes[grand].Right = sibling;
            nodes[sibling].Parent = grand;
            Refit(grand);
        }
        // Only the branch is released; the leaf's node keeps its slot and box.
        Release(parent);
        nodes[leaf].Parent = -1;
    }

    /// <summary>Rebalances and refits every branch from <paramref name="index"/> up to the root.</summary>
    private void Refit(int index)
    {
        while (index >= 0)
        {
            index = Balance(index);
            FitBranch(index);
            index = nodes[index].Parent;
        }
    }

    /// <summary>Lifts the taller child of an unbalanced branch into its place; returns the branch now there.</summary>
    private int Balance(int a)
    {
        // At height 1 both children are leaves, so there is nothing to rotate.
        if (nodes[a].IsLeaf || nodes[a].Height < 2) return a;
        int b = nodes[a].Left, c = nodes[a].Right;
        int diff = nodes[c].Height - nodes[b].Height;
        if (diff > 1) return Rotate(a, c, b, leftSide: false);
        if (diff < -1) return Rotate(a, b, c, leftSide: true);
        return a;
    }

    /// <summary>
    /// Makes <paramref name="up"/> (a child of <paramref name="a"/>) the parent of <paramref name="a"/>;
    /// a keeps the shorter of up's children in up's old slot.
    /// </summary>
    private int Rotate(int a, int up, int other, bool leftSide)
    {
        int f = nodes[up].Left, g = nodes[up].Right;
        int parent = nodes[a].Parent;
        nodes[up].Left = a;
        nodes[up].Parent = parent;
        nodes[a].Parent = up;
        if (parent < 0) root = up;
        else if (nodes[parent].Left == a) nodes[parent].Left = up;
        else nodes[parent].Right = up;
        bool fTaller = nodes[f].Height > nodes[g].Height;
        // With other at height 0 and up's children at 1 and 0, the taller stays under up and a
        // drops to height 1, so the subtree shrinks from 3 to 2.
        int keep = fTaller ? f : g, give = fTaller ? g : f;
        nodes[up].Right = keep;
        if (leftSide) nodes[a].Left = give;
        else nodes[a].Right = give;
        nodes[give].Parent = a;
        // a is now below up, so it must be fitted first.
        FitBranch(a);
        FitBranch(up);
        return up;
    }

    private void FitBranch(int index)
    {
        ref var n = ref nodes[index];
        ref var l = ref nodes[n.Left];
        ref var r = ref nodes[n.Right];
        n.Height = 1 + Math.Max(l.Height, r.Height);
        n.Min = Vector3.Min(l.Min, r.Min);
        n.Max = Vector3.Max(l.Max, r.Max);
    }

    private static float Area(Vector3 min, Vector3 max)
    {
        var d = max - min;
        return 2f * (d.X * d.Y + d.Y * d.Z + d.Z * d.X);
    }
}
