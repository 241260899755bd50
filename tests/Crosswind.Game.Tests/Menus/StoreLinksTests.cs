using System.Text.Json;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>
/// The "More games" and store addresses come from the game's links.json, and a broken file costs
/// the buttons their address (logged), not the menu.
/// </summary>
public sealed class StoreLinksTests : StaticStateReset
{
    [Fact]
    public void More_games_opens_the_developer_page_written_in_the_links_file()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(LinksFile()));
        string page = file.RootElement.GetProperty("developerPage").GetString()!;
        string prefix = file.RootElement.GetProperty("storePagePrefix").GetString()!;

        using var rig = new MenuRig(FirstRun.Write);
        rig.Click(rig.Main.SceneObject, "MoreGamesButton");

        Assert.Equal([page], rig.Device.OpenedUrls.Select(u => u.OriginalString));
        Assert.Equal(prefix + "org.crosswind.game", StoreLinks.OwnStorePage("org.crosswind.game"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not json at all")]
    [InlineData("[]")]
    [InlineData("{\"storePagePrefix\": 3, \"developerPage\": null}")]
    public void A_broken_links_file_leaves_the_addresses_empty_and_says_so(string? json)
    {
        using var log = new LogCapture();
        var links = StoreLinks.Parse(json);
        Assert.Equal(new StoreLinks.Addresses("", ""), links);
        Assert.NotEmpty(log.Errors);
    }

    // links.json beside the game's project file, found from the test's output folder upwards.
    private static string LinksFile()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Crosswind.Game", "links.json");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("links.json not found above " + AppContext.BaseDirectory);
    }
}
