namespace Bramblo.Engine.Interface;

/// <summary>One state of a <see cref="StatePlayer"/>.</summary>
public sealed class PlayerState
{
    public float Seconds { get; init; }

    /// <summary>Of the way from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public bool Loops { get; init; }

    /// <summary>The state that follows this one.</summary>
    public string? Then { get; init; }

    public NodeChange[] Changes { get; init; } = [];
    public Signal Entered { get; } = new();

    /// <summary>Reads the starting values and gives what to do with each share of the time.</summary>
    internal Action<float> Begin()
    {
        var tracks = Changes.SelectMany(change => change.Tracks(Ease)).ToList();
        return share =>
        {
            foreach (var track in tracks) track(share);
        };
    }
}
