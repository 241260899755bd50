using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Vehicles;

/// <summary>Every vehicle the kit can draw.</summary>
public enum VehicleModel { Saloon, PoliceCar, Van, Bus, Truck, Helicopter, Speedboat, SailingYacht, MotorYacht, Trawler, Ferry }

/// <summary>
/// The vehicles of the art kit as shared meshes (one per model and paint) and as parked, solid scenery: a
/// parked car or a moored yacht is one static piece with one box collider that throws sparks.
/// Every model faces +Z and stands on y = 0 (boats: the waterline).
/// </summary>
public static class VehicleKit
{
    /// <summary>The mesh of <paramref name="model"/> in <paramref name="paint"/>, built once and shared.</summary>
    public static Mesh Mesh(VehicleModel model, Color paint) =>
        KitPiece.Cached($"vehicle {model} {paint.R:0.00} {paint.G:0.00} {paint.B:0.00}", () => Build(model, paint, true));

    /// <summary>A road vehicle's body without its wheels, for a driven vehicle whose wheels turn as their own pieces.</summary>
    public static Mesh Body(VehicleModel model, Color paint) =>
        KitPiece.Cached($"vehicle body {model} {paint.R:0.00} {paint.G:0.00} {paint.B:0.00}", () => Build(model, paint, false));

    /// <summary>A wheel standing flat (axle along Y) as driven vehicles turn it onto its edge: a tyre and a pale hub.</summary>
    public static Mesh Wheel(float radius, float width) =>
        KitPiece.Cached($"vehicle wheel {radius:0.00} {width:0.00}", () =>
        {
            var m = new KitMesh();
            m.Cylinder(Vector3.Zero, radius, width, VehicleShapes.Tyre, 10);
            m.Cylinder(Vector3.Zero, radius * 0.55f, width + 0.04f, VehicleShapes.Rim, 8);
            return m.Build("vehicle wheel", occlusion: false);
        });

    /// <summary>The mesh of <paramref name="model"/> in paint number <paramref name="paint"/> of <see cref="KitColors.Paints"/>.</summary>
    public static Mesh Mesh(VehicleModel model, int paint) => Mesh(model, KitColors.Paints[(paint % KitColors.Paints.Length + KitColors.Paints.Length) % KitColors.Paints.Length]);

    /// <summary>The solid box of a model: its centre and size in its own metres.</summary>
    public static (Vector3 Centre, Vector3 Size) Bounds(VehicleModel model) => model switch
    {
        VehicleModel.Saloon or VehicleModel.PoliceCar => (new(0, 0.8f, 0), new(1.8f, 1.3f, 4.5f)),
        VehicleModel.Van => (new(0, 1.2f, 0), new(2f, 2f, 5.2f)),
        VehicleModel.Bus => (new(0, 1.7f, 0), new(2.55f, 2.8f, 11f)),
        VehicleModel.Truck => (new(0, 1.9f, 0), new(2.5f, 3.2f, 8.8f)),
        VehicleModel.Helicopter => (new(0, 1.45f, 0.4f), new(1.9f, 1.9f, 3.6f)),
        VehicleModel.Speedboat => (new(0, 0.5f, 0), new(2.5f, 1.2f, 7.6f)),
        VehicleModel.SailingYacht => (new(0, 0.6f, 0), new(3.8f, 2.2f, 12f)),
        VehicleModel.MotorYacht => (new(0, 1.4f, -0.5f), new(4.4f, 4f, 13f)),
        VehicleModel.Trawler => (new(0, 1f, 0), new(6f, 4f, 20f)),
        _ => (new(0, -0.8f, 0), new(16f, 3.6f, 60f)),
    };

    /// <summary>
    /// A parked vehicle or moored boat: one static piece at <paramref name="at"/> turned by <paramref name="yaw"/>
    /// degrees, solid and metal to rounds.
    /// </summary>
    public static SceneObject Parked(SceneObject parent, string name, VehicleModel model, Vector3 at, float yaw, Color paint)
    {
        var piece = KitPiece.Place(parent, name, Mesh(model, paint), at, yaw);
        var (centre, size) = Bounds(model);
        return KitPiece.Solid(piece, centre, size, SurfaceKind.Metal);
    }

    /// <summary>As <see cref="Parked(SceneObject, string, VehicleModel, Vector3, float, Color)"/>, in a paint of <see cref="KitColors.Paints"/>.</summary>
    public static SceneObject Parked(SceneObject parent, string name, VehicleModel model, Vector3 at, float yaw, int paint) =>
        Parked(parent, name, model, at, yaw, KitColors.Paints[(paint % KitColors.Paints.Length + KitColors.Paints.Length) % KitColors.Paints.Length]);

    /// <summary>Draws <paramref name="model"/> into <paramref name="into"/>, moved and turned, for scenery merged into one mesh (no collider).</summary>
    public static void Into(KitMesh into, VehicleModel model, Color paint, Vector3 at, float yaw) =>
        into.Append(Mesh(model, paint), Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at));

    private static Mesh Build(VehicleModel model, Color paint, bool wheels)
    {
        var m = new KitMesh();
        switch (model)
        {
            case VehicleModel.Saloon: RoadVehicles.Saloon(m, paint, wheels: wheels); break;
            case VehicleModel.PoliceCar: RoadVehicles.Saloon(m, Boats.White, police: true, wheels: wheels); break;
            case VehicleModel.Van: RoadVehicles.Van(m, paint, wheels); break;
            case VehicleModel.Bus: RoadVehicles.Bus(m, paint, wheels); break;
            case VehicleModel.Truck: RoadVehicles.Truck(m, paint, KitColors.Shade(Boats.White, 0.9f), wheels); break;
            case VehicleModel.Helicopter: Aircraft.Helicopter(m, paint); break;
            case VehicleModel.Speedboat: Boats.Speedboat(m, paint); break;
            case VehicleModel.SailingYacht: Boats.SailingYacht(m, Boats.White, paint); break;
            case VehicleModel.MotorYacht: Boats.MotorYacht(m, paint); break;
            case VehicleModel.Trawler: Boats.Trawler(m, paint); break;
            default: Boats.Ferry(m, paint); break;
        }
        // Boats sit in water, not on ground: only road vehicles darken toward y = 0.
        bool afloat = model >= VehicleModel.Speedboat;
        return m.Build($"vehicle {model}", afloat ? -3f : 0f);
    }
}
