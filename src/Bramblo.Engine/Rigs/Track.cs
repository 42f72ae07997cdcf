namespace Bramblo.Engine.Rigs;

/// <summary>One layer of a rig's animation: what plays, what is fading out under it, and what comes next.</summary>
sealed class Track(Rig rig)
{
    readonly Queue<Playback> waiting = new();

    public Playback? Current { get; private set; }

    public bool IsResting =>
        Current is null || (Current.IsComplete && Current.Age >= Current.Mix && waiting.Count == 0);

    public void Play(Playback playback)
    {
        waiting.Clear();
        Begin(playback);
    }

    public void Queue(Playback playback)
    {
        if (Current is null) Begin(playback);
        else waiting.Enqueue(playback);
    }

    /// <summary>Goes from stop to stop, since at each a listener may change what plays.</summary>
    public void Advance(double seconds)
    {
        // What a listener starts or queues waits for the next tick, or poses that start each other would never end.
        var mayBegin = waiting.Count;
        while (Current is { } playing && seconds > Clock.Slack)
        {
            var next = waiting.Count > 0 ? waiting.Peek() : null;
            var untilNext = next is null ? seconds : next.Delay > 0 ? next.Delay - playing.Age
                : playing.HasRunThrough ? 0 : seconds;
            if (next is not null && untilNext <= Clock.Slack)
            {
                if (mayBegin-- == 0) break;
                Begin(waiting.Dequeue());
                continue;
            }

            var used = playing.Step(Math.Min(seconds, untilNext), rig);
            playing.Age += used;
            FadeOut(playing, used);
            seconds -= used;
            if (Current != playing) break;
        }
    }

    public void Apply(Pose pose)
    {
        if (Current is not null) Apply(Current, pose);
    }

    /// <summary>Carries on with the animations of the same names.</summary>
    public void Adopt(RigData data)
    {
        foreach (var playback in waiting.Append(Current).OfType<Playback>())
        {
            playback.Animation = data.Animations.GetValueOrDefault(playback.Name) ?? Rig.Nothing;
            playback.Earlier = null;
            playback.Mix = playback == Current ? 0 : playback.Mix;
            if (playback.Time > playback.Animation.Length) playback.Time = playback.Animation.Length;
        }
    }

    static void Apply(Playback playback, Pose pose)
    {
        if (playback.Age >= playback.Mix)
        {
            playback.Animation.Apply(pose, playback.Time);
            return;
        }

        var earlier = new Pose(stackalloc float[pose.Cells.Length]);
        pose.Cells.CopyTo(earlier.Cells);
        if (playback.Earlier is not null) Apply(playback.Earlier, earlier);
        playback.Animation.Apply(pose, playback.Time);
        pose.FadeInOver(earlier, (float)playback.Age / playback.Mix);
    }

    /// <summary>What has been replaced keeps moving while it fades, but raises nothing.</summary>
    static void FadeOut(Playback playback, double seconds)
    {
        if (playback.Age >= playback.Mix) playback.Earlier = null;
        if (playback.Earlier is not { } earlier) return;
        for (var left = seconds; left > 0;) left -= earlier.Step(left, null);
        earlier.Age += seconds;
        FadeOut(earlier, seconds);
    }

    void Begin(Playback playback)
    {
        // One that never got to move was never seen.
        playback.Earlier = Current is { Age: 0, IsComplete: false } ? Current.Earlier : Current;
        Current = playback;
    }
}
