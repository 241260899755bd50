using Crosswind.Desktop.Host;
using Crosswind.Desktop.Smoke;
using Crosswind.Game.Tests.Layers;

namespace Crosswind.Desktop.Tests.Host;

/// <summary>
/// The host opens the window and hands a session to a way of playing; only the entry point knows
/// the smoke run is one of them. The host names no smoke type (the smoke run registers its own
/// screens), and the entry point names both ways.
/// </summary>
public sealed class SmokeRunLayerTests
{
    [Fact]
    public void No_host_type_names_a_type_of_the_smoke_run()
    {
        var host = typeof(DesktopGame).Assembly.GetTypes().Where(t => t.Namespace == typeof(DesktopGame).Namespace).ToList();
        Assert.Contains(typeof(GameHooks), host);
        var faults = host
            .SelectMany(type => TypeReferences.Of(type).Select(r => (type, r.Where, r.Used)))
            .SelectMany(r => TypeReferences.Names(r.Used).Where(IsSmoke).Select(name => $"{r.type.FullName} {r.Where}: {name}"))
            .Distinct()
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_entry_point_chooses_the_smoke_run()
    {
        // With its closures: the choice hands the smoke run's folder over in a lambda.
        var program = typeof(Program).GetNestedTypes(System.Reflection.BindingFlags.NonPublic).Append(typeof(Program));
        var used = program.SelectMany(TypeReferences.Of).SelectMany(r => TypeReferences.Names(r.Used)).ToList();
        Assert.Contains(typeof(SmokeRun).FullName!, used);
        Assert.Contains(typeof(GameLoop).FullName!, used);
    }

    private static bool IsSmoke(string name) => name.StartsWith(typeof(SmokeRun).Namespace + ".", StringComparison.Ordinal);
}
