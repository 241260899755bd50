/*
 * Checks that the services built by the first scene outlive a scene change and that the second set
 * removes itself. Both scenes register the same build function, so the second load creates a full
 * duplicate set while the first is still alive. The test keeps each set's client and network in
 * lists, to see afterwards which of them were ever started.
 */
using Crosswind.Engine.Hosting;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;

namespace Crosswind.Game.Tests.Services;

public sealed class ServiceLifetimeTests : StaticStateReset
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void The_first_services_survive_scene_loads_and_later_copies_remove_themselves()
    {
        var clients = new List<RecordingAnalyticsClient>();
        var networks = new List<SimulatedAdNetwork>();
        // Runs once per scene load, so index 0 in both lists belongs to Menus and index 1 to
        // Survival.
        void BuildServices(Crosswind.Engine.Runtime runtime)
        {
            var client = new RecordingAnalyticsClient(AnalyticsStatus.Available);
            var status = new ManualNetworkStatus();
            var network = new SimulatedAdNetwork(status);
            clients.Add(client);
            networks.Add(network);
            var services = runtime.CreateObject("Services");
            services.Add(new FirebaseManager { Client = client });
            services.Add(new AdsManager { AdNetwork = network, NetworkStatus = status });
        }
        host.Runtime.Scenes.Register("Menus", BuildServices);
        host.Runtime.Scenes.Register("Survival", BuildServices);
        host.Runtime.Scenes.LoadNow("Menus");
        var firstReporter = FirebaseManager.Instance;
        var firstAds = AdsManager.Instance;
        Assert.NotNull(firstReporter);
        Assert.NotNull(firstAds);

        host.Runtime.Scenes.Load("Survival");
        // Unlike LoadNow above, Load is followed by steps, which let the change and the removal of
        // the copies happen before anything is asserted.
        host.Step(2);

        Assert.Same(firstReporter, FirebaseManager.Instance);
        Assert.Same(firstAds, AdsManager.Instance);
        Assert.False(firstReporter!.SceneObject.IsRemoved);
        var services = host.Runtime.Objects.Where(o => o.Name == "Services").ToList();
        Assert.Same(firstReporter.SceneObject, Assert.Single(services));
        // The copies never started their clients or networks.
        Assert.Equal([1, 0], clients.Select(c => c.Checks));
        Assert.Null(networks[1].Video);
        Assert.Equal(0, host.Runtime.FaultCount);
    }
}
