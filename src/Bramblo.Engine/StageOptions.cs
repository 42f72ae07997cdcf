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

    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };
}
