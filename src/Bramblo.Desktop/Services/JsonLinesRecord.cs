using System.Text.Json;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Desktop.Services;

/// <summary>
/// Analytics and attribution kept on this machine as one JSON object a line. When the file passes its cap it becomes
/// the one older copy, replacing the one before, so the two together never hold much more than twice the cap.
/// Lines come from the frame loop and from the ad service's thread alike, so each is written whole under a lock.
/// </summary>
sealed class JsonLinesRecord(string folder, long cap, string appToken, string environment, Func<DateTimeOffset> now, Action<string> tell)
    : IAnalytics, IAttribution
{
    public const string FileName = "analytics.jsonl", OlderFileName = "analytics.old.jsonl";
    public const long DefaultCap = 1024 * 1024;

    readonly Lock gate = new();
    string userId = "";
    bool hasFailed;

    string Path => System.IO.Path.Combine(folder, FileName);

    public void Begin(string userId, TimeSpan sessionTimeout)
    {
        lock (gate) this.userId = userId;
        Write("session", writer => writer.WriteNumber("timeoutSeconds", sessionTimeout.TotalSeconds));
    }

    public void Log(string name, params AnalyticsParameter[] parameters) => Write("event", writer =>
    {
        writer.WriteString("name", name);
        if (parameters.Length == 0) return;
        writer.WriteStartObject("parameters");
        foreach (var (key, value) in parameters)
        {
            if (value is double or float or int or long) writer.WriteNumber(key, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture));
            else writer.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
        }
        writer.WriteEndObject();
    });

    public void Track(string token, double? revenue = null, string? currency = null) => Write("attribution", writer =>
    {
        Attribution(writer);
        writer.WriteString("token", token);
        if (revenue is { } amount) writer.WriteNumber("revenue", amount);
        if (currency is not null) writer.WriteString("currency", currency);
    });

    public void TrackAdRevenue(AdRevenue record) => Write("adRevenue", writer =>
    {
        Attribution(writer);
        writer.WriteString("source", record.Source);
        writer.WriteNumber("revenue", record.Revenue);
        writer.WriteString("currency", record.Currency);
        writer.WriteString("network", record.Network);
        writer.WriteString("unit", record.Unit);
        writer.WriteString("placement", record.Placement);
    });

    void Attribution(Utf8JsonWriter writer)
    {
        writer.WriteString("app", appToken);
        writer.WriteString("environment", environment);
    }

    void Write(string kind, Action<Utf8JsonWriter> fields)
    {
        using var line = new MemoryStream();
        lock (gate)
        {
            using (var writer = new Utf8JsonWriter(line))
            {
                writer.WriteStartObject();
                writer.WriteString("time", now());
                writer.WriteString("user", userId);
                writer.WriteString("kind", kind);
                fields(writer);
                writer.WriteEndObject();
            }
            line.WriteByte((byte)'\n');
            Append(line);
        }
    }

    void Append(MemoryStream line)
    {
        try
        {
            var file = new FileInfo(Path);
            if (file.Exists && file.Length + line.Length > cap)
                File.Move(Path, System.IO.Path.Combine(folder, OlderFileName), overwrite: true);
            using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
            line.WriteTo(stream);
            hasFailed = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Said once for each run of failures, or a full disk would fill the log as well.
            if (!hasFailed) tell($"Analytics could not be written to {Path} ({fault.Message}); what is sent meanwhile is not kept.");
            hasFailed = true;
        }
    }
}
