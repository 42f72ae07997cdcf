namespace Bramblo.Engine.Audio;

/// <summary>Sums all that a stage's speakers play into one channel.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    const float Knee = 0.6f;
    const float Headroom = 0.35f;
    const float Recovery = 1 - 1 / (0.15f * SampleRate);

    readonly List<Playback> playing = [];
    float peak;

    /// <summary>Nothing is heard, but everything plays on.</summary>
    public bool Muted { get; set; }

    /// <summary>Raised for each sound that starts, with the volume it is heard at: 0 while muted.</summary>
    public Signal<(Sound Sound, float Volume)> Started { get; } = new();

    internal int Count => playing.Count;

    /// <summary>Writes the next samples, all within -1 and 1. The device calls it from its own thread.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (playing)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(buffer, Muted)) playing.RemoveAt(i);
            }
        }
        Limit(buffer);
    }

    internal void Start(Playback playback)
    {
        lock (playing)
        {
            playing.RemoveAll(static old => old.IsStale);
            playing.Add(playback);
        }
        Started.Raise((playback.Sound, Muted ? 0 : playback.Volume));
    }

    /// <summary>Turns a loud moment down as a whole, since bending each sample would make it buzz.</summary>
    void Limit(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            peak = MathF.Max(MathF.Abs(sample), MathF.Max(peak * Recovery, Knee));
            if (peak > Knee) sample *= (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
        }
    }
}
