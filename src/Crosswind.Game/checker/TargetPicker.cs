using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Checker;

/// <summary>
/// Who the objective names, as the player tells them: the people the HIGHLIGHT button outlines (the
/// registry's enemies, less those a script watches but the player must spare), or the tyres of the
/// vehicle when the objective says tyres. Only those on show and still standing; bomb vests are never
/// a place to aim, and under a head-shots rule only the head is.
/// </summary>
internal sealed class TargetPicker(Runtime runtime, Briefing briefing)
{
    private readonly List<Hit_Body> zones = [];

    public List<Target> Targets()
    {
        var found = new List<Target>();
        if (briefing.Tyres) Tyres(found);
        else People(found);
        return found;
    }

    private void People(List<Target> found)
    {
        if (EnemyManager.instance is not { } registry) return;
        foreach (var person in registry.currentEnemies)
        {
            if (person is not { ActiveInHierarchy: true }) continue;
            var character = person.GetComponent<DamageManager>();
            if (character is not { hp: >= 1, deadAnimation: false }) continue;
            zones.Clear();
            person.GetComponentsInChildren(zones);
            var marks = new List<Mark>();
            foreach (var zone in zones)
            {
                if (zone.Suffix == Gun.BombBagSuffix) continue;
                if (briefing.HeadOnly && zone.Suffix != Gun.HeadSuffix) continue;
                if (Mark.Of(zone.SceneObject, zone.Suffix) is { } mark) marks.Add(mark);
            }
            if (marks.Count > 0) found.Add(new Target(person, character, marks));
        }
    }

    private void Tyres(List<Target> found)
    {
        foreach (var tyre in runtime.FindComponents<Hit_Tyre>())
        {
            if (!tyre.SceneObject.ActiveInHierarchy || Mark.Of(tyre.SceneObject, -1) is not { } mark) continue;
            found.Add(new Target(tyre.car?.SceneObject ?? tyre.SceneObject, null, [mark], Instant: true));
        }
    }
}
