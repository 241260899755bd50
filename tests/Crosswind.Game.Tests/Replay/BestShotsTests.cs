/*
 * Follows one path through the menus: a recorded win is saved twice, the older copy is spoiled,
 * and both rows of the list are clicked. ShotLibrary.Folder must point at the test's own folder
 * before the list opens. The good row's replay is then stepped through its phases to the end.
 */
using Crosswind.Game.Replay;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Menus;

namespace Crosswind.Game.Tests.Replay;

/// <summary>
/// "BEST SHOTS" on the level selection: the kept wins listed newest first and opened into a replay by a
/// click; a damaged file says so in the list instead of playing.
/// </summary>
public sealed class BestShotsTests : StaticStateReset
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "crosswind-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_kept_win_is_listed_and_a_click_plays_it_while_a_damaged_one_says_so()
    {
        var win = ReplayBench.Record(1, 6);
        var damaged = ShotLibrary.Save(folder, win)!;
        ShotLibrary.Save(folder, win);
        // Keeps only the first 200 bytes. This file was saved first, so it is the older one and
        // comes second in the list.
        File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..200]);
        using var rig = new MenuRig(() =>
        {
            FirstRun.Write();
            PlayerPrefsManager.SetLevelsOfStory_One(1);
        });
        ShotLibrary.Folder = folder;
        rig.Click(rig.Main.SceneObject, "PlayButton");

        rig.Click(rig.Named("BestShotsButton"));
        var list = rig.Find<BestShotsList>();
        Assert.True(MenuRig.Shown(list.screen));
        Assert.Equal(["1.  Story 1 · Level 6", "2.  damaged"], list.rows.Where(r => MenuRig.Shown(r.Row)).Select(r => r.Caption.Text));

        rig.Click(list.rows[1].Row);
        Assert.Null(ReplayViewer.Current);
        Assert.Contains("damaged", list.message!.Text, StringComparison.Ordinal);

        rig.Click(list.rows[0].Row);
        var viewer = ReplayViewer.Current;
        Assert.NotNull(viewer);
        // The step limit makes a stuck replay fail instead of hanging. The wait ends on any phase
        // but Preparing, so the next line checks which one came.
        Assert.True(rig.Host.RunUntil(() => viewer!.Phase != ReplayPhase.Preparing, 300), $"still {viewer!.Phase}");
        Assert.Equal(ReplayPhase.Showing, viewer.Phase);
        Assert.True(rig.Host.RunUntil(() => viewer.Phase != ReplayPhase.Showing, 3000));
        Assert.Equal(ReplayPhase.Ended, viewer.Phase);
    }

    public override void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        base.Dispose();
    }
}
