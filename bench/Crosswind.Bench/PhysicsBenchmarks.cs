/*
 * Measures ray casts and a physics step on two separate runtimes that Setup builds once. The city
 * runtime serves both ray benchmarks, which cast the same stored rays with the same 500-unit
 * limit, so their times and hit counts can be compared directly. The pile runtime serves the step
 * benchmark and carries its state from one call to the next, so each step continues from where the
 * last one left the bodies. Fixed seeds feed the runtimes and the generators used for placement
 * and rays.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Bench;

/// <summary>
/// Ray casts into a city block of 1,000 mixed colliders spread over 2 km × 2 km, through the tree
/// and by testing every collider, 10,000 rays per call; and one physics step with 200 awake rigid
/// bodies over a ground slab. Goals: tree at least 10× faster than testing every collider, under
/// 2 µs and 0 bytes per ray; a step under 1 ms.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 3, iterationCount: 10)]
public class PhysicsBenchmarks
{
    /// <summary>
    /// Also passed as OperationsPerInvoke, which divides the measured time and allocation by it, so
    /// the ray figures read per ray and not per call.
    /// </summary>
    public const int RayCount = 10_000;

    private Runtime city = null!;
    private Ray[] rays = null!;
    private Runtime pile = null!;
    private Rigidbody[] bodies = null!;

    [GlobalSetup]
    public void Setup()
    {
        city = new Runtime(seed: 3);
        BuildCity(city);
        rays = new Ray[RayCount];
        var random = new GameRandom(5);
        for (int i = 0; i < RayCount; i++)
        {
            var origin = new Vector3(random.Range(-1000f, 1000f), random.Range(1f, 40f), random.Range(-1000f, 1000f));
            rays[i] = new Ray(origin, new Vector3(random.Range(-1f, 1f), random.Range(-0.3f, 0.1f), random.Range(-1f, 1f)));
        }
        // The city is never stepped here, so the poses set in BuildCity are synced explicitly
        // before a ray is cast.
        city.Physics.SyncTransforms();
        pile = new Runtime(seed: 4);
        bodies = BuildPile(pile);
    }

    [Benchmark(OperationsPerInvoke = RayCount)]
    public int RaycastTree()
    {
        int hits = 0;
        var world = city.Physics;
        for (int i = 0; i < rays.Length; i++)
            if (world.Raycast(rays[i], out _, 500f)) hits++;
        // Returning the count keeps the casts from being optimised away as unused work.
        return hits;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = RayCount)]
    public int RaycastEveryCollider()
    {
        int hits = 0;
        var world = city.Physics;
        for (int i = 0; i < rays.Length; i++)
            if (world.RaycastEveryCollider(rays[i], out _, 500f)) hits++;
        return hits;
    }

    /// <summary>One step with all 200 bodies awake and in flight or in contact.</summary>
    [Benchmark]
    public void StepWith200Bodies()
    {
        // Bodies may have come to rest in earlier calls, so all are woken before each step; this
        // loop is part of the measured time.
        foreach (var b in bodies) b.WakeUp();
        pile.Physics.Step(0.02f);
    }

    private static void BuildCity(Runtime runtime)
    {
        var random = new GameRandom(9);
        var ground = runtime.CreateObject("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(2000f, 1f, 2000f);
        // Starts at 1 because the ground slab is the first collider: 999 props plus the ground
        // make 1,000, with 333 props of each shape.
        for (int i = 1; i < 1000; i++)
        {
            var obj = runtime.CreateObject($"prop {i}");
            obj.Transform.Position = new Vector3(random.Range(-1000f, 1000f), random.Range(0f, 30f), random.Range(-1000f, 1000f));
            obj.Transform.Rotation = MathUtil.Euler(0f, random.Range(0f, 360f), 0f);
            switch (i % 3)
            {
                case 0: obj.AddComponent<BoxCollider>().Size = new Vector3(random.Range(2f, 30f), random.Range(3f, 60f), random.Range(2f, 30f)); break;
                case 1: obj.AddComponent<SphereCollider>().Radius = random.Range(0.3f, 3f); break;
                default: obj.AddComponent<CapsuleCollider>().Height = 1.8f; break;
            }
        }
    }

    private static Rigidbody[] BuildPile(Runtime runtime)
    {
        var ground = runtime.CreateObject("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        var list = new Rigidbody[200];
        for (int i = 0; i < 200; i++)
        {
            var obj = runtime.CreateObject($"body {i}");
            // A grid of 20 by 5 in two layers, so no two bodies start at the same point. Body 137
            // has column 17, row 6 % 5 = 1 and layer 1, which puts it at (14, 3.3, 2).
            obj.Transform.Position = new Vector3((i % 20) * 2f - 20f, 0.3f + (i / 100) * 3f, (i / 20 % 5) * 2f);
            obj.Transform.Rotation = MathUtil.Euler(i * 7f, i * 13f, 0f);
            switch (i % 3)
            {
                case 0: obj.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.5f, 0.3f); break;
                case 1: obj.AddComponent<SphereCollider>().Radius = 0.3f; break;
                default: obj.AddComponent<CapsuleCollider>().Height = 1f; break;
            }
            list[i] = obj.AddComponent<Rigidbody>();
        }
        // Twenty steps of 0.02 s let the pile move for 0.4 s before anything is measured.
        for (int s = 0; s < 20; s++) runtime.Physics.Step(0.02f);
        return list;
    }
}
