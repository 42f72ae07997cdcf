using Bramblo.Game.Services.Ads;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Services;

/// <summary>Watching the game's own clips, and a video service whose every answer a test chooses.</summary>
static class Videos
{
    /// <summary>Waits for the clip, watches it to its end and waits for what it pays.</summary>
    public static Play WatchClip(this Play game) =>
        game.Until(() => game.All<RewardedClip>().Count > 0, within: 5, what: "a clip")
            .Until(() => game.All<RewardedClip>().Count == 0 || AwaitsItsReport(game), within: 8, what: "the clip to end")
            .Until(() => game.All<RewardedClip>().Count == 0, within: 1, what: "the clip's report")
            .Tick(2);

    /// <summary>
    /// A faded clip stays until its report is on its way, from a thread of its own that a busy machine may start late,
    /// while ticks without a window follow each other far faster than frames: so this waits a little real time too.
    /// </summary>
    static bool AwaitsItsReport(Play game)
    {
        if (game.Find<RewardedClip>().Node.Opacity > 0) return false;
        SpinWait.SpinUntil(() => game.All<RewardedClip>().TrueForAll(clip => clip.IsReported), TimeSpan.FromSeconds(10));
        return true;
    }

    public static Play CloseClip(this Play game) =>
        game.Until(() => game.All<RewardedClip>().Count > 0, within: 5, what: "a clip").Tap(game.Find<RewardedClip>().Node.Find("ClipClose")!);

    public static PlayOptions With(this PlayOptions options, StubVideos videos) => options with
    {
        Services = () => new GameServices { RewardedVideos = videos },
    };
}

/// <summary>Reports, as a real video service does, from a thread of its own.</summary>
sealed class StubVideos : IRewardedVideos
{
    Action? rewarded;
    Action<ImpressionData?>? impression;

    bool isAvailable;

    public bool IsAvailable
    {
        get
        {
            Asked?.Invoke();
            return IsAvailableWhen?.Invoke() ?? isAvailable;
        }
        set => isAvailable = value;
    }

    /// <summary>Hears each time the controller asks whether a video is there.</summary>
    public Action? Asked { get; set; }

    public Func<bool>? IsAvailableWhen { get; set; }

    public int Shown { get; private set; }

    public bool? Consent { get; private set; }

    public string? StartedWith { get; private set; }

    public void Listen(Action initialised, Action<ImpressionData?> impression, Action rewarded) =>
        (this.impression, this.rewarded) = (impression, rewarded);

    public void PausesGame(bool isPaused) { }

    public void SetConsent(bool isGiven) => Consent = isGiven;

    public void Start(string appKey) => StartedWith = appKey;

    public void ValidateIntegration() { }

    public void Show() => Shown++;

    public void Pay() => Task.Run(() => rewarded!()).Wait();

    public void Impress(ImpressionData? data) => Task.Run(() => impression!(data)).Wait();
}
