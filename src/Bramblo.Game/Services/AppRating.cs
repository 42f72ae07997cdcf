using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Services;

/// <summary>
/// Asks the store for its own review, prepared at start and launched when a player gives four or five stars. Where
/// the store cannot, it opens the game's store page instead, at most once for each launch.
/// </summary>
public sealed class AppRating : Survivor<AppRating>
{
    public const string StorePageSetting = "storePageAddress";

    /// <summary>The prepared request: none before, after a failed preparation and after each launch.</summary>
    object? _reviewInfo;

    Routine? _preparation;
    bool hasOpenedStorePage;

    IReview Review => GameServices.Present.Review;

    public void RateAndReview() => Run(LaunchReview());

    public IEnumerable<Wait> InitReview(bool force)
    {
        var request = Review.RequestReview(CancellationToken.None);
        while (!request.IsCompleted) yield return Wait.Tick;
        if (request.IsCompletedSuccessfully)
        {
            _reviewInfo = request.Result;
            yield break;
        }
        Log.Info($"The store's review could not be prepared ({Reason(request)}).");
        if (force) DirectlyOpen();
    }

    /// <summary>Opens the store page that the settings name, if they name a web or mail address.</summary>
    public void DirectlyOpen()
    {
        if (hasOpenedStorePage) return;
        hasOpenedStorePage = true;
        var address = Stage.Options.Settings.GetValueOrDefault(StorePageSetting, "");
        if (address == "") Log.Info("No store page is set, so none is opened.");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "mailto"))
            BadInput.Tell(Stage, $"The store page '{address}' is neither an https: nor a mailto: address, so it is not opened.");
        else if (Stage.Options.OpenLink?.Invoke(address) != true) Log.Info("Nothing took the store page.");
    }

    protected override void FirstTick() => _preparation = Run(InitReview(force: false));

    IEnumerable<Wait> LaunchReview()
    {
        hasOpenedStorePage = false;
        if (_reviewInfo is null)
        {
            _preparation?.Stop();
            foreach (var step in InitReview(force: true)) yield return step;
            // The store page has been offered instead; a launch with nothing prepared could only offer it again.
            if (_reviewInfo is null)
            {
                InstanceLoading.onRateDone.Raise();
                yield break;
            }
        }
        var launch = Review.Launch(_reviewInfo);
        while (!launch.IsCompleted) yield return Wait.Tick;
        _reviewInfo = null;
        InstanceLoading.onRateDone.Raise();
        if (!launch.IsCompletedSuccessfully)
        {
            Log.Info($"The store's review did not run ({Reason(launch)}).");
            DirectlyOpen();
        }
    }

    static string? Reason(Task task) => task.IsCanceled ? "cancelled" : task.Exception?.InnerException?.Message;
}
