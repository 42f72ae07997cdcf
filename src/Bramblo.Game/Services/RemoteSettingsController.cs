using System.Globalization;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Services;

/// <summary>
/// Holds the settings that can be changed without a new version of the game: the seasons and their dates. It also
/// switches analytics on, and every plain analytics event passes through it.
/// </summary>
public sealed class RemoteSettingsController : Survivor<RemoteSettingsController>
{
    const int Available = 0;
    const int LastRetryPower = 6;
    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    static readonly IReadOnlyDictionary<string, string> Defaults = new Dictionary<string, string>
    {
        ["startEvent"] = "",
        ["stopEvent"] = "",
        ["dayStartEventHalloween"] = "",
        ["dayStopEventHalloween"] = "",
        ["tetHoliday"] = "true",
        ["isHalloweenEvent"] = "false",
        ["isSummerEvent"] = "false",
        ["isChrismasEvent"] = "true",
        ["onOffAOA_DoubleNative_InterNative"] = "0|1",
    };

    /// <summary>The summer season's first and last day, as the banner shows them.</summary>
    public string startEvent = "", stopEvent = "";

    public string dayStartEventHalloween = "", dayStopEventHalloween = "";

    /// <summary>The lunar new year's season, while its decorations are out.</summary>
    public bool tetHoliday = true;

    /// <summary>Whether the first load may show an opening ad, then which full-screen ads it may show.</summary>
    public string onOffAOA_DoubleNative_InterNative = "0|1";

    public bool isOnOpenAd;
    public int doubleNative_InterNative_All = 1;

    /// <summary>Starts as "unavailable, for no given reason", until the check answers.</summary>
    public int dependencyStatus { get; private set; } = 7;

    public bool isAnalyticsInitialised { get; private set; }

    /// <summary>Counts the failed fetches, from 3 so that the first retry waits 16 s. Never set back.</summary>
    public int retryAttempt { get; private set; } = 3;

    GameServices services = null!;
    IReadOnlyDictionary<string, string> fetched = new Dictionary<string, string>();
    bool isLastFetchSuccess;

    /// <summary>Sends a plain event, once analytics is on. Before that it is dropped, not kept.</summary>
    public void LogEventWithString(string eventName)
    {
        if (isAnalyticsInitialised) services.Analytics.Log(eventName);
    }

    /// <summary>The settings the game ships with are read on every machine without a server, so they must read.</summary>
    public override void Check(Inspection inspection)
    {
        var fetch = new ShippedRemoteConfig(inspection.Library).Fetch(CancellationToken.None);
        inspection.Require(fetch.IsCompletedSuccessfully, $"the shipped remote settings do not read: {fetch.Exception?.InnerException?.Message}");
    }

    protected override void FirstTick()
    {
        services = GameServices.Present;
        OnFrameLoop(services.RemoteConfig.CheckDependencies(), checking =>
        {
            dependencyStatus = checking.IsCompletedSuccessfully ? checking.Result : dependencyStatus;
            if (dependencyStatus == Available) Initialise();
            else BadInput.Tell(Stage, $"Analytics and remote settings are off for this run: their dependency status is {dependencyStatus}.");
        });
    }

    void Initialise()
    {
        Fetch();
        services.Analytics.Begin(services.DeviceId, SessionTimeout);
        isAnalyticsInitialised = true;
    }

    void Fetch() => OnFrameLoop(services.RemoteConfig.Fetch(CancellationToken.None), FetchComplete);

    void FetchComplete(Task<IReadOnlyDictionary<string, string>> fetch)
    {
        if (fetch.IsCanceled) Log.Info("Fetch canceled.");
        else if (fetch.IsFaulted)
        {
            Log.Info("Fetch encountered an error.");
            BadInput.Tell(Stage, $"The remote settings could not be fetched ({fetch.Exception.InnerException?.Message}), so they keep their values.");
            After(MathF.Pow(2, Math.Min(LastRetryPower, retryAttempt + 1)), Fetch);
            retryAttempt++;
        }
        isLastFetchSuccess = fetch.IsCompletedSuccessfully;
        if (!isLastFetchSuccess) return;
        fetched = fetch.Result;
        Activate();
    }

    /// <summary>What the fetch left out takes its built-in default.</summary>
    void Activate()
    {
        startEvent = Text("startEvent");
        stopEvent = Text("stopEvent");
        dayStartEventHalloween = Text("dayStartEventHalloween");
        dayStopEventHalloween = Text("dayStopEventHalloween");
        tetHoliday = Truth("tetHoliday");
        var global = SDKManager.THIS;
        global.isHalloweenEvent = Truth("isHalloweenEvent");
        global.isSummerEvent = Truth("isSummerEvent");
        global.isChrismasEvent = Truth("isChrismasEvent");
        onOffAOA_DoubleNative_InterNative = Text("onOffAOA_DoubleNative_InterNative");
        var parts = onOffAOA_DoubleNative_InterNative.Split('|');
        isOnOpenAd = parts[0] == "1";
        if (parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var ads))
            doubleNative_InterNative_All = ads;
        Log.Info($"Remote settings active: Christmas {global.isChrismasEvent}, Halloween {global.isHalloweenEvent}, summer {global.isSummerEvent}.");
    }

    string Text(string key) => fetched.GetValueOrDefault(key) ?? Defaults[key];

    bool Truth(string key)
    {
        if (!fetched.TryGetValue(key, out var text)) return bool.Parse(Defaults[key]);
        if (bool.TryParse(text, out var truth)) return truth;
        BadInput.Tell(Stage, $"The remote setting '{key}' is '{text}', not true or false, so its default is used.");
        return bool.Parse(Defaults[key]);
    }

    /// <summary>
    /// The service answers on its own thread; what the answer changes, changes on the frame loop. An answer that is
    /// already there is taken at once, so the game's own settings are in force before the first scene looks at them.
    /// </summary>
    void OnFrameLoop<T>(T task, Action<T> then) where T : Task
    {
        if (task.IsCompleted)
        {
            then(task);
            return;
        }
        var dispatcher = Stage.Dispatcher;
        task.ContinueWith(done => dispatcher.Post(() =>
        {
            if (!IsDestroyed) then((T)done);
        }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
