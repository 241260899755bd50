using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Tests.Levels;

/// <summary>
/// The ship levels put their people up on the ship, not on the old pier at sea level: every one of them stands
/// on the deck or the bridge wing the place builds, so they show against the ship and fall onto it when shot.
/// </summary>
public sealed class ShipDeckCastPlayTests : StaticStateReset
{
    [Theory]
    [InlineData(2, 13, "Tanker Hull", 6f)]     // the shoot-out on the tanker's deck
    [InlineData(2, 18, "Bridge Wing", 16.2f)]  // the hostage on the cargo ship's bridge wing
    public void Everyone_stands_on_the_ship(int map, int level, string floor, float height)
    {
        using var play = new LevelPlayer(map, level);
        play.Play();
        var people = play.Level.Transform.Find("Cast")!.SceneObject.GetComponentsInChildren<DamageManager>().ToList();
        Assert.NotEmpty(people);
        var under = new List<Collider>();
        foreach (var person in people)
        {
            var feet = person.Transform.Position;
            Assert.InRange(feet.Y, height - 0.3f, height + 0.3f);
            under.Clear();
            play.Rig.Runtime.Physics.OverlapSphere(feet, 0.2f, under);
            Assert.Contains(under, c => c.SceneObject.Name == floor);
        }
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
