namespace Bramblo.Engine.Audio;

/// <summary>
/// One playing of a sound. It keeps its place twice: by the stage's clock for the game, which must behave the same
/// without a device, and by the sample for the ear.
/// </summary>
sealed class Playback(Sound sound, Clock clock)
{
    const float GainStep = 1 / (0.012f * Mixer.SampleRate);

    double played;
    double playedAt = clock.RealNow;
    double? stoppedAt;
    double position;
    float gain;

    public Sound Sound => sound;
    public float Volume { get; private set; }
    public bool IsPlaying => stoppedAt is null && (Loop || Played < sound.Length - Clock.Slack);

    /// <summary>Over for so long that a device, if there were one, would have finished with it.</summary>
    public bool IsStale => clock.RealNow > stoppedAt + 1 || (!Loop && Played > sound.Length + Pitch);

    bool Loop { get; set; }
    float Pitch { get; set; } = 1;
    double Played => played + (clock.RealNow - playedAt) * Pitch;

    public void Tune(float volume, float pitch, bool loop)
    {
        (played, playedAt) = (Loop ? Played % sound.Length : Played, clock.RealNow);
        (Volume, Pitch, Loop) = (Math.Clamp(volume, 0, 1), Math.Clamp(pitch, 0.05f, 8), loop);
    }

    public void Stop() => stoppedAt ??= clock.RealNow;

    /// <summary>Adds its next samples, on the device's thread, and says whether more will come.</summary>
    public bool AddTo(Span<float> buffer, bool isMuted)
    {
        var isStopped = stoppedAt.HasValue;
        if (sound.SamplesIfReady() is not { } samples) return !isStopped;

        var (wanted, loop) = (isStopped || isMuted ? 0 : Volume, Loop);
        var stride = (double)Pitch * Sound.SampleRate / Mixer.SampleRate;
        // A loop starts in mid-wave and is faded in; any other sound has a start of its own, which a fade would dull.
        if (position == 0 && samples[0] == 0) gain = wanted;
        foreach (ref var sum in buffer)
        {
            if (position >= samples.Length && !loop) return false;
            if (position >= samples.Length) position %= samples.Length;
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            if (gain > 0) sum += gain * Read(samples, loop);
            position += stride;
        }
        return !isStopped || gain > 0;
    }

    /// <summary>A cubic through four samples; straight lines between them would add a whistle.</summary>
    float Read(short[] samples, bool loop)
    {
        var index = (int)position;
        var t = (float)(position - index);
        float a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
        return (b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2) / short.MaxValue;

        float At(int i) =>
            (uint)i < samples.Length ? samples[i] : loop ? samples[(i + samples.Length) % samples.Length] : 0;
    }
}
