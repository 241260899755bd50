/*
 * Checks how ListenerList raises its listeners: in the order added, carrying on past one that
 * throws, and working from the set present when the raise began.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Services;

namespace Crosswind.Game.Tests.Services;

public class ListenerListTests
{
    [Fact]
    public void A_throwing_listener_is_logged_and_the_rest_still_hear_the_event()
    {
        using var log = new LogCapture();
        var heard = new List<string>();
        var list = new ListenerList();
        list.AddListener(() => heard.Add("first"));
        list.AddListener(() => throw new InvalidOperationException("bad handler"));
        list.AddListener(() => heard.Add("third"));
        list.Invoke();
        Assert.Equal(["first", "third"], heard);
        Assert.Contains("bad handler", Assert.Single(log.Errors));
    }

    [Fact]
    public void Changes_made_while_raising_take_effect_from_the_next_raise()
    {
        var heard = new List<string>();
        var list = new ListenerList();
        // A named local function, so that RemoveListener can be given an equal delegate later.
        void Later() => heard.Add("later");
        list.AddListener(() =>
        {
            heard.Add("rewire");
            list.RemoveAllListeners();
            list.AddListener(Later);
        });
        list.AddListener(() => heard.Add("old"));
        list.Invoke();
        // "old" is still heard although the first listener removed it mid-raise; "later" waits for
        // the second raise.
        Assert.Equal(["rewire", "old"], heard);
        list.Invoke();
        Assert.Equal(["rewire", "old", "later"], heard);
        list.RemoveListener(Later);
        Assert.Equal(0, list.Count);
    }
}
