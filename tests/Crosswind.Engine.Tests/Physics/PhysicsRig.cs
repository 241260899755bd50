/*
 * Gives each test its own runtime, a headless host to advance frames, and short builders that put
 * one collider on one new object. Tests use the host when components must update, Steps when
 * physics alone should run, or query the world straight after building.
 */
using System.Numerics;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

/// <summary>A runtime with shape builders, for physics tests; frames last exactly one physics step.</summary>
internal sealed class PhysicsRig
{
    /// <summary>
    /// Shared by the host's frames and by Steps, so both advance time by the same amount.
    /// </summary>
    public const float Step = 0.02f;

    public PhysicsRig()
    {
        Runtime = new Runtime();
        Host = new HeadlessHost(Runtime, Step);
    }

    public Runtime Runtime { get; }

    public HeadlessHost Host { get; }

    public PhysicsWorld World => Runtime.Physics;

    /// <summary>
    /// Rotation and scale are nullable because their defaults are not constants: null becomes
    /// identity and one. The object has no parent, so its local scale is its full scale.
    /// </summary>
    public SceneObject Place(string name, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var obj = Runtime.CreateObject(name);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation ?? Quaternion.Identity;
        obj.Transform.LocalScale = scale ?? Vector3.One;
        return obj;
    }

    public BoxCollider Box(Vector3 position, Vector3 size, Quaternion? rotation = null, Vector3? scale = null, string name = "box")
    {
        // The size is set after the collider is attached, so the collider first exists with its
        // own default size; the other builders work the same way.
        var box = Place(name, position, rotation, scale).AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    public SphereCollider Sphere(Vector3 position, float radius, Vector3? scale = null, string name = "sphere")
    {
        var sphere = Place(name, position, null, scale).AddComponent<SphereCollider>();
        sphere.Radius = radius;
        return sphere;
    }

    /// <summary>
    /// Direction picks the long axis: 0 is x, 1 is y, 2 is z. Height includes the round caps, so
    /// height 4 reaches 2 each way from the centre.
    /// </summary>
    public CapsuleCollider Capsule(Vector3 position, float radius, float height, int direction, Quaternion? rotation = null, Vector3? scale = null, string name = "capsule")
    {
        var capsule = Place(name, position, rotation, scale).AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.Direction = direction;
        return capsule;
    }

    /// <summary>A wide slab whose top face is y = 0.</summary>
    public BoxCollider Ground() => Box(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f), name: "ground");

    /// <summary>Runs physics steps directly, without frames.</summary>
    public void Steps(int count)
    {
        // Components' OnUpdate is not driven from here; use Host.Step for tests that rely on it.
        for (int i = 0; i < count; i++) World.Step(Step);
    }

    public static Quaternion Yaw(float degrees) => MathUtil.Euler(0f, degrees, 0f);
}
