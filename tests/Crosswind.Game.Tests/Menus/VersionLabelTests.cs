/*
 * Tests the version text from both sides: the theory feeds informational version strings to
 * GameInfo.Split, and the fact reads the label a running main menu shows.
 */
using Crosswind.Engine.UI;

namespace Crosswind.Game.Tests.Menus;

/// <summary>The version a player quotes in a bug report: on the main menu, and read from the build.</summary>
public sealed class VersionLabelTests : StaticStateReset
{
    [Fact]
    public void The_main_menu_shows_the_release_and_the_commit_it_was_built_from()
    {
        using var rig = new MenuRig(FirstRun.Write);
        var label = rig.Named("Version");
        Assert.True(MenuRig.Shown(label));
        Assert.True(label.Transform.IsChildOf(rig.Main.SceneObject.Transform));
        string text = label.GetComponent<Label>()!.Text;
        Assert.StartsWith($"v{GameInfo.Version} (", text);
        // The label holds seven hex digits or the word unknown, so a full 40-digit hash has to be
        // shortened on its way here.
        Assert.Matches(@"^v\d+\.\d+\.\d+ \(([0-9a-f]{7}|unknown)\)$", text);
    }

    [Theory]
    [InlineData("0.1.0+209a57845df6b3d4070dc2129fb70020851513cd", "0.1.0", "209a57845df6b3d4070dc2129fb70020851513cd")]
    [InlineData("0.1.0", "0.1.0", GameInfo.UnknownCommit)]
    [InlineData("0.1.0+unknown", "0.1.0", GameInfo.UnknownCommit)]
    [InlineData("0.1.0+", "0.1.0", GameInfo.UnknownCommit)]
    [InlineData("", "0.0.0", GameInfo.UnknownCommit)]
    [InlineData("1.2.3-beta+abc", "1.2.3-beta", "abc")]
    public void An_informational_version_splits_into_release_and_commit(string informational, string version, string commit)
    {
        // The split is at the plus sign, so "1.2.3-beta+abc" keeps "-beta" in the release. A
        // missing or blank commit gives UnknownCommit.
        Assert.Equal((version, commit), GameInfo.Split(informational));
    }
}
