/*
 * Each test pairs a phrase from a level's briefing with the scene built for that level, so that
 * changing either one alone makes it fail. A test first asserts that the hint still holds the
 * phrase, then starts the level through LevelPlayer and compares poses, ground positions and
 * clothing materials with what the phrase promises. Where the player must be able to pick someone
 * out, SeenZones casts rays from the camera, so a person hidden behind scenery does not pass. Most
 * checks read the scene just after Play returns, before the people have moved far; the crane test
 * also runs the game on.
 */
using System.Numerics;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Tests.Levels;

/// <summary>
/// What a briefing tells the player to look for is what the scene shows from the vantage point: the
/// pose, the place and the clothes it names, so every target can be picked out from its text.
/// </summary>
public sealed class BriefingMatchesScenePlayTests : StaticStateReset
{
    /// <summary>
    /// Map 1 reads the first story's hints and any other map the second's. The level is used
    /// directly as the index, the same number that LevelPlayer is given, so hint and scene belong
    /// to the same level.
    /// </summary>
    private static string Hint(int map, int level) =>
        map == 1 ? GameDataContent.Shared.levelHints_StoryOne[level] : GameDataContent.Shared.levelHints_StoryTwo[level];

    /// <summary>
    /// The state is read at the moment of the call, so the answer can change once the host steps
    /// on.
    /// </summary>
    private static string Pose(DamageManager who) => who.SceneObject.GetComponent<Animator>()!.GetCurrentStateInfo(0).Name;

    /// <summary>
    /// Clothing is judged by the material on the skin mesh under the chest, which the tests compare
    /// with the entries in Clothes. Renaming the Skin child breaks this lookup with a null
    /// reference, not a failed assertion.
    /// </summary>
    private static Material Top(DamageManager who) =>
        who.Transform.FindDeep(HumanParts.Chest)!.Find("Skin")!.SceneObject.GetComponent<MeshRenderer>()!.Material!;

    /// <summary>
    /// Distance over the ground only: height is dropped, so a table top or a seated body compares
    /// by where it stands. Points (0, 0, 0) and (3, 7, 4) are 5 apart.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    /// <summary>
    /// Civilians are told apart by the start of their object name, which leaves out targets,
    /// hostages and officers although they carry a DamageManager too.
    /// </summary>
    private static List<DamageManager> Civilians(LevelPlayer play) =>
        [.. play.Level.GetComponentsInChildren<DamageManager>().Where(d => d.SceneObject.Name.StartsWith("Civilian"))];

    [Fact]
    public void The_informant_sits_at_a_cafe_table_between_two_seated_guests()
    {
        Assert.Contains("sits between two guests", Hint(1, 1));
        using var play = new LevelPlayer(map: 1, level: 1);
        play.Play();
        var informant = play.Person("Target 0");
        var guests = Civilians(play).Where(c => Flat(c.Transform.Position, informant.Transform.Position) < 1.5f).ToList();

        Assert.Equal(HumanAnimations.Sit, Pose(informant));
        // The exact count also guards the reads of xs[0] and xs[1] below.
        Assert.Equal(2, guests.Count);
        Assert.All(guests, g => Assert.Equal(HumanAnimations.Sit, Pose(g)));
        // Sorted because InRange needs the lower bound first: guests at 4.2 and 2.8 give the range
        // 2.8 to 4.2, and an informant at 3.5 sits between them.
        var xs = guests.Select(g => g.Transform.Position.X).Order().ToList();
        Assert.InRange(informant.Transform.Position.X, xs[0], xs[1]);
        Assert.True(Flat(play.Level.Transform.Find("Cafe Table")!.Find("Top")!.Position, informant.Transform.Position) < 1.5f, "no table at his seat");
        Assert.Contains(play.SeenZones(informant), z => z.SceneObject.Name == HumanParts.Head);
    }

    [Fact]
    public void The_robber_stands_behind_the_kneeling_hostage_with_his_head_in_view()
    {
        Assert.Contains("stands behind the kneeling hostage", Hint(1, 2));
        using var play = new LevelPlayer(map: 1, level: 2);
        play.Play();
        var robber = play.Person("Target 0");
        var hostage = play.Person("Hostage 0");
        var eye = play.Camera.Transform.Position;

        Assert.Equal(HumanAnimations.Kneel, Pose(hostage));
        // The robber's head must clear the hostage's by more than 0.3: heads at 1.6 and 1.1 pass,
        // at 1.3 and 1.1 they do not.
        Assert.True(LevelPlayer.HeadOf(robber).Y - LevelPlayer.HeadOf(hostage).Y > 0.3f, "the hostage's head is as high as the robber's");
        // Behind means farther from the camera along the ground, so the check depends on the
        // vantage point and not on which way either of them faces.
        Assert.True(Flat(eye, robber.Transform.Position) > Flat(eye, hostage.Transform.Position), "the robber is in front of the hostage");
        Assert.True(Flat(robber.Transform.Position, hostage.Transform.Position) < 1.8f, "the robber is not with the hostage");
        Assert.Contains(play.SeenZones(robber), z => z.SceneObject.Name == HumanParts.Head);
    }

