namespace Bramblo.Engine.Rigs;

/// <summary>One named animation of a rig. One of no length is a held pose.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float length) => (Name, Length) = (name, length);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal Channel[] Channels { get; init; } = [];
    internal Movement[] Movements { get; init; } = [];

    /// <summary>In the order of time.</summary>
    internal (float Time, string Name)[] Events { get; init; } = [];

    public bool Raises(string eventName) => Array.Exists(Events, cue => cue.Name == eventName);

    /// <summary>The names of the events it raises, in the order of time.</summary>
    public IEnumerable<string> EventNames => Events.Select(cue => cue.Name);

    internal void Apply(Pose pose, float time)
    {
        var share = Length > 0 ? time / Length : 0;
        foreach (var channel in Channels) pose.Cells[channel.Cell] = channel.At(share);
        foreach (var movement in Movements) movement.Apply(pose, share);
    }
}
