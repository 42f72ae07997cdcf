using System.Net.Http.Headers;

namespace Bramblo.Desktop.Services;

/// <summary>
/// Asks one address, with a time limit and a cap on what is read, and never from a cache. What goes wrong comes back
/// as a <see cref="WebAskException"/> that says so plainly.
/// </summary>
sealed class WebAsk(TimeSpan timeout) : IDisposable
{
    public const int MostBytes = 64 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public void Dispose() => client.Dispose();

    /// <summary>The answer's body as text, once its status says it is good.</summary>
    public async Task<string> Text(string address, CancellationToken cancel) =>
        await Ask(address, HttpMethod.Get, cancel, async (answer, within) =>
        {
            if (!answer.IsSuccessStatusCode)
                throw new WebAskException($"{address} answered {(int)answer.StatusCode} {answer.ReasonPhrase}");
            if (answer.Content.Headers.ContentLength > MostBytes) throw TooBig(address);
            await using var body = await answer.Content.ReadAsStreamAsync(within);
            var bytes = new byte[MostBytes + 1];
            var read = 0;
            for (int step; read < bytes.Length && (step = await body.ReadAsync(bytes.AsMemory(read), within)) > 0;) read += step;
            if (read > MostBytes) throw TooBig(address);
            return System.Text.Encoding.UTF8.GetString(bytes, 0, read);
        });

    /// <summary>The answer's Date header, or none when it has none. An error answer still says what day it is.</summary>
    public Task<DateTimeOffset?> Date(string address, CancellationToken cancel) =>
        Ask(address, HttpMethod.Head, cancel, (answer, _) => Task.FromResult(answer.Headers.Date));

    async Task<T> Ask<T>(string address, HttpMethod method, CancellationToken cancel, Func<HttpResponseMessage, CancellationToken, Task<T>> read)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        using var request = new HttpRequestMessage(method, address);
        request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
        try
        {
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            return await read(answer, limit.Token);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new WebAskException($"{address} gave no answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException fault)
        {
            throw new WebAskException($"{address} could not be reached ({fault.Message})");
        }
    }

    static WebAskException TooBig(string address) => new($"{address} answered with more than {MostBytes / 1024} KB");
}

sealed class WebAskException(string message) : Exception(message);
