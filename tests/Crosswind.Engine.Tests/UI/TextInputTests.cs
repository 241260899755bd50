using System.Numerics;
using Crosswind.Engine.Input;
using Crosswind.Engine.UI;

namespace Crosswind.Engine.Tests.UI;

public class TextInputTests
{
    private static readonly Vector2 OnField = new(150, 120);

    private static (UIRig Rig, TextInput Field, Label Text, Label Placeholder) Make(int limit = 0)
    {
        var rig = new UIRig();
        var field = rig.Widget<TextInput>("name", new Vector2(100, 100), new Vector2(300, 40));
        var text = rig.Box("text", Vector2.Zero, new Vector2(300, 40), field.SceneObject).AddComponent<Label>();
        var placeholder = rig.Box("placeholder", Vector2.Zero, new Vector2(300, 40), field.SceneObject).AddComponent<Label>();
        field.TextLabel = text;
        field.PlaceholderLabel = placeholder;
        field.Placeholder = "Your name";
        field.CharacterLimit = limit;
        return (rig, field, text, placeholder);
    }

    private static void Type(UIRig rig, string text)
    {
        rig.Script.Type(text);
        rig.Host.Step();
    }

    /// <summary>One frame down and one up, so taps of the same key in a row each go down.</summary>
    private static void Tap(UIRig rig, Key key)
    {
        rig.Script.Tap(key);
        rig.Host.Step(2);
    }

    [Fact]
    public void Typing_reaches_the_field_only_while_it_has_focus()
    {
        var (rig, field, text, placeholder) = Make();

        Type(rig, "lost");
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);

        rig.Click(OnField);
        Assert.True(rig.UI.IsTextInputFocused);
        Type(rig, "Ava");
        Assert.Equal("Ava", text.Text);
        Assert.False(placeholder.Enabled);

        rig.Click(new Vector2(900, 600)); // clicking elsewhere takes the focus away
        Assert.False(field.IsFocused);
        Type(rig, "x");
        Assert.Equal("Ava", field.Text);
    }

    [Theory]
    [InlineData(0, "ab\tc\u0007d\re\u001bf", "abcdef")]
    [InlineData(4, "abcdef", "abcd")]
    [InlineData(4, "a\nb\u0000cdef", "abcd")]
    public void Control_characters_are_refused_and_the_limit_is_kept(int limit, string typed, string expected)
    {
        var (rig, field, _, _) = Make(limit);
        rig.Click(OnField);

        Type(rig, typed);
        Type(rig, "zz"); // already full when limited
        Assert.Equal(limit == 0 ? expected + "zz" : expected, field.Text);

        field.Text = "q\r" + typed; // text set in code is cleaned the same way
        Assert.DoesNotContain(field.Text, char.IsControl);
        Assert.True(limit == 0 || field.Text.Length == limit);
    }

    [Theory]
    [InlineData(18, "Seventeen letters🙂", "Seventeen letters🙂")]   // the emoji is the 18th character, two UTF-16 units
    [InlineData(18, "Eighteen letters!!🙂", "Eighteen letters!!")] // no room: it is refused whole, never half of it
    [InlineData(3, "👍🏽👍🏽👍🏽👍🏽", "👍🏽👍🏽👍🏽")]                    // an emoji with its skin tone counts once
    [InlineData(4, "Łódź", "Łódź")]
    [InlineData(5, "ééé", "ééé")] // a letter with its accent is one character
    public void The_limit_counts_characters_as_the_player_sees_them(int limit, string typed, string expected)
    {
        var (rig, field, _, _) = Make(limit);
        rig.Click(OnField);

        Type(rig, typed);

        Assert.Equal(expected, field.Text);
        // A lone surrogate does not survive a round trip through UTF-8.
        Assert.Equal(field.Text, System.Text.Encoding.UTF8.GetString(System.Text.Encoding.UTF8.GetBytes(field.Text)));
    }

    [Fact]
    public void Backspace_and_the_arrows_step_over_an_emoji_whole()
    {
        var (rig, field, _, _) = Make();
        rig.Click(OnField);
        Type(rig, "Ace🙂");

        Tap(rig, Key.Left);
        Assert.Equal(3, field.CaretPosition);
        Tap(rig, Key.Right);
        Tap(rig, Key.Backspace);

        Assert.Equal("Ace", field.Text); // Backspace left a lone surrogate before
    }

    [Fact]
    public void Backspace_delete_and_caret_keys_edit_where_the_caret_is_and_enter_submits()
    {
        var (rig, field, _, _) = Make();
        var changes = new List<string>();
        var submitted = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnSubmit.AddListener(submitted.Add);
        rig.Click(OnField);

        Type(rig, "abcd");
        Tap(rig, Key.Left);
        Tap(rig, Key.Left);
        Tap(rig, Key.Backspace); // a|cd
        Type(rig, "X");          // aX|cd
        Tap(rig, Key.Delete);    // aX|d
        Tap(rig, Key.Home);
        Tap(rig, Key.Backspace); // nothing before the caret
        Tap(rig, Key.Enter);

        Assert.Equal("aXd", field.Text);
        Assert.Equal(["abcd", "acd", "aXcd", "aXd"], changes);
        Assert.Equal(["aXd"], submitted);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_held_backspace_repeats_after_a_delay()
    {
        var (rig, field, _, _) = Make();
        rig.Click(OnField);
        Type(rig, "abcdefghij");

        rig.Script.Press(Key.Backspace);
        rig.Host.Step();
        Assert.Equal(9, field.Text.Length);
        rig.Host.StepSeconds(0.3f);
        Assert.Equal(9, field.Text.Length);
        rig.Host.StepSeconds(0.3f);
        rig.Script.Release(Key.Backspace);
        rig.Host.Step(5);

        Assert.InRange(field.Text.Length, 4, 6); // repeats every 0.05 s once 0.45 s have passed
    }
}
