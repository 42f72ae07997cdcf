namespace Bramblo.Engine.Rigs;

/// <summary>A picture of jointed pieces that plays animations. Higher tracks lie over lower ones.</summary>
public sealed partial class Rig : Visual
{
    internal static readonly RigAnimation Nothing = new("", 0);

    readonly List<Track> tracks = [];
    bool hasBegun;
    bool hasTicked;

    /// <summary>Replacing it keeps the skin, the tints and the animations that the new one has too.</summary>
    public required RigData Data
    {
        get;
        set
        {
            field = value;
            foreach (var track in tracks) track.Adopt(value);
            Rebuild();
        }
    }

    /// <summary>The animation it starts with.</summary>
    public string? Plays { get; init; }

    /// <summary>Whether the animation it starts with loops.</summary>
    public bool Loop { get; init; } = true;

    /// <summary>The skin it starts with.</summary>
    public string? Wears { get; init; }

    /// <summary>How fast all of its tracks run; 0 freezes them.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Carries the name of each event that an animation passes.</summary>
    public Signal<string> Event { get; } = new();

    /// <summary>An animation has reached its end, or a loop the end of a round.</summary>
    public Signal<Playback> Completed { get; } = new();

    /// <summary>What plays on the lowest track, or holds its last pose there.</summary>
    public Playback? Current => On(0);

    public Playback? On(int track) => TrackAt(track).Current is { Name: not "" } playing ? playing : null;

    /// <summary>Replaces what plays on the track, and all that was queued behind it.</summary>
    public Playback Play(string name, bool loop = false, int track = 0)
    {
        var playback = new Playback(Named(name), loop, MixNow);
        TrackAt(track).Play(playback);
        return playback;
    }

    /// <summary>
    /// Plays when the animation before it ends, or a loop ends its round. With a <paramref name="delay"/> it plays
    /// that many seconds after the one before it began, ended or not.
    /// </summary>
    public Playback Queue(string name, bool loop = false, float delay = 0, int track = 0)
    {
        var playback = new Playback(Named(name), loop, On(track) is null ? MixNow : Data.Mix) { Delay = delay };
        TrackAt(track).Queue(playback);
        return playback;
    }

    /// <summary>
    /// Plays <paramref name="first"/> and then stays in <paramref name="then"/>. <paramref name="atOnce"/> goes straight
    /// to <paramref name="then"/>, as a thing put back from a save does.
    /// </summary>
    public Playback PlayThen(string first, string then, bool loop = false, bool atOnce = false, int track = 0)
    {
        if (atOnce) return Play(then, loop, track);
        Play(first, track: track);
        return Queue(then, loop, track: track);
    }

    /// <summary>Empties the track, fading for <paramref name="mix"/> seconds.</summary>
    public void Clear(int track = 0, float mix = 0) => TrackAt(track).Play(new Playback(Nothing, loop: false, mix));

    /// <summary>Stands still at one moment of an animation.</summary>
    public void Freeze(string name, float time)
    {
        var playback = Play(name);
        (playback.Time, playback.TimeScale, playback.Mix) = (time, 0, 0);
    }

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(this, Plays);
        inspection.NeedsSkins(this, Wears);
    }

    protected override void Created() => Begin();

    protected internal override void Tick()
    {
        hasTicked = true;
        isMoving = false;
        var seconds = Clock.Delta * TimeScale;
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].IsResting) continue;
            tracks[i].Advance(seconds);
            (isMoving, isPoseStale) = (seconds > 0, true);
        }
    }

    // A thing restored as its room opens is simply there: it has no earlier pose to fade from.
    float MixNow => hasTicked ? Data.Mix : 0;

    RigAnimation Named(string name) => Data.Animations.GetValueOrDefault(name) ?? throw Data.Missing("animation", name);

    /// <summary>Whoever reaches for a track may change what it shows.</summary>
    Track TrackAt(int index)
    {
        Begin();
        isPoseStale = true;
        while (tracks.Count <= index) tracks.Add(new Track(this));
        return tracks[index];
    }

    /// <summary>Runs on first use, so that a component that wakes earlier has the last word.</summary>
    void Begin()
    {
        if (hasBegun) return;
        hasBegun = true;
        if (!string.IsNullOrEmpty(Wears)) Wear(Wears);
        if (!string.IsNullOrEmpty(Plays)) Play(Plays, Loop);
    }
}
