using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Creatures;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// How the story levels' bystanders answer the first shot, and the goals their runners must not
/// reach: the screaming crowd, the bench sitter who gets up, civilians sent out on the plaza's
/// paths, the dog walker who bolts, the gulls, the jail's way out, the guard dog's victim and the
/// river mouth. Runs after the level's cast is placed, so it can find the people it dresses.
/// </summary>
public static class CrowdReactions
{
    /// <summary>Story-one levels whose crowd screams at the first shot.</summary>
    private static readonly HashSet<int> Screaming = [0, 3, 10, 12, 16];

    public static void Populate(CastBuilder cast, SceneObject level, string scene, int index)
    {
        if (scene == GameScenes.StoryOne)
        {
            if (Screaming.Contains(index)) Scream(level);
            switch (index)
            {
                case 0:
                    BenchSitter(cast, level);
                    CrowdReactionsPlaza.Spawner(cast, level);
                    break;
                case 6: CrowdReactionsGoals.WayOut(level); break;
                case 12: DogWalker(cast, level); break;
            }
        }
        else if (scene == GameScenes.Survival)
        {
            switch (index)
            {
                case 0: QuayLanding.Build(level); break;
                case 5: CrowdReactionsGoals.GuardDog(cast, level); break;
                case 10:
                    Gulls(cast, level);
                    CrowdReactionsGoals.RiverMouth(level);
                    break;
            }
        }
    }

    /// <summary>The crowd's voice: one scream, a moment after the first shot.</summary>
    public static PeopleShouting Scream(SceneObject level)
    {
        var crowd = level.CreateChild("Crowd Noise", Scenery.TargetArea);
        var source = crowd.AddComponent<AudioSource>();
        source.Clip = CrowdSounds.Scream;
        var shouting = crowd.AddComponent<PeopleShouting>();
        shouting.audioSource = source;
        shouting.performActionOn = PerformActionOn.WhenBulletFires;
        return shouting;
    }

    /// <summary>The woman on the bench sits tight until the first shot, then gets up and hurries off to the arcades.</summary>
    private static void BenchSitter(CastBuilder cast, SceneObject level)
    {
        var sitter = Find(level, "Bench Sitter");
        if (sitter == null) return;
        var seat = sitter.Transform.LocalPosition;
        var c = cast.Area.Centre;
        var away = cast.Path([seat, seat + new Vector3(1.2f, 0, -1.2f), c + new Vector3(20f, 0, 4f), c + new Vector3(24f, 0, 18f)]);
        var follower = sitter.GetComponent<PathFollower>()!;
        follower.SetPath(away);
        var reaction = sitter.AddComponent<RunWhenBulletFire>();
        reaction.spline = follower;
        reaction.isStopped = true;
        reaction.canResume = true;
        reaction.speedAfterBullet = 2.2f;
    }

    /// <summary>A man with his dog on the near walk: they stand until the first shot, then run for it.</summary>
    private static void DogWalker(CastBuilder cast, SceneObject level)
    {
        var a = cast.Area;
        var start = a.Centre + new Vector3(-a.HalfX * 0.5f, 0, 0);
        var path = cast.Path([start, start + new Vector3(8f, 0, 0.6f), start + new Vector3(20f, 0, -0.6f), start + new Vector3(45f, 0, 0)]);
        var walker = cast.Person("Dog Walker", CharacterLooks.For(CharacterKind.Civilian, cast.Random),
            new CastOptions(NPCType.Civilian, Opening: HumanAnimations.Idle, Speed: 4.2f), start, 90f, Extras(level));
        var follower = walker.GetComponent<PathFollower>()!;
        follower.SetPath(path);
        walker.AddComponent<StartOnWake>();
        walker.AddComponent<ActionAfterBullet>().actionType = ActionAfterBullet.ActionType.StartRunning;
        Dog.Create(walker, "Dog", NPCType.Civilian, new Vector3(0.7f, 0, 0.5f), 0f, owner: follower);
    }

    /// <summary>Gulls on the pier's piles, looking out to sea, that take off at the first shot.</summary>
    private static void Gulls(CastBuilder cast, SceneObject level)
    {
        var c = Scenery.TargetArea;
        var flock = level.CreateChild("Gulls");
        for (int i = 0; i < 6; i++)
        {
            var at = c + new Vector3(-12.6f + (i % 2) * 5.2f, 1.0f, -20f + (i / 2) * 14f);
            Gull.Create(flock, $"Gull {i}", at, cast.Random.Range(-30f, 30f));
        }
    }

    /// <summary>Where the crowd's own extras stand: beside the level's placed cast, not in it.</summary>
    internal static SceneObject Extras(SceneObject level) =>
        level.Transform.Find(ExtrasName)?.SceneObject ?? level.CreateChild(ExtrasName);

    public const string ExtrasName = "Crowd";

    internal static SceneObject? Find(SceneObject level, string name) =>
        level.Transform.Find("Cast")?.Find(name)?.SceneObject;
}
