using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Services;

/// <summary>
/// The game's one analytics reporter, alive for the whole run. It starts the analytics client once,
/// then turns level starts, wins, failures and ad revenue into named events. Events raised before
/// the client has answered ready are dropped, never queued.
/// </summary>
public sealed class FirebaseManager : Component
{
    /// <summary>The first reporter created; later ones remove themselves.</summary>
    public static FirebaseManager? Instance;

    private bool firebaseInitialized;
    private IAnalyticsClient client = null!;

    static FirebaseManager() => StaticState.Register(nameof(FirebaseManager), () =>
    {
        Instance = null;
        ClientFactory = null;
    });

    /// <summary>
    /// Makes the client for a reporter that was not handed one; the host sets it at start-up. With
    /// neither, the reporter gets a client that answers missing and stays silent.
    /// </summary>
    public static Func<IAnalyticsClient>? ClientFactory { get; set; }

    /// <summary>The client to start; set it before the component is added to use it instead of <see cref="ClientFactory"/>.</summary>
    public IAnalyticsClient? Client { get; set; }

    /// <summary>True once the client has answered available; it never turns back during a run.</summary>
    public bool FirebaseInitialized => firebaseInitialized;

    /// <summary>Completes once the client's answer has been handed to the main thread (it is applied at the next frame).</summary>
    public Task StartupTask { get; private set; } = Task.CompletedTask;

    protected override void OnCreate()
    {
        if (!AppService.Claim(this, Instance)) return;
        Instance = this;
        client = Client ?? ClientFactory?.Invoke() ?? new MissingAnalyticsClient();
        Client = client;
        StartupTask = HandOverAnswer(client, Runtime.MainThread);
    }

    protected override void OnRemove()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Waits for the client's check off the main thread, then posts the answer to it.</summary>
    private async Task HandOverAnswer(IAnalyticsClient checkedClient, MainThreadQueue mainThread)
    {
        AnalyticsStatus status;
        try
        {
            status = await checkedClient.CheckDependenciesAsync().ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Log.Warning($"The analytics client's dependency check threw {e.GetType().Name}: {e.Message}");
            status = AnalyticsStatus.UnavailableOther;
        }
        mainThread.Post(() => OnClientAnswered(status));
    }

    private void OnClientAnswered(AnalyticsStatus status)
    {
        firebaseInitialized = status == AnalyticsStatus.Available;
        if (firebaseInitialized) Log.Info("Firebase Initialized");
        else Log.Error("Could not resolve all Firebase dependencies: " + status);
    }

    public void LogLevelStart(int mapIndex, int levelIndex) => SendIfReady("Map_" + mapIndex + "_Level_Start_" + levelIndex);

    public void LogLevelWin(int mapIndex, int levelIndex) => SendIfReady("Map_" + mapIndex + "_Level_Complete_" + levelIndex);

    public void LogLevelFail(int mapIndex, int levelIndex) => SendIfReady("Map_" + mapIndex + "_Level_Fail_" + levelIndex);

    public void LogFirebaseEvent(string logEvent) => SendIfReady(logEvent);

    /// <summary>Sends the event with its parameters in order; before the client is ready it is dropped without a word.</summary>
    public void LogCustomEvent(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (firebaseInitialized && !Store.PlayerPrefsManager.GetAnalyticsOff()) client.LogEvent(eventName, parameters);
    }

    public void LogAdImpression(string adType, string adSource) =>
        SendIfReady("ad_impression", new AnalyticsParameter("type", adType), new AnalyticsParameter("source", adSource));

    public void LogAdClick(string adType, string adSource) =>
        SendIfReady("ad_click", new AnalyticsParameter("type", adType), new AnalyticsParameter("source", adSource));

    private void SendIfReady(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (!firebaseInitialized)
        {
            Log.Info("Firebase is not initialized");
            return;
        }
        // The player's switch on the privacy page: nothing reaches the client while it is off.
        if (!Store.PlayerPrefsManager.GetAnalyticsOff()) client.LogEvent(name, parameters);
    }
}
