using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Services;

/// <summary>Today's date as a web server sees it, so that a machine's clock set wrong opens no season.</summary>
sealed class WebDateClock(string address, WebAsk web, Action<string> tell) : IWebClock
{
    public async Task<DateTimeOffset?> AskNow(CancellationToken cancel)
    {
        try
        {
            if (await web.Date(address, cancel) is { } date) return date;
            tell($"{address} sent no date, so the seasons' date is not known.");
        }
        catch (WebAskException fault)
        {
            tell($"The seasons' date could not be had: {fault.Message}.");
        }
        return null;
    }
}
