namespace Bramblo.Engine.Audio;

/// <summary>The raw wave of one note, a sample at a time.</summary>
sealed class Oscillator(Instrument instrument, float width, Dice dice)
{
    const float Highest = Sound.SampleRate * 0.4f;

    readonly float[] gains = [.. instrument.Partials.Select(partial => partial.Gain)];
    readonly float[] keeps = [.. instrument.Partials.Select(partial => MathF.Exp(-partial.Decay / Sound.SampleRate))];
    double turns;
    Vector2 first;
    Vector2 second;

    public float Next(float hertz) => gains.Length > 0 ? Tone(hertz) : Noise(Math.Clamp(hertz, 20, Highest));

    float Tone(float hertz)
    {
        var sum = 0f;
        for (var i = 0; i < gains.Length; i++)
        {
            var ratio = instrument.Partials[i].Ratio;
            if (gains[i] < 1e-4f || hertz * ratio > Highest) continue;
            var phase = turns * ratio;
            sum += gains[i] * MathF.Sin(MathF.Tau * (float)(phase - Math.Floor(phase)));
            gains[i] *= keeps[i];
        }
        turns += hertz / Sound.SampleRate;
        return sum;
    }

    /// <summary>Filtered twice, which takes the hiss off, and scaled so that every band is about as strong.</summary>
    float Noise(float hertz)
    {
        var (tuning, damping) = (float.TanPi(hertz / Sound.SampleRate), Math.Clamp(width, 0.01f, 4));
        var band = Band(ref second, Band(ref first, dice.Between(-1, 1), tuning, damping), tuning, damping);
        return band * 0.3f * MathF.Sqrt(Sound.SampleRate / (hertz * damping));
    }

    /// <summary>A state-variable band-pass filter, which stays stable while its pitch slides.</summary>
    static float Band(ref Vector2 state, float input, float tuning, float damping)
    {
        var band = (state.X + tuning * (input - state.Y)) / (1 + tuning * (tuning + damping));
        state = new Vector2(2 * band - state.X, state.Y + 2 * tuning * band);
        return band * damping;
    }
}
