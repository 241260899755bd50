using System.Numerics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The cast of a level from its plan: targets walking loops, standing in groups, running for an exit or
/// riding a boat; civilians strolling and standing; officers and hostages; the level's vehicle.
/// </summary>
public static class LevelTargets
{
    /// <summary>Levels (story one by index, story two from 100) whose targets walk an open path to a goal; the script decides what reaching it means.</summary>
    private static readonly HashSet<int> WalkToGoal = [4, 5, 11, 14, 18, 101];

    /// <summary>The two couriers of the rail yard, who wait for the first shot and then split up.</summary>
    private const int SplitUp = 14;
    private const int Enforcers = 11;
    private const int Bodyguards = 18;
    private const int HarbourWatch = 100;

    /// <summary>Where Harbour Watch's speedboat lands: at the quay's edge (the quay ends 30 m beyond the objective's centre).</summary>
    public static readonly Vector3 HarbourLanding = Scenery.TargetArea + new Vector3(-8f, 0, 32f);

    private const float WalkSpeed = 1.3f;
    private const float RunSpeed = 3.6f;

    public static void Populate(CastBuilder cast, CastPlan plan, Setting setting, int key)
    {
        var r = cast.Random;
        var area = cast.Area;
        var group = area.Pick(r);
        var watch = ScriptCast.For(plan.Script);
        for (int i = 0; i < plan.Targets && !plan.OwnStaging; i++)
        {
            if (plan.TargetsRide) Rider(cast, i, key);
            else Target(cast, plan, i, key, group);
        }
        bool seated = plan.TargetOpening == HumanAnimations.Sit;
        Bystanders.Watched(cast, watch.Civilians, group, seated);
        if (seated) BriefingStaging.CafeTable(cast.Level, group, Bystanders.SeatSpacing);
        if (key == BriefingStaging.ContainerDeal) BriefingStaging.MeetingCrane(cast.Level, area);
        Bystanders.Civilians(cast, plan.Civilians - watch.Civilians, watch.Civilians);
        var player = new Vector3(0, area.Floor, -57);
        for (int i = 0; i < plan.Police; i++)
        {
            var at = BriefingStaging.Officer(key, i, group);
            cast.Officer($"Officer {i}", at, CastBuilder.Facing(at, group));
        }
        for (int i = 0; i < plan.Hostages; i++)
        {
            var (at, pose) = BriefingStaging.Hostage(key, i, group);
            cast.Person($"Hostage {i}", CharacterLooks.For(CharacterKind.Hostage, r),
                new CastOptions(NPCType.Civilian, Opening: pose), at, CastBuilder.Facing(at, player));
        }
        if (plan.Vehicle != VehicleKind.None && !plan.TargetsRide && !plan.OwnStaging) Vehicle(cast, plan, setting, key);
    }

    /// <summary>Where the targets of a walk-to-goal level are heading: off the roof's edge is never a goal.</summary>
    public static Vector3 Goal(CastArea area, int key, int i)
    {
        float beyond = area.Floor > 10f ? 3f : 8f;
        if (key == Enforcers) return area.Centre + new Vector3(area.HalfX * 0.6f - 3.4f, 0, 0.6f * i);
        if (key == BriefingStaging.ContainerDeal) return BriefingStaging.CraneMeeting(area) + new Vector3(i == 0 ? -0.5f : 0.5f, 0, 0);
        if (key == BriefingStaging.CleanShot) return BriefingStaging.LiftDoor(area);
        if (key == SplitUp && i % 2 == 1) return area.Centre + new Vector3(-area.HalfX - beyond, 0, area.HalfZ * 0.6f);
        return area.Centre + new Vector3(area.HalfX + beyond, 0, area.HalfZ * 0.6f);
    }

