namespace Bramblo.Engine.Rigs;

/// <summary>One playing of an animation on a track.</summary>
public sealed class Playback
{
    double time;

    // What is keyed at the very spot where playing begins, or begins again, is still to be raised.
    bool isAtStart = true;
    bool hasLooped;

    internal Playback(RigAnimation animation, bool loop, float mix) => (Animation, Loop, Mix) = (animation, loop, mix);

    public RigAnimation Animation { get; internal set; }
    public string Name => Animation.Name;
    public bool Loop { get; }

    /// <summary>Seconds for which it fades in over what played before.</summary>
    public float Mix { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds from the animation's beginning. Setting it skips the events on the way.</summary>
    public float Time
    {
        get => (float)time;
        set => (time, IsComplete) = (Math.Clamp(value, 0, Animation.Length), false);
    }

    /// <summary>Turns round on the spot; set before the first tick, it starts from the end.</summary>
    public bool Reverse
    {
        get;
        set
        {
            if (field == value) return;
            var hasBegun = Age > 0 || time != Start;
            field = value;
            (time, IsComplete) = (hasBegun ? time : Start, false);
        }
    }

    /// <summary>It has reached its end and holds that pose.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds since it began, whatever its own time scale.</summary>
    internal double Age { get; set; }

    internal float Delay { get; init; }

    /// <summary>It is complete, or a loop between two rounds.</summary>
    internal bool HasRunThrough => IsComplete || (isAtStart && hasLooped);

    /// <summary>What it is fading in over.</summary>
    internal Playback? Earlier { get; set; }

    double Start => Reverse ? Animation.Length : 0;
    double End => Reverse ? 0 : Animation.Length;

    /// <summary>Moves on as far as the next event or the end, tells the rig, and gives the seconds used.</summary>
    internal double Step(double seconds, Rig? listener)
    {
        if (IsComplete || TimeScale <= 0) return seconds;

        var stop = NextStop();
        var needed = Math.Abs(stop - time) / TimeScale;
        isAtStart = false;
        if (needed > seconds + Clock.Slack)
        {
            time += seconds * TimeScale * (Reverse ? -1 : 1);
            return seconds;
        }

        time = stop;
        var isAtEnd = stop == End;
        if (isAtEnd && Loop && Animation.Length > 0) (time, isAtStart, hasLooped) = (Start, true, true);
        else IsComplete = isAtEnd;

        foreach (var cue in Animation.Events)
        {
            if (cue.Time == stop) listener?.Event.Raise(cue.Name);
        }
        if (isAtEnd && Animation != Rig.Nothing) listener?.Completed.Raise(this);
        return needed;
    }

    double NextStop()
    {
        var stop = End;
        foreach (var (at, _) in Animation.Events)
        {
            var isAhead = at == time ? isAtStart : at < time == Reverse;
            if (isAhead && Math.Abs(at - time) < Math.Abs(stop - time)) stop = at;
        }
        return stop;
    }
}
