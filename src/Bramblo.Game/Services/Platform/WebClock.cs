namespace Bramblo.Game.Services.Platform;

/// <summary>Where the seasonal banners learn today's date, so that a wrong device clock cannot open a season.</summary>
public interface IWebClock
{
    /// <summary>The present moment, or none when it could not be learnt. Never waits on the caller's thread.</summary>
    Task<DateTimeOffset?> AskNow(CancellationToken cancel);
}

/// <summary>With no server to ask, the stage's own calendar.</summary>
public sealed class LocalClock : IWebClock
{
    public Task<DateTimeOffset?> AskNow(CancellationToken cancel) => Task.FromResult<DateTimeOffset?>(Stage.Current.Clock.Calendar);
}

public sealed partial class GameServices
{
    public IWebClock WebClock { get; init; } = new LocalClock();
}
