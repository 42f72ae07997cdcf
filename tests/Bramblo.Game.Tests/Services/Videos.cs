using Bramblo.Game.Services.Ads;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Services;

/// <summary>Watching the game's own clips, and a video service whose every answer a test chooses.</summary>
static class Videos
{
    /// <summary>Waits for the clip, watches it to its end and waits for what it pays.</summary>
    public static Play WatchClip(this Play game) =>
        game.Until(() => game.All<RewardedClip>().Count > 0, within: 5, what: "a clip")
            .Until(() => game.All<RewardedClip>().Count == 0, within: 8, what: "the clip to end")
            .Tick(2);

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