    private static void Target(CastBuilder cast, CastPlan plan, int i, int key, Vector3 group)
    {
        var r = cast.Random;
        var area = cast.Area;
        var look = key == BriefingStaging.CleanShot ? BriefingStaging.Accountant(r) : CharacterLooks.For(plan.TargetKind, r);
        var options = new CastOptions(NPCType.Enemy, Opening: plan.TargetOpening, Speed: WalkSpeed);
        string name = plan.TargetKind == CharacterKind.Prisoner ? $"Prisoner {i}" : $"Target {i}";
        if (WalkToGoal.Contains(key) || plan.TargetOpening == HumanAnimations.Run)
        {
            bool runs = plan.TargetOpening == HumanAnimations.Run || key == SplitUp;
            // The container dealers come to the crane from either end of the quay.
            var start = key == SplitUp
                ? group + new Vector3(i * 1.2f, 0, 0)
                : key == BriefingStaging.ContainerDeal
                ? area.Centre + new Vector3(i == 0 ? -area.HalfX : area.HalfX, 0, r.Range(-area.HalfZ, area.HalfZ) * 0.5f)
                : area.Centre + new Vector3(-area.HalfX + i * 2f, 0, r.Range(-area.HalfZ, area.HalfZ) * 0.5f);
            var goal = Goal(area, key, i);
            var path = cast.Path([start, Vector3.Lerp(start, goal, 0.35f) + new Vector3(0, 0, 2f), Vector3.Lerp(start, goal, 0.7f) - new Vector3(0, 0, 2f), goal]);
            var opening = key == SplitUp ? HumanAnimations.Idle : HumanAnimations.Walk;
            var follower = cast.Walker(name, look, options with { Speed = runs ? RunSpeed : WalkSpeed, Opening = opening }, path, startNow: key != SplitUp);
            follower.failLevelAtEnd = plan.Script == null && WalkToGoal.Contains(key);
            Tag(follower.SceneObject, plan.TargetKind);
            return;
        }
        if (plan.TargetOpening == HumanAnimations.Walk)
        {
            var loop = cast.Loop(area.Pick(r), r.Range(3f, 6f), MathF.Min(r.Range(2.5f, 5f), MathF.Max(area.HalfZ, 1.5f)), clockwise: r.Value < 0.5f);
            Tag(cast.Walker(name, look, options, loop, r.Range(0, 8)).SceneObject, plan.TargetKind);
            return;
        }
        // Standing targets keep together, turned toward one another as men meeting do.
        var at = group + new Vector3((i - (plan.Targets - 1) * 0.5f) * 1.6f, 0, (i % 2) * 0.8f);
        var toward = plan.TargetOpening == HumanAnimations.Aim ? group + new Vector3(0, 0, 5f) : group + new Vector3(0, 0, 0.4f);
        Tag(cast.Person(name, look, options, at, CastBuilder.Facing(at, toward)), plan.TargetKind);
    }

    private static void Tag(Engine.SceneObject person, CharacterKind kind)
    {
        if (kind == CharacterKind.Prisoner) person.Tag = "Prisoner";
    }

    /// <summary>A target at the helm of a boat that heads in from the open water.</summary>
    private static void Rider(CastBuilder cast, int i, int key)
    {
        var r = cast.Random;
        var c = Scenery.TargetArea;
        float lane = -20f + i * 26f + r.Range(-3f, 3f);
        // In the marina the run ends at the quay's edge, where the van waits; out at sea, by the pier.
        var landing = key == HarbourWatch ? HarbourLanding : c + new Vector3(-8f, 0, 22f);
        var path = cast.Path([c + new Vector3(lane + 30f, 0, 150f), c + new Vector3(lane + 12f, 0, 100f), c + new Vector3(lane, 0, 60f), landing]);
        var boat = cast.Vehicle(VehicleKind.Boat, $"Boat {i}", path, path.Transform.TransformPoint(path.Points[0]), 180f, i, key == 108 ? 3f : 5f);
        cast.Person($"Pilot {i}", CharacterLooks.For(CharacterKind.Enemy, r),
            new CastOptions(NPCType.Enemy, Opening: HumanAnimations.Idle), new Vector3(0, 1f, -1.4f), 0f, boat.SceneObject);
    }

    private static void Vehicle(CastBuilder cast, CastPlan plan, Setting setting, int key)
    {
        var c = Scenery.TargetArea;
        var area = cast.Area;
        float y = setting == Setting.Rooftop ? 0.06f : setting == Setting.Street ? 0.06f : area.Floor;
        float z = setting switch { Setting.Street => c.Z + 2.5f, Setting.Rooftop => c.Z - 14f, _ => area.Centre.Z + area.HalfZ + 3f };
        var road = cast.Path([new Vector3(-75, y, z), new Vector3(-25, y, z), new Vector3(25, y, z), new Vector3(75, y, z)]);
        int count = key == 12 ? 3 : 1;
        for (int i = 0; i < count; i++)
        {
            if (plan.Vehicle == VehicleKind.Van)
            {
                // The enforcers' van waits at the kerb for them.
                cast.Vehicle(VehicleKind.Van, "Van", null, area.Centre + new Vector3(area.HalfX * 0.6f, 0, 0), 90f, key, 0f);
                continue;
            }
            if (key == Bodyguards)
            {
                // The boss's car waits in the street below the roof exit his bodyguards walk to.
                cast.Vehicle(VehicleKind.Car, "Boss Car", null, new Vector3(Goal(area, key, 0).X, y, z), 90f, key, 0f);
                continue;
            }
            var car = cast.Vehicle(plan.Vehicle, $"{plan.Vehicle} {i}", road, road.Transform.TransformPoint(road.Points[0]), 90f, i + key,
                plan.Vehicle == VehicleKind.Bus ? 6f : 9f);
            if (plan.Vehicle == VehicleKind.Car) Vehicles.Tyres(car, plan.TyresComplete);
            CastBuilder.TyreRotator(car);
            car.startPoint = i;
            car.loopType = plan.TyresComplete ? PathLoopType.None : PathLoopType.PingPong;
            car.failLevelAtEnd = plan.TyresComplete;
        }
    }
}
