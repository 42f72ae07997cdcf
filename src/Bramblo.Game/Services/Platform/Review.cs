namespace Bramblo.Game.Services.Platform;

/// <summary>The store's own review flow: a request prepared ahead, then launched. Either can fail.</summary>
public interface IReview
{
    /// <summary>The prepared request. Throws when the store cannot run the flow.</summary>
    Task<object> RequestReview(CancellationToken cancel);

    /// <summary>Runs the flow. Throws when it could not be shown.</summary>
    Task Launch(object? request);
}

/// <summary>A machine without a store's review flow: every preparation fails, so a forced one opens the store page.</summary>
public sealed class NoReviewFlow : IReview
{
    public Task<object> RequestReview(CancellationToken cancel) =>
        Task.FromException<object>(new NotSupportedException("this machine has no in-app review"));

    public Task Launch(object? request) => Task.FromException(new NotSupportedException("this machine has no in-app review"));
}

public sealed partial class GameServices
{
    public IReview Review { get; init; } = new NoReviewFlow();
}
