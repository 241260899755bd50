/*
 * Checks the bounding-box tree and the world's ray cast against brute force, using seeded random
 * scenes so that a failure repeats. The first test drives a tree directly and keeps its own list
 * of live items beside it, comparing the two after each change. The second fills a world through
 * the rig and compares the normal ray cast with one that tests every collider.
 */
using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

public class AabbTreeTests
{
    private sealed class Item(int id)
    {
        public int Id { get; } = id;
        public Bounds Box;
        /// <summary>
        /// Handle returned by Insert, which Move and Remove need to find the leaf again; -1 until
        /// the item is inserted.
        /// </summary>
        public int Proxy = -1;
    }

    /// <summary>
    /// Appends to the caller's list, so the results outlive the struct. It returns true for every
    /// item because the test needs the whole set of overlaps, not the first one.
    /// </summary>
    private struct Collect(List<Item> into) : IBoxVisitor<Item>
    {
        public readonly bool Visit(Item item)
        {
            into.Add(item);
            return true;
        }
    }

    [Fact]
    public void Queries_agree_with_testing_every_box_through_inserts_moves_and_removals()
    {
        var random = new GameRandom(7);
        var tree = new AabbTree<Item>(margin: 0.1f);
        var live = new List<Item>();
        var found = new List<Item>();
        Bounds RandomBox() => new(new Vector3(random.Range(-100f, 100f), random.Range(0f, 20f), random.Range(-100f, 100f)),
            new Vector3(random.Range(0.1f, 5f), random.Range(0.1f, 5f), random.Range(0.1f, 5f)));

        for (int round = 0; round < 2000; round++)
        {
            // Below 50 items the round always inserts, so the random index in the other branches
            // never meets an empty list.
            int action = live.Count < 50 ? 0 : random.Range(0, 3);
            if (action == 0)
            {
                var item = new Item(round) { Box = RandomBox() };
                item.Proxy = tree.Insert(item.Box, item);
                live.Add(item);
            }
            else if (action == 1)
            {
                var item = live[random.Range(0, live.Count)];
                item.Box = new Bounds(item.Box.Center + new Vector3(random.Range(-3f, 3f), 0f, random.Range(-3f, 3f)), item.Box.Extents);
                tree.Move(item.Proxy, item.Box);
            }
            else
            {
                int index = random.Range(0, live.Count);
                tree.Remove(live[index].Proxy);
                live.RemoveAt(index);
            }

            // Whole rebuilds now and then, as the world does when many leaves have changed.
            if (round % 97 == 0) tree.Rebuild();
            else tree.RebuildIfWorn();
            var query = RandomBox();
            found.Clear();
            var visitor = new Collect(found);
            tree.Query(query.Min, query.Max, ref visitor);
            // Only a missed box fails here. The query may return extra items, since the tree is
            // built with a margin around its boxes.
            foreach (var item in live)
                if (item.Box.Intersects(query)) Assert.Contains(item, found);
        }

        Assert.Equal(live.Count, tree.Count);
        // Balanced: far below the item count.
        Assert.InRange(tree.Height, 1, 4 * (int)MathF.Ceiling(MathF.Log2(live.Count)));
    }

    [Fact]
    public void Ray_cast_through_many_colliders_matches_testing_every_one()
    {
        var rig = new PhysicsRig();
        var random = new GameRandom(11);
        for (int i = 0; i < 300; i++)
        {
            var at = new Vector3(random.Range(-50f, 50f), random.Range(0f, 10f), random.Range(-50f, 50f));
            switch (i % 3)
            {
                case 0: rig.Box(at, new Vector3(random.Range(0.5f, 4f)), PhysicsRig.Yaw(random.Range(0f, 90f))); break;
                case 1: rig.Sphere(at, random.Range(0.3f, 2f)); break;
                // In this branch i % 3 is always 2, so these capsules lie along z.
                default: rig.Capsule(at, 0.4f, 1.8f, i % 3); break;
            }
        }

        for (int i = 0; i < 500; i++)
        {
            var ray = new Ray(new Vector3(random.Range(-60f, 60f), random.Range(0f, 10f), random.Range(-60f, 60f)),
                new Vector3(random.Range(-1f, 1f), random.Range(-0.2f, 0.2f), random.Range(-1f, 1f)));
            bool a = rig.World.Raycast(ray, out var fast);
            bool b = rig.World.RaycastEveryCollider(ray, out var slow);
            Assert.Equal(b, a);
            if (a) Assert.Same(slow.Collider, fast.Collider);
        }
    }
}
