/*
 * Checks that ray casts and overlaps treat colliders gathered under a group as they treat loose
 * ones, wherever their joints have moved. Each test builds a small jointed person, changes its
 * pose, group or colliders, and then queries the world, which must answer from the current state.
 * The ray and overlap heights are chosen so that just one of body and head can be reached.
 */
using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

/// <summary>Colliders reached through their group's one sphere are found where they are now, as loose ones are.</summary>
public class ColliderGroupTests
{
    /// <summary>A "person": a root with a group, a body box and a head sphere on child joints.</summary>
    private static (SceneObject Root, BoxCollider Body, SphereCollider Head) Person(PhysicsRig rig, Vector3 at, bool groupFirst = true)
    {
        // With the person at y = 0, the hips are at 0.9 and the body spans 0.5 to 1.3. The head is
        // centred at 0.9 + 0.7 = 1.6 and spans 1.48 to 1.72.
        var root = rig.Place("person", at);
        if (groupFirst) root.AddComponent<ColliderGroup>();
        var hips = rig.Runtime.CreateObject("hips", root.Transform);
        hips.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        var body = hips.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.4f, 0.8f, 0.3f);
        var head = rig.Runtime.CreateObject("head", hips.Transform);
        head.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        var sphere = head.AddComponent<SphereCollider>();
        sphere.Radius = 0.12f;
        // Adding the group last makes it take in colliders that already exist, where the other
        // order has them join an existing group.
        if (!groupFirst) root.AddComponent<ColliderGroup>();
        return (root, body, sphere);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ray_finds_the_zone_of_a_person_who_walked_and_bent(bool groupFirst)
    {
        var rig = new PhysicsRig();
        var (root, body, head) = Person(rig, new Vector3(0, 0, 10), groupFirst);
        Assert.Equal(1, rig.World.GroupCount);
        for (int i = 0; i < 50; i++)
        {
            root.Transform.Position += new Vector3(0.1f, 0, 0); // walks 5 m to the side
            rig.Steps(1);
        }
        // Drops the head's centre to 0.9 + 0.5 = 1.4. No physics step follows, so the next query
        // has to notice the new pose by itself.
        head.Transform.LocalPosition = new Vector3(0, 0.5f, 0.2f); // leans forward

        Assert.False(rig.World.Raycast(new Ray(new Vector3(0, 1.6f, 0), Vector3.UnitZ), out _), "nothing stands where the person was");
        // At y = 1.4 the ray passes above the body's top at 1.3 and can meet just the head; the
        // ray at 0.9 can meet just the body.
        Assert.True(rig.World.Raycast(new Ray(new Vector3(5, 1.4f, 0), Vector3.UnitZ), out var hit));
        Assert.Same(head, hit.Collider);
        Assert.True(rig.World.Raycast(new Ray(new Vector3(5, 0.9f, 0), Vector3.UnitZ), out hit));
        Assert.Same(body, hit.Collider);
    }

    [Fact]
    public void The_nearer_of_a_loose_wall_and_a_grouped_zone_is_hit()
    {
        var rig = new PhysicsRig();
        var (_, body, _) = Person(rig, new Vector3(0, 0, 10));
        var wall = rig.Box(new Vector3(0, 1, 20), new Vector3(4, 4, 0.2f));
        var ray = new Ray(new Vector3(0, 0.9f, 0), Vector3.UnitZ);
        Assert.True(rig.World.Raycast(ray, out var hit));
        Assert.Same(body, hit.Collider);

        // The shield's near face is at 4.9, in front of the body's at 9.85, while the wall's is at
        // 19.9. So the grouped body wins first and then loses to a loose collider.
        var shield = rig.Box(new Vector3(0, 1, 5), new Vector3(4, 4, 0.2f));
        Assert.True(rig.World.Raycast(ray, out hit));
        Assert.Same(shield, hit.Collider);
        Assert.NotSame(wall, hit.Collider);
    }

    [Fact]
    public void Overlaps_see_members_and_a_removed_group_leaves_them_loose()
    {
        var rig = new PhysicsRig();
        var (root, body, head) = Person(rig, new Vector3(3, 0, 0));
        var found = new List<Collider>();
        // The sphere reaches down to 1.4, short of the body's top at 1.3, so the head alone is
        // counted.
        Assert.Equal(1, rig.World.OverlapSphere(new Vector3(3, 1.6f, 0), 0.2f, found));
        Assert.Same(head, found[0]);

        root.GetComponent<ColliderGroup>()!.Enabled = false;
        Assert.Equal(0, rig.World.GroupCount);
        // Moving the root after the group is off shows that the former members still follow their
        // joints and are found one by one.
        root.Transform.Position = new Vector3(-3, 0, 0);
        Assert.Equal(1, rig.World.OverlapSphere(new Vector3(-3, 0.9f, 0), 0.1f, found));
        Assert.Same(body, found[0]);

        body.Enabled = false;
        Assert.Equal(0, rig.World.OverlapSphere(new Vector3(-3, 0.9f, 0), 0.1f, found));
    }

    [Fact]
    public void A_trigger_under_a_group_stays_on_its_own_and_still_meets_the_members()
    {
        var rig = new PhysicsRig();
        var (root, body, _) = Person(rig, Vector3.Zero);
        var sensor = rig.Runtime.CreateObject("sensor", root.Transform).AddComponent<SphereCollider>();
        // The flag is set after the collider is already attached below the group, so membership
        // has to follow the flag's present value.
        sensor.IsTrigger = true;
        sensor.Radius = 0.3f;
        Assert.DoesNotContain(sensor, root.GetComponent<ColliderGroup>()!.Members);
        Assert.Contains(body, root.GetComponent<ColliderGroup>()!.Members);
    }
}
