using Crosswind.Game.Platform;

namespace Crosswind.Game.Tests.Layers;

/// <summary>
/// The game's areas use each other one way where it matters: nothing the kit stand-ins use leads
/// back to them, and the content (tables, kit, casts of characters) never reaches the scenes that
/// build with it — not through a field, a signature or a call in a method body.
/// </summary>
public sealed class NamespaceGraphTests
{
    private static readonly NamespaceGraph Game = NamespaceGraph.Of(typeof(Bullet).Assembly.GetTypes(), "Crosswind.Game");

    [Fact]
    public void Nothing_the_platform_uses_leads_back_to_it()
    {
        Assert.Contains("Platform", Game.Uses("Characters"));
        var loops = Game.Uses("Platform")
            .Select(used => Game.Path(used, "Platform"))
            .Where(path => path != null)
            .Select(path => string.Join("\n  ", path!))
            .ToList();
        Assert.True(loops.Count == 0, "A loop through the platform:\n  " + string.Join("\n\n  ", loops));
    }

    [Fact]
    public void The_content_reaches_no_scene_type()
    {
        Assert.Contains("Content", Game.Uses("Scenes"));
        var path = Game.Path("Content", "Scenes");
        Assert.True(path == null, "The content reaches the scenes:\n  " + string.Join("\n  ", path ?? []));
    }

    [Fact]
    public void A_use_made_only_in_a_method_body_two_areas_away_is_found()
    {
        var graph = NamespaceGraph.Of(typeof(Sample.Content.Table).Assembly.GetTypes(), typeof(Sample.Content.Table).Namespace![..^".Content".Length]);
        var path = graph.Path("Content", "Scenes");
        Assert.NotNull(path);
        Assert.Equal(2, path.Count);
        Assert.Contains(typeof(Sample.Scenes.Builder).FullName!, path[^1]);
        Assert.Null(graph.Path("Scenes", "Content"));
    }
}
