/*
 * Answers the web tests over a bare TCP socket, so that even malformed HTTP can be sent as
 * written. The constructor starts the Serve loop, which gives each connection to its own Answer
 * and does not wait for it. Dispose cancels the token they share, which ends the loop and any
 * answer still waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bramblo.Desktop.Tests.Services;

/// <summary>A web server on this machine's loopback that answers every request with what the test gives it.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, which Address reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<string> answer;
    readonly TimeSpan delay;

    /// <param name="answer">The whole HTTP answer, status line, headers and body.</param>
    public LoopbackServer(Func<string> answer, TimeSpan delay = default)
    {
        (this.answer, this.delay) = (answer, delay);
        listener.Start();
        _ = Serve();
    }

    int requests;

    public int Requests => requests;

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/settings.json";

    /// <summary>
    /// The length is counted in UTF-8 bytes, not characters. Each extra header must end in \r\n,
    /// because the Connection header follows it directly.
    /// </summary>
    public static string Ok(string body, string headers = "") =>
        $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n{headers}Connection: close\r\n\r\n{body}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception fault) when (fault is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            _ = Answer(client);
        }
    }

    async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream, Encoding.ASCII);
            // Reads up to the empty line that ends the request's headers; a body would be left
            // unread.
            while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 }) { }
            // Answers can overlap, so the count is raised atomically. It comes before the delay,
            // so a request that the client gives up on still counts.
            Interlocked.Increment(ref requests);
            await Task.Delay(delay, stop.Token);
            // The answer is asked for anew each time, so a test can change it between requests.
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer()), stop.Token);
        }
        catch (Exception fault) when (fault is OperationCanceledException or IOException or SocketException) { }
    }
}
