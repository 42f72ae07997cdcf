namespace Bramblo.Game.Core.World.Travel;

/// <summary>The loading overlay, which comes up when its node is shown. Every analytics event passes through it too.</summary>
public sealed class InstanceLoading : Survivor<InstanceLoading>
{
    const float FillSeconds = 1.5f;
    const int VisitsBeforeRating = 4;

    public required Loading_Control loading;
    public Label? versionText;
    public Template? popupRate;

    /// <summary>Whether the customisation scene opens on characters or on pets.</summary>
    public InterstitialType typeCustome;

    public static Signal onRateDone => instance.rateDone;

    /// <summary>Raised with the name of each analytics event.</summary>
    public Signal<string> Tracked { get; } = new();

    public string version { get; } = GameSetup.Version.Replace(".", "");

    Signal rateDone { get; } = new();

    /// <summary>Lets the overlay end as soon as its own timing allows.</summary>
    public void LoadDone() => loading.LoadDone();

    public void CallLoadingToScene(float waitTime)
    {
        Node.Show();
        loading.loadingTime = waitTime;
        loading.isManualEnd = loading.isNotDestroy = true;
    }

    public void CallEventTracking(string log)
    {
        var name = log.Replace("[ver]", version);
        Log.Info($"Track: {name}");
        Tracked.Raise(name);
        RemoteSettingsController.Present?.LogEventWithString(name);
    }

    public void InvokeCallCheckPopupRate() => After(3, CallCheckPopupRate);

    /// <summary>Offers the rating pop-up once, at a quiet moment on the map.</summary>
    public void CallCheckPopupRate()
    {
        var global = SDKManager.THIS;
        var isQuiet = !global.isBlockRaycast && !global.isLoadScene && Stage.Scenes.Active == "SelectMap" && Clock.RealNow > 10;
        var isDue = Preferences.GetInt("PopupRateIsShowed") == 0 && Preferences.GetInt("PopupRateIsRated") == 0
            && Preferences.GetInt("FirstTimeBuild") >= VisitsBeforeRating;
        if (!isQuiet || !isDue || popupRate is null || IsUp(popupRate)) return;
        // The pop-up holds the world's input until it is gone.
        global.isBlockRaycast.Hold(popupRate.Create(Stage));
        Preferences.Set("PopupRateIsShowed", 1);
    }

    bool IsUp(Template popup) => Stage.Scenes.Roots.Any(root => root.Name == popup.Name && !root.IsDestroyed);

    protected override void TakeOffice()
    {
        base.TakeOffice();
        versionText?.Text = $"Version {GameSetup.Version}";
        loading.isNotDestroy = true;
        loading.SkipLoading();
    }

    protected override void Shown()
    {
        Log.Info("LoadOpen");
        CallLoadingToScene(FillSeconds);
    }
}
