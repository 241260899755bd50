/*
 * Clicks the highlight button in real levels and checks which renderers carry the Highlighted
 * flag. Solid lists the parts of a character that should be marked, and MarkedIn counts marked
 * renderers across the scene, so comparing the two shows both that the targets are complete and
 * that nothing else is marked. The first test also follows the blink until the button returns.
 */
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Feedback;

/// <summary>The HIGHLIGHT button marks the objective's targets for the outline pass while its blink is on, and nobody else.</summary>
public sealed class TargetHighlightTests : StaticStateReset
{
    /// <summary>
    /// The pattern also drops renderers without a material, since null does not match it.
    /// </summary>
    private static List<Renderer> Solid(SceneObject character) =>
        [.. character.GetComponentsInChildren<Renderer>().Where(r => r.Material is { Transparent: false })];

    private static int MarkedIn(Runtime runtime) => runtime.FindComponents<Renderer>().Count(r => r.Highlighted);

    [Fact]
    public void Highlight_marks_every_solid_part_of_the_courier_while_blinking_and_none_of_the_crowd_then_clears()
    {
        using var rig = new GameplayRig(map: 1, level: 0, () => Game.Store.PlayerPrefsManager.SetLevelsOfStory_One(1));
        _ = Marksman.StartPlay(rig);
        var courier = rig.Runtime.FindByName("Courier")!;
        var registry = EnemyManager.instance!;
        Assert.Equal([courier], registry.currentEnemies);
        // Without civilians the loop over them below would pass without checking anything.
        Assert.NotEmpty(registry.currentCivilians);
        Assert.Equal(0, MarkedIn(rig.Runtime));

        rig.Click(rig.Run.outlineButton);

        Assert.True(rig.Run.outlineCheck);
        var parts = Solid(courier);
        Assert.NotEmpty(parts);
        Assert.All(parts, r => Assert.True(r.Highlighted, $"{r.SceneObject.Path} is not outlined"));
        Assert.All(courier.GetComponentsInChildren<Renderer>().Where(r => r.Material is { Transparent: true }), r => Assert.False(r.Highlighted));
        foreach (var civilian in registry.currentCivilians)
            Assert.DoesNotContain(civilian.GetComponentsInChildren<Renderer>(), r => r.Highlighted);
        // All solid parts are known to be marked by now, so an equal total means no other renderer
        // in the scene is.
        Assert.Equal(parts.Count, MarkedIn(rig.Runtime));

        // The blink: off and on again with the flag, then all clear when the button comes back.
        bool sawOff = false, sawOnAfterOff = false;
        // The condition doubles as a sampler, noting the blink's phases each time it is evaluated,
        // and ends the run when the button is shown again. The limit is 240 frames, 8 s at 30 a
        // second.
        Assert.True(rig.Host.RunUntil(() =>
        {
            int marked = MarkedIn(rig.Runtime);
            if (!rig.Run.outlineCheck && marked == 0) sawOff = true;
            // The outline is already on when sampling starts, so an on phase counts only after an
            // off phase has been seen.
            if (sawOff && rig.Run.outlineCheck && marked == parts.Count) sawOnAfterOff = true;
            return GameplayRig.Shown(rig.Run.outlineButton);
        }, 8 * 30), "the highlight button never came back");
        Assert.True(sawOff && sawOnAfterOff, "the outline did not follow the blink");
        Assert.False(rig.Run.outlineCheck);
        Assert.Equal(0, MarkedIn(rig.Runtime));
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    [Fact]
    public void Highlight_leaves_out_the_shoppers_a_level_script_watches()
    {
        using var rig = new GameplayRig(map: 1, level: 3); // Twin Shadows: two dealers, two watched shoppers
        var shooter = Marksman.StartPlay(rig);
        var dealers = shooter.Enemies.ToList();
        // Shoppers are found by NPC type across the scene, independently of the enemy registry
        // that supplies the dealers.
        var shoppers = rig.Runtime.FindComponents<DamageManager>().Where(d => d.npcType == NPCType.Civilian).Select(d => d.SceneObject).ToList();
        Assert.Equal(2, dealers.Count);
        Assert.NotEmpty(shoppers);

        rig.Click(rig.Run.outlineButton);

        Assert.All(dealers, d => Assert.All(Solid(d), r => Assert.True(r.Highlighted)));
        Assert.All(shoppers, s => Assert.DoesNotContain(s.GetComponentsInChildren<Renderer>(), r => r.Highlighted));
    }
}
