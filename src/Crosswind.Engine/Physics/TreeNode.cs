using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>One node of <see cref="AabbTree{T}"/>: a leaf holds an item, a branch two children.</summary>
internal struct TreeNode<T> where T : class
{
    public Vector3 Min;
    public Vector3 Max;
    public int Parent;
    public int Left;
    public int Right;
    public int Height;
    public T? Item;

    public readonly bool IsLeaf => Left < 0;

    public readonly float Area
    {
        get
        {
            var d = Max - Min;
            return 2f * (d.X * d.Y + d.Y * d.Z + d.Z * d.X);
        }
    }
}
