using Bramblo.Game.Services.Platform;

namespace Bramblo.Workbench.Driver;

public sealed record PlayOptions
{
    public Library Library { get; init; } = Repository.Library;

    /// <summary>Without one, the game saves to a temporary folder that goes when it ends.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Opens the save folder. Tests hand in one that stops at each step of a write.</summary>
    public Func<string, SaveFile> OpenSave { get; init; } = SaveFile.Open;

    public int Seed { get; init; }

    /// <summary>The view's width to its height.</summary>
    public float Ratio { get; init; } = 16f / 9;

    /// <summary>When the game starts. The calendar follows the ticks from there, also across restarts.</summary>
    public DateTimeOffset Date { get; init; } = new(2026, 5, 4, 10, 0, 0, TimeSpan.Zero);

    public string DeviceLanguage { get; init; } = "en";

    /// <summary>What the player's settings file would say.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Takes the links that the game hands out. Without one, none is taken.</summary>
    public Func<string, bool>? OpenLink { get; init; }

    /// <summary>Makes the outside services for each start. Without it the game has its built-in ones.</summary>
    public Func<GameServices>? Services { get; init; }
}
