using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Services.Ads;

/// <summary>
/// The game's own rewarded videos: a short clip of its figures, on a canvas above everything. A clip is ready a
/// moment after the start and again a while after each one. Watched to its end it reports an impression and a
/// reward, from a thread of its own as any video service would; closed early, nothing.
/// </summary>
public sealed class ClipVideos : IRewardedVideos
{
    public const string ClipTemplate = "RewardedClip";
    public const string Network = "bramblo";
    public const string Placement = "DefaultRewardedVideo";

    /// <summary>Real seconds from the start until the first clip is ready. The clip says how long the next one takes.</summary>
    const double FirstReady = 1;

    Stage? stage;
    Action? initialised, rewarded;
    Action<ImpressionData?>? impression;
    double readyAt = double.PositiveInfinity, nextReady;
    bool pausesGame;

    public bool IsAvailable => stage is { } running && running.Clock.RealNow >= readyAt;

    public void Listen(Action initialised, Action<ImpressionData?> impression, Action rewarded) =>
        (this.initialised, this.impression, this.rewarded) = (initialised, impression, rewarded);

    public void PausesGame(bool isPaused) => pausesGame = isPaused;

    // The clip learns nothing of the player, so it is the same with consent or without.
    public void SetConsent(bool isGiven) { }

    public void Start(string appKey)
    {
        stage = Stage.Current;
        readyAt = stage.Clock.RealNow + FirstReady;
        Report(initialised);
    }

    public void ValidateIntegration() => stage?.Log.Info("The built-in clips need no account: nothing to validate.");

    public void Show()
    {
        if (stage is null || !IsAvailable || stage.Library.Find<Template>(ClipTemplate) is not { } template) return;
        readyAt = double.PositiveInfinity;
        var clip = template.Create(stage).Need<RewardedClip>();
        nextReady = clip.nextClipAfter;
        clip.Play(pausesGame, Ended);
    }

    /// <summary>The clip is over; what it reports is on its way when the returned task ends.</summary>
    Task Ended(bool isWatched)
    {
        readyAt = stage!.Clock.RealNow + nextReady;
        if (!isWatched) return Task.CompletedTask;
        var (impressionHeard, rewardHeard) = (impression, rewarded);
        return Report(() =>
        {
            impressionHeard?.Invoke(new ImpressionData(MobileAdsController.RewardedUnit, Network, Placement, "rewarded_clip", 0));
            rewardHeard?.Invoke();
        });
    }

    static Task Report(Action? report) =>
        report is null ? Task.CompletedTask : Task.Factory.StartNew(report, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
