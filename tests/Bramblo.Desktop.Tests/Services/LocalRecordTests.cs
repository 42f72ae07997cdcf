/*
 * Checks the record of events kept as JSON lines, and the installation id kept in a file beside
 * it. Record makes one on the temporary folder with its clock fixed at Noon, and Lines reads a
 * file back line by line, so a torn line fails in parsing. Complaints are collected in told, which
 * the tests expect to be empty or to hold just one.
 */
using System.Text.Json;
using Bramblo.Desktop.Services;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Tests.Services;

public sealed class LocalRecordTests : IDisposable
{
    static readonly DateTimeOffset Noon = new(2026, 12, 24, 12, 0, 0, TimeSpan.Zero);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramblo-record-");
    readonly List<string> told = [];

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Inside this class the name hides System.IO.File, so calls to that type are written out in
    /// full.
    /// </summary>
    string File(string name) => Path.Combine(folder.FullName, name);

    /// <summary>
    /// The cap is the most bytes that one file may reach.
    /// </summary>
    JsonLinesRecord Record(long cap = JsonLinesRecord.DefaultCap) => new(folder.FullName, cap, "app-token", "production", () => Noon, told.Add);

    JsonElement[] Lines(string name) =>
        [.. System.IO.File.ReadAllLines(File(name)).Select(line => JsonDocument.Parse(line).RootElement)];

    [Fact]
    public void Events_and_attribution_are_kept_as_json_lines_under_the_installation_id()
    {
        var record = Record();
        // In spite of its name, this event is kept: it is the first of the five lines expected
        // below, ahead of the session line that Begin writes.
        record.Log("dropped before begin has no user");
        record.Begin("install-7", TimeSpan.FromMinutes(30));
        record.Log("ad_impression", new AnalyticsParameter("ad_source", "net \"quoted\"\n"), new AnalyticsParameter("value", 0.25));
        record.Track("abc123", 0.25, "USD");
        record.TrackAdRevenue(new AdRevenue("mediation", 0.25, "USD", "net", "rewardedvideo", "Home"));

        var lines = Lines(JsonLinesRecord.FileName);
        Assert.Equal(["event", "session", "event", "attribution", "adRevenue"], lines.Select(line => line.GetProperty("kind").GetString()));
        Assert.Equal("install-7", lines[2].GetProperty("user").GetString());
        // The newline comes back intact, so it was written escaped; a raw one would have split the
        // line and broken the parsing.
        Assert.Equal("net \"quoted\"\n", lines[2].GetProperty("parameters").GetProperty("ad_source").GetString());
        Assert.Equal(0.25, lines[2].GetProperty("parameters").GetProperty("value").GetDouble());
        Assert.Equal(("app-token", "production", "abc123"), (lines[3].GetProperty("app").GetString(), lines[3].GetProperty("environment").GetString(), lines[3].GetProperty("token").GetString()));
        Assert.Equal(Noon, lines[4].GetProperty("time").GetDateTimeOffset());
    }

    [Fact]
    public void Lines_from_many_threads_at_once_are_each_kept_whole_and_past_the_cap_one_bounded_older_copy_is_kept()
    {
        const long cap = 4096;
        var record = Record(cap);
        record.Begin("install-7", TimeSpan.FromMinutes(30));

        // These events outgrow 4096 bytes several times over, so the file is set aside repeatedly
        // and earlier copies are lost.
        Parallel.For(0, 400, each => record.Log($"event_{each}"));

        var (now, older) = (new FileInfo(File(JsonLinesRecord.FileName)), new FileInfo(File(JsonLinesRecord.OlderFileName)));
        Assert.InRange(now.Length, 1, cap);
        // At least 2048 bytes: a nearly empty older copy could mean that two threads had set the
        // file aside one straight after the other.
        Assert.InRange(older.Length, cap / 2, cap);
        // The session line was written first, so it must have gone with the replaced copies,
        // leaving only events.
        Assert.All([.. Lines(JsonLinesRecord.FileName), .. Lines(JsonLinesRecord.OlderFileName)], line => Assert.StartsWith("event_", line.GetProperty("name").GetString()));
        Assert.Empty(told);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_said_once_and_nothing_throws()
    {
        // The record does not create the missing folders, so both writes below fail, but only one
        // is told.
        var record = new JsonLinesRecord(Path.Combine(folder.FullName, "missing", "deeper"), 100, "", "sandbox", () => Noon, told.Add);

        record.Log("one");
        record.Log("two");

        Assert.Single(told);
    }

    [Fact]
    public void The_installation_id_is_made_once_and_a_damaged_one_is_set_aside_for_a_new_one()
    {
        var first = InstallationId.Read(folder.FullName, told.Add);
        Assert.Equal(first, InstallationId.Read(folder.FullName, told.Add));
        Assert.True(Guid.TryParse(first, out _));
        Assert.Empty(told);

        System.IO.File.WriteAllText(File(InstallationId.FileName), "not an id");
        // The unreadable id is not overwritten: its text moves to a file ending in .damaged before
        // a new id takes its place.
        var second = InstallationId.Read(folder.FullName, told.Add);

        Assert.NotEqual(first, second);
        Assert.Equal("not an id", System.IO.File.ReadAllText(File(InstallationId.FileName + ".damaged")));
        // Nothing had been told before the damage, so the single message is about it.
        Assert.Contains("damaged", Assert.Single(told), StringComparison.Ordinal);
    }
}
