/*
 * Checks the remote settings and the seasons' date against local servers that answer well, badly,
 * late or not at all. A test starts a LoopbackServer, then gives its address and a WebAsk with a
 * one-second limit to the config or the clock. The two fail differently: Fetch throws a
 * RemoteConfigException with a readable reason, while the clock returns null and tells one
 * message.
 */
using Bramblo.Desktop.Services;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Tests.Services;

public sealed class WebServicesTests
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(1);

    static async Task<string> FetchFails(Func<string> answer, TimeSpan delay = default)
    {
        using var server = new LoopbackServer(answer, delay);
        using var web = new WebAsk(Timeout);
        // ThrowsAsync wants this exact type, so a raw network or JSON exception that slipped
        // through would fail the test.
        var fault = await Assert.ThrowsAsync<RemoteConfigException>(() => new FileOrWebRemoteConfig(server.Address, web).Fetch(CancellationToken.None));
        return fault.Message;
    }

    [Fact]
    public async Task The_remote_settings_come_from_the_server_with_each_fetch_asking_afresh()
    {
        var christmas = "true";
        // The lambda captures christmas, so the assignment between the fetches changes the second
        // answer; a cached one would still say "true".
        using var server = new LoopbackServer(() => LoopbackServer.Ok($$"""{ "isChrismasEvent": {{christmas}}, "startEvent": "2026-06-01" }"""));
        using var web = new WebAsk(Timeout);
        var config = new FileOrWebRemoteConfig(server.Address, web);

        var first = await config.Fetch(CancellationToken.None);
        christmas = "false";
        var second = await config.Fetch(CancellationToken.None);

        // The JSON boolean arrives as the text "true", since the settings are all strings.
        Assert.Equal(("true", "2026-06-01"), (first["isChrismasEvent"], first["startEvent"]));
        Assert.Equal("false", second["isChrismasEvent"]);
        Assert.Equal(2, server.Requests);
    }

    [Theory]
    [InlineData("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", "answered 500")]
    [InlineData("malformed", "not JSON")]
    [InlineData("array", "not a JSON object")]
    [InlineData("huge", "more than 64 KB")]
    [InlineData("huge, unsized", "more than 64 KB")]
    public async Task A_bad_answer_fails_the_fetch_with_a_plain_reason(string answer, string reason)
    {
        // The short names stand for answers built here; the 500 answer is sent as it is. The
        // unsized one gives no Content-Length, so the 64 KB limit has to hold while the body is
        // being read, not just against the declared length.
        var text = answer switch
        {
            "malformed" => LoopbackServer.Ok("{ \"isChrismasEvent\": "),
            "array" => LoopbackServer.Ok("[true]"),
            "huge" => LoopbackServer.Ok($$"""{ "startEvent": "{{new string('x', 100_000)}}" }"""),
            "huge, unsized" => $"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{{ \"startEvent\": \"{new string('x', 100_000)}\" }}",
            _ => answer,
        };

        Assert.Contains(reason, await FetchFails(() => text), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_slow_server_fails_the_fetch_at_the_time_limit_rather_than_keep_it_waiting()
    {
        // The server would wait five times the limit. Disposing of it cancels that wait, so the
        // test need not sit through it.
        var reason = await FetchFails(() => LoopbackServer.Ok("{}"), delay: TimeSpan.FromSeconds(5));

        Assert.Contains("no answer within 1 s", reason, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_server_that_is_not_there_fails_the_fetch_and_the_clock_knows_no_date()
    {
        string address;
        // Starting a server and disposing of it at once gives a well-formed address whose port has
        // just been closed.
        using (var gone = new LoopbackServer(() => "")) address = gone.Address;
        using var web = new WebAsk(Timeout);
        List<string> told = [];

        var fault = await Assert.ThrowsAsync<RemoteConfigException>(() => new FileOrWebRemoteConfig(address, web).Fetch(CancellationToken.None));
        var date = await new WebDateClock(address, web, told.Add).AskNow(CancellationToken.None);

        Assert.Contains("could not be reached", fault.Message, StringComparison.Ordinal);
        Assert.Null(date);
        // This message is the clock's: the config is given no way to tell, and throws instead.
        Assert.Single(told);
    }

    [Theory]
    [InlineData("Date: Thu, 24 Dec 2026 08:30:00 GMT\r\n", "2026-12-24T08:30:00+00:00")]
    [InlineData("", null)]
    [InlineData("Date: Thu, 24 Dec 2026 08:30:00 GMT\r\n", "2026-12-24T08:30:00+00:00", "HTTP/1.1 405 Method Not Allowed")]
    public async Task The_seasons_date_is_the_servers_date_header_whatever_its_status(string header, string? expected, string? status = null)
    {
        var answer = LoopbackServer.Ok("", header);
        // Replaces all before the first \r, which is the status line, and keeps the headers, so
        // the 405 answer still carries its date.
        if (status is not null) answer = status + answer[answer.IndexOf('\r', StringComparison.Ordinal)..];
        using var server = new LoopbackServer(() => answer);
        using var web = new WebAsk(Timeout);
        List<string> told = [];

        var date = await new WebDateClock(server.Address, web, told.Add).AskNow(CancellationToken.None);

        Assert.Equal(expected, date?.ToString("yyyy-MM-ddTHH:mm:sszzz", System.Globalization.CultureInfo.InvariantCulture));
        // A missing date is told once; a date that is found is not remarked on.
        Assert.Equal(expected is null ? 1 : 0, told.Count);
    }

    [Fact]
    public async Task A_remote_settings_file_of_ones_own_is_read_like_an_answer_and_a_huge_one_is_refused()
    {
        var folder = Directory.CreateTempSubdirectory("bramblo-remote-");
        try
        {
            var own = Path.Combine(folder.FullName, "seasons.json");
            File.WriteAllText(own, """{ "isHalloweenEvent": true }""");
            using var web = new WebAsk(Timeout);

            Assert.Equal("true", (await new FileOrWebRemoteConfig(own, web).Fetch(CancellationToken.None))["isHalloweenEvent"]);
            // Spaces before {} are still valid JSON, so the size alone, 70,002 bytes against
            // 65,536, can be the reason for refusal.
            File.WriteAllText(own, new string(' ', 70_000) + "{}");
            // The same file is named by a file: address here and by its plain path above, so both
            // forms are tried.
            await Assert.ThrowsAsync<RemoteConfigException>(() => new FileOrWebRemoteConfig(new Uri(own).AbsoluteUri, web).Fetch(CancellationToken.None));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