    [Fact]
    public void The_witness_and_an_officer_stand_beside_the_gunman()
    {
        Assert.Contains("The witness and an officer stand beside him", Hint(1, 9));
        using var play = new LevelPlayer(map: 1, level: 9);
        play.Play();
        var gunman = play.Person("Target 0");
        var witness = play.Person("Hostage 0");
        var officer = play.Person("Officer 0");

        Assert.Equal(HumanAnimations.Idle, Pose(witness));
        Assert.True(Flat(witness.Transform.Position, gunman.Transform.Position) < 2f);
        Assert.True(Flat(officer.Transform.Position, gunman.Transform.Position) < 2f);
    }

    [Fact]
    public void The_hostage_on_the_ship_kneels_between_the_guard_and_the_officer()
    {
        Assert.Contains("between them", Hint(2, 18));
        using var play = new LevelPlayer(map: 2, level: 18);
        play.Play();
        var guard = play.Person("Target 0").Transform.Position;
        var officer = play.Person("Officer 0").Transform.Position;
        var hostage = play.Person("Hostage 0");

        Assert.Equal(HumanAnimations.Kneel, Pose(hostage));
        // Min and Max let the guard and the officer stand either way round. Only X is compared
        // here, so the distance check that follows is what keeps the group together.
        Assert.InRange(hostage.Transform.Position.X, MathF.Min(guard.X, officer.X), MathF.Max(guard.X, officer.X));
        Assert.True(Flat(guard, officer) < 4f, "the guard and the officer are not together");
    }

    [Fact]
    public void The_three_gunmen_are_the_only_dark_jackets_in_the_rush_hour_crowd()
    {
        Assert.Contains("dark jackets", Hint(1, 12));
        using var play = new LevelPlayer(map: 1, level: 12);
        play.Play();
        var gunmen = new[] { play.Person("Target 0"), play.Person("Target 1"), play.Person("Target 2") };

        Assert.All(gunmen, g => Assert.Contains(Top(g), Clothes.DarkTops));
        // The other half of the promise: dark gunmen alone would not single them out if a civilian
        // wore a dark top as well.
        Assert.All(Civilians(play), c => Assert.DoesNotContain(Top(c), Clothes.DarkTops));
    }

    [Fact]
    public void The_accountant_is_the_one_dark_suit_among_his_colleagues_and_walks_to_the_lift()
    {
        Assert.Contains("dark suit, walking to the lift", Hint(1, 4));
        using var play = new LevelPlayer(map: 1, level: 4);
        play.Play();
        var accountant = play.Person("Target 0");

        Assert.Equal(Clothes.Charcoal, Top(accountant));
        Assert.Equal(HumanAnimations.Walk, Pose(accountant));
        Assert.All(Civilians(play), c => Assert.DoesNotContain(Top(c), Clothes.DarkTops));
        var path = accountant.SceneObject.GetComponent<Game.Platform.PathFollower>()!.pathContainer!;
        // Path points are local to their container, so the last one is turned into world space
        // before it is measured against the lift's collider.
        var end = path.Transform.TransformPoint(path.Points[^1]);
        var liftHouse = play.Rig.Runtime.FindComponents<Engine.Physics.Collider>().First(c => c.SceneObject.Name == "Lift House");
        // Measured to the nearest point of the collider, not its centre, so the size of the lift
        // house does not count against the path's end.
        Assert.True(Vector3.Distance(liftHouse.ClosestPoint(end), end) < 1.5f, "his way does not end at the lift");
    }

    [Fact]
    public void The_container_dealers_come_from_either_end_and_meet_under_the_crane()
    {
        Assert.Contains("meet by the crane", Hint(2, 1));
        using var play = new LevelPlayer(map: 2, level: 1);
        play.Play();
        var dealers = new[] { play.Person("Target 0"), play.Person("Target 1") };
        var crane = play.Level.Transform.Find("Quay Crane")!;
        // The order matters: Target 0 must start on the lower X side of the crane and Target 1 on
        // the higher, read before either has walked far.
        Assert.True(dealers[0].Transform.Position.X < crane.Position.X && dealers[1].Transform.Position.X > crane.Position.X, "they do not come from either side");
        var leg = crane.Find("Leg West")!;
        // The ray toward the leg must meet the leg itself first, which shows that the player can
        // see the crane the briefing names.
        Assert.Equal(leg.SceneObject, play.FirstMet(leg.Position)?.SceneObject);

        // One dealer within 3 of the crane ends the wait, which lasts at most 1200 steps, or 40
        // seconds at 30 steps a second. Both heads must then be in view at that same moment.
        Assert.True(play.Rig.Host.RunUntil(() => dealers.Any(d => Flat(d.Transform.Position, crane.Position) < 3f), 40 * 30), "they never reached the crane");
        Assert.All(dealers, d => Assert.Contains(play.SeenZones(d), z => z.SceneObject.Name == HumanParts.Head));
    }
}
