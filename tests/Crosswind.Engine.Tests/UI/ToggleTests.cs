/*
 * Checks how the toggles of one group answer clicks and changes made in code. Group builds three
 * toggles on a rig's canvas and logs each change callback as name:on or name:off. The tests click
 * by index through On and compare the whole log, so an extra, missing or reordered callback fails
 * them.
 */
using System.Numerics;
using Crosswind.Engine.UI;

namespace Crosswind.Engine.Tests.UI;

public class ToggleTests
{
    private static (UIRig Rig, ToggleGroup Group, Toggle[] Toggles, List<string> Log) Group(bool allowSwitchOff)
    {
        var rig = new UIRig();
        var group = rig.CanvasObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var log = new List<string>();
        var toggles = new Toggle[3];
        for (int i = 0; i < 3; i++)
        {
            var t = rig.Widget<Toggle>($"t{i}", new Vector2(100 + i * 100, 100), new Vector2(80, 40));
            var check = rig.Box($"t{i}-check", Vector2.Zero, new Vector2(20, 20), t.SceneObject).AddComponent<UIImage>();
            t.Checkmark = check;
            t.Group = group;
            string name = t.Name;
            t.OnValueChanged.AddListener(on => log.Add($"{name}:{(on ? "on" : "off")}"));
            toggles[i] = t;
        }
        return (rig, group, toggles, log);
    }

    /// <summary>
    /// Must follow the layout in Group: toggle i starts at (100 + 100 i, 100) and measures 80 by
    /// 40, so index 2 gives (320, 120), inside its span of 300 to 380.
    /// </summary>
    private static Vector2 On(int index) => new(120 + index * 100, 120);

    [Fact]
    public void Turning_one_on_turns_the_others_off_and_the_last_one_stays_on_unless_allowed_off()
    {
        var (rig, group, toggles, log) = Group(allowSwitchOff: false);

        rig.Click(On(0));
        rig.Click(On(2));
        rig.Click(On(2)); // the only one on: stays on

        Assert.Equal(["t0:on", "t0:off", "t2:on"], log);
        Assert.Same(toggles[2], group.ActiveToggle);
        Assert.Equal([false, false, true], toggles.Select(t => t.Checkmark!.Enabled));
    }

    [Fact]
    public void With_switch_off_allowed_a_click_leaves_none_on()
    {
        var (rig, group, toggles, log) = Group(allowSwitchOff: true);

        rig.Click(On(1));
        rig.Click(On(1));

        Assert.Equal(["t1:on", "t1:off"], log);
        Assert.False(group.AnyTogglesOn);
    }

    [Fact]
    public void Setting_on_in_code_keeps_one_on_and_a_non_interactable_toggle_ignores_clicks()
    {
        var (rig, group, toggles, log) = Group(allowSwitchOff: false);
        // Silent, so the log holds no t0:on; the next line still finds t0 on and turns it off,
        // which reports t0:off before t1:on.
        toggles[0].SetIsOnWithoutNotify(true);
        toggles[1].IsOn = true;
        toggles[2].Interactable = false;

        rig.Click(On(2));

        Assert.Equal(["t0:off", "t1:on"], log);
        Assert.Same(toggles[1], group.ActiveToggle);
    }
}
