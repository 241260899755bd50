using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The getaway car's level: the car comes along the harbour road and parks at the warehouse, in the
/// script's trigger; the driver steps out, fetches his goods and walks back, and then the car leaves
/// by the port gate, which loses the level. The first shot makes him run and the car race.
/// </summary>
public static class GetawayScript
{
    public const float CarSpeed = 9f;
    public static readonly Vector3 ParkingX = new(42f, 0f, 0f);

    public static LevelSix Stage(SceneObject level, CastBuilder cast)
    {
        var area = cast.Area;
        var spot = new Vector3(ParkingX.X, area.Floor, area.Centre.Z + area.HalfZ + 3f);
        var road = cast.Path([new Vector3(-75, spot.Y, spot.Z), new Vector3(-25, spot.Y, spot.Z), new Vector3(10, spot.Y, spot.Z), spot]);
        var car = cast.Vehicle(VehicleKind.Car, "Getaway Car", road, road.Transform.TransformPoint(road.Points[0]), 90f, 7, CarSpeed);
        Vehicles.Tyres(car, completesLevel: false);
        var wheels = CastBuilder.TyreRotator(car);

        var errand = cast.Path([spot + new Vector3(0, 0, -1.6f), spot + new Vector3(4, 0, -7), spot + new Vector3(8, 0, -7), spot + new Vector3(1, 0, -1.6f)]);
        var driverFollower = cast.Walker("Target 0", CharacterLooks.For(CharacterKind.Enemy, cast.Random),
            new CastOptions(NPCType.Enemy, Speed: 1.3f), errand);
        var driver = driverFollower.SceneObject;
        driver.SetActive(false);

        var script = level.AddComponent<LevelSix>();
        script.enemy = driver.GetComponent<DamageManager>();
        script.enemyCar = car;
        script.tyres = [wheels];
        var parking = level.AddComponent<BoxCollider>();
        parking.IsTrigger = true;
        // Just past the parking spot, so the wheels stop as the car comes to rest.
        parking.Center = spot + new Vector3(2.5f, 1f, 0);
        parking.Size = new Vector3(1f, 3f, 3f);

        var gate = cast.Path([spot, spot + new Vector3(14, 0, 0), spot + new Vector3(22, 0, 9), spot + new Vector3(28, 0, 22)]);
        driverFollower.PathEnded += _ => Leave(driver, car, gate, wheels);
        car.PathEnded += _ =>
        {
            if (car.pathContainer == gate) script.LevelFail();
        };
        // A tyre shot stops the car short of the warehouse: the driver bails out there and runs, rather
        // than sitting unseen in a car that will never park (the level could then only end on the clock).
        foreach (var tyre in car.SceneObject.GetComponentsInChildren<Hit_Tyre>(includeHidden: true))
            tyre.whenCarStopped.Add(() => BailOut(driverFollower, car, spot));
        return script;
    }

    private static void BailOut(PathFollower driver, PathFollower car, Vector3 warehouse)
    {
        if (driver.SceneObject.ActiveSelf || driver.GetComponent<DamageManager>() is { isDead: true }) return;
        // He runs from the car's side to the warehouse; the run is made now, where the car stopped.
        var run = driver.Runtime.CreateObject("Bail-out Run", driver.Transform.Parent).AddComponent<WaypointPath>();
        var parent = driver.Transform.Parent;
        Vector3 Local(Vector3 world) => parent != null ? parent.InverseTransformPoint(world) : world;
        var door = parent != null ? parent.TransformPoint(warehouse + new Vector3(4, 0, -7)) : warehouse + new Vector3(4, 0, -7);
        run.SetPoints([Local(car.Transform.TransformPoint(new Vector3(-1.6f, 0f, 0f))), Local(car.Transform.TransformPoint(new Vector3(-4f, 0f, 2f))), Local(door)]);
        driver.SceneObject.SetActive(true);
        driver.SetPath(run);
        driver.ChangeSpeed(3f);
        driver.StartMove();
    }

    /// <summary>The driver is back in his car: it drives off toward the gate at whatever speed it has now.</summary>
    private static void Leave(SceneObject driver, PathFollower car, WaypointPath gate, TyreRotation wheels)
    {
        driver.SetActive(false);
        car.SetPath(gate);
        car.StartMove();
        wheels.speed = 20f;
    }
}
