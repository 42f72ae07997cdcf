namespace Bramblo.Game.Services.Platform;

/// <summary>Counts what players do. Called from the frame loop and from the ad service's own thread alike.</summary>
public interface IAnalytics
{
    /// <summary>Switches collection on for this installation's id.</summary>
    void Begin(string userId, TimeSpan sessionTimeout);

    void Log(string name, params AnalyticsParameter[] parameters);
}

public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>Tells which campaign brought a player, by event tokens. Called from any thread.</summary>
public interface IAttribution
{
    void Track(string token, double? revenue = null, string? currency = null);

    void TrackAdRevenue(AdRevenue record);
}

public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);

/// <summary>Keeps what is sent in memory, for the workbench and the tests to read.</summary>
public sealed class RecordedEvents : IAnalytics, IAttribution
{
    readonly Lock gate = new();
    readonly List<string> lines = [];

    /// <summary>Each event as one line: its name or token, then its values.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate) return [.. lines];
        }
    }

    public string? UserId { get; private set; }

    public void Begin(string userId, TimeSpan sessionTimeout) => UserId = userId;

    public void Log(string name, params AnalyticsParameter[] parameters) =>
        Add(string.Join(' ', [name, .. parameters.Select(each => $"{each.Name}={each.Value}")]));

    public void Track(string token, double? revenue = null, string? currency = null) =>
        Add(revenue is { } amount ? $"token {token} {amount} {currency}" : $"token {token}");

    public void TrackAdRevenue(AdRevenue record) =>
        Add($"revenue {record.Source} {record.Revenue} {record.Currency} {record.Network} {record.Unit} {record.Placement}");

    void Add(string line)
    {
        lock (gate) lines.Add(line);
    }
}

public sealed partial class GameServices
{
    /// <summary>Where the built-in analytics and attribution keep what they are sent.</summary>
    public RecordedEvents Recorded { get; } = new();

    public IAnalytics Analytics { get => field ?? Recorded; init; }

    public IAttribution Attribution { get => field ?? Recorded; init; }
}
