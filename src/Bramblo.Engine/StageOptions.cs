namespace Bramblo.Engine;

/// <summary>What a stage takes from the world outside. The defaults make a run that can be repeated exactly.</summary>
public sealed record StageOptions
{
    public int Seed { get; init; }

    /// <summary>The wall clock. Without one, the calendar starts on a fixed day and follows the ticks.</summary>
    public Func<DateTimeOffset>? Calendar { get; init; }

    /// <summary>Lets a load take as many ticks as it needs. Otherwise the next tick waits for it.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>The two-letter code of the language the machine is set to.</summary>
    public string DeviceLanguage { get; init; } = "en";

    /// <summary>Hands a link to the machine, as a mail or a web page. False when it could not; without one it never can.</summary>
    public Func<string, bool>? OpenLink { get; init; }

    /// <summary>What the player's own settings file says, by key.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };
}
