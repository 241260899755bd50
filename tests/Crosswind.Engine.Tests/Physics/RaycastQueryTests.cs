using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

/// <summary>A cast described by a query struct sees what the parameter form of the same cast sees.</summary>
public class RaycastQueryTests
{
    private static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    // A trigger zone at 4, a wall on the ignore-raycast layer at 7, a box off the ray's line at 10
    // (only a fat sphere reaches it) and a wall at 14.
    private static PhysicsRig Course()
    {
        var rig = new PhysicsRig();
        rig.Box(new Vector3(0f, 0f, 4f), new Vector3(2f, 2f, 0.5f), name: "zone").IsTrigger = true;
        rig.Box(new Vector3(0f, 0f, 7f), new Vector3(2f, 2f, 0.5f), name: "hidden").SceneObject.Layer = LayerMask.IgnoreRaycastLayer;
        rig.Box(new Vector3(1.6f, 0f, 10f), new Vector3(1f, 1f, 1f), name: "aside");
        rig.Box(new Vector3(0f, 0f, 14f), new Vector3(4f, 4f, 1f), name: "wall");
        return rig;
    }

    public static TheoryData<string, RaycastQuery, string?> Queries => new()
    {
        { "thin ray, defaults", new RaycastQuery(Forward), "wall" },
        { "triggers count", new RaycastQuery(Forward, Triggers: QueryTriggers.Collide), "zone" },
        { "every layer", new RaycastQuery(Forward, LayerMask: LayerMask.All), "hidden" },
        { "short reach", new RaycastQuery(Forward, MaxDistance: 12f), null },
        { "fat sphere", new RaycastQuery(Forward, Radius: 1.5f), "aside" },
        { "negative radius is a thin ray", new RaycastQuery(Forward, Radius: -1f), "wall" },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void The_query_hits_what_the_parameter_form_hits(string _, RaycastQuery query, string? expected)
    {
        var world = Course().World;

        bool found = world.Raycast(query, out var hit);
        bool viaParameters = query.Radius > 0f
            ? world.SphereCast(query.Ray, query.Radius, out var other, query.MaxDistance, query.LayerMask, query.Triggers)
            : world.Raycast(query.Ray, out other, query.MaxDistance, query.LayerMask, query.Triggers);

        Assert.Equal(expected != null, found);
        Assert.Equal(found, viaParameters);
        if (!found) return;
        Assert.Equal(expected, hit.SceneObject.Name);
        Assert.Same(other.Collider, hit.Collider);
        Assert.Equal(other.Distance, hit.Distance, 5);
    }
}
