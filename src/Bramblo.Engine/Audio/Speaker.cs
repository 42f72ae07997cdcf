namespace Bramblo.Engine.Audio;

/// <summary>Plays one sound of its own, and any number of others once each. Hidden, it is silent.</summary>
public sealed class Speaker : Component
{
    List<Playback>? playbacks;
    Playback? own;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    public bool Loop { get; set => Change(ref field, value); }
    public float Volume { get; set => Change(ref field, value); } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set => Change(ref field, value); } = 1;

    public bool PlaysWhenShown { get; set; }

    /// <summary>Whether anything started here is still going, by the stage's real time.</summary>
    public bool IsPlaying => playbacks?.Exists(static playback => playback.IsPlaying) ?? false;

    /// <summary>Starts <see cref="Sound"/> from its beginning, in place of what the last call started.</summary>
    public void Play()
    {
        own?.Stop();
        Start(Sound, isOwn: true);
    }

    /// <summary>Plays a sound once over whatever is playing.</summary>
    public void PlayOnce(Sound? sound) => Start(sound, isOwn: false);

    /// <summary>Cuts everything that was started here.</summary>
    public void Stop()
    {
        playbacks?.ForEach(static playback => playback.Stop());
        playbacks?.Clear();
    }

    protected override void Shown()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void Hidden() => Stop();

    void Start(Sound? sound, bool isOwn)
    {
        // Not IsRunning: a neighbour that wakes first may already want to be heard.
        if (sound is null || !Enabled || !Node.IsLive) return;

        var playback = new Playback(sound, Clock);
        if (isOwn) own = playback;
        Tune(playback);
        playbacks ??= [];
        playbacks.RemoveAll(static old => !old.IsPlaying);
        playbacks.Add(playback);
        Stage.Mixer.Start(playback);
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (playbacks is null) return;
        foreach (var playback in playbacks)
        {
            if (playback.IsPlaying) Tune(playback);
        }
    }

    void Tune(Playback playback) => playback.Tune(Volume, Pitch, Loop && playback == own);
}
