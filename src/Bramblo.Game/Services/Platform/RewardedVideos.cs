using Bramblo.Game.Services.Ads;

namespace Bramblo.Game.Services.Platform;

/// <summary>
/// Serves the videos that a player watches to open a locked item. Asked on the frame loop; its reports come on a
/// thread of its own, so a listener must bring them onto the frame loop itself.
/// </summary>
public interface IRewardedVideos
{
    /// <summary>Who hears that the service is ready, what each impression earned, and that a reward was earned.</summary>
    void Listen(Action initialised, Action<ImpressionData?> impression, Action rewarded);

    /// <summary>Whether the game's time stands still while a video is on screen.</summary>
    void PausesGame(bool isPaused);

    void SetConsent(bool isGiven);

    void Start(string appKey);

    /// <summary>A diagnostic of how the service was set up, which only logs.</summary>
    void ValidateIntegration();

    bool IsAvailable { get; }

    void Show();
}

public sealed record ImpressionData(string AdUnit, string AdNetwork, string Placement, string InstanceName, double Revenue);

public sealed partial class GameServices
{
    /// <summary>Without another, the game's own short clip, which needs no account and no server.</summary>
    public IRewardedVideos RewardedVideos { get => field ??= new ClipVideos(); init; }
}
