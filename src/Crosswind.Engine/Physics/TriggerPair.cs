namespace Crosswind.Engine.Physics;

/// <summary>Two colliders overlapping, at least one of them a trigger; the key is the same either way round.</summary>
internal readonly record struct TriggerPair(Collider First, Collider Second)
{
    public long Key => MakeKey(First.Id, Second.Id);

    public static long MakeKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
