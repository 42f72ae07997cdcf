using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Tests.Shop.Seasons;

/// <summary>A web clock that answers only when the test says, so that the test knows when the answer came.</summary>
sealed class HeldClock : IWebClock
{
    readonly TaskCompletionSource<DateTimeOffset?> answer = new();

    public int Asked { get; private set; }

    public PlayOptions Options => new() { Services = () => new GameServices { WebClock = this } };

    public Task<DateTimeOffset?> AskNow(CancellationToken cancel)
    {
        Asked++;
        return answer.Task;
    }

    public void Answer(DateTimeOffset? now) => answer.SetResult(now);

    public void Fail() => answer.SetException(new HttpRequestException("no network"));
}
