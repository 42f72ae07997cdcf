/*
 * Mixes the notes of a recipe's voices into one float buffer, adds any reverb, then scales the
 * peak to the recipe's level in 16 bits. Make pulls notes one at a time from Voice.Score and
 * passes each to Add. Score and the oscillators share one Dice per voice, so changing the order of
 * draws can change the sound.
 */
namespace Bramblo.Engine.Audio;

/// <summary>Turns a recipe into samples, the same ones every time.</summary>
static class Synthesiser
{
    const int Rate = Sound.SampleRate;
    const float Overlap = 0.25f;
    const float LastFade = 0.005f;

    public static short[] Make(Recipe recipe)
    {
        var mix = new float[(int)MathF.Round(recipe.Seconds * Rate)];
        foreach (var (index, voice) in recipe.Voices.Index())
        {
            // The seed rests on the sample count and the voice's index alone, so moving a voice in
            // the list reseeds it.
            var dice = new Dice(mix.Length + index * 7919);
            foreach (var note in voice.Score(recipe, dice)) Add(mix, voice, note, recipe.Loop, dice);
        }
        if (recipe.Echo > 0) mix = Reverb.Around(mix, recipe.Echo, recipe.Loop);

        // The floor keeps a silent mix from dividing by zero. Max throws on an empty array, so a
        // recipe must last at least one sample.
        var scale = recipe.Level * short.MaxValue / MathF.Max(mix.Max(MathF.Abs), 1e-6f);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)(mix[i] * scale * (recipe.Loop ? 1 : Ramp(mix.Length - 1 - i, LastFade * Rate)));
        return samples;
    }

    static void Add(float[] mix, Voice voice, Note note, bool loop, Dice dice)
    {
        var instrument = Instrument.Of(voice.Play);
        var oscillator = new Oscillator(instrument, voice.Width, dice);
        var (length, ratio) = (note.Length, note.Ratio);
        var attack = voice.Attack ?? MathF.Min(instrument.Attack, length / 2);
        var release = instrument.Holds ? MathF.Min(instrument.Ring * 2, length / 2) : length - attack;

        // A bed in a loop runs on over its own start, with a whole number of waves so that the two are in step.
        var overlap = loop && voice.IsBed ? MathF.Min(Overlap, length) : 0;
        // At 220.3 Hz, 2 s hold 440.6 waves, so the ratio grows by 441 / 440.6 to fit 441.
        if (overlap > 0 && voice.Pitch.At(0) * ratio * length is var waves and > 1) ratio *= MathF.Round(waves) / waves;

        var start = Math.Max(0, (int)(note.Start * Rate));
        var count = (int)((length + overlap) * Rate);
        // Past the end of the mix, a loop's samples wrap round to its start; other sounds are cut
        // off.
        for (var i = 0; i < count && (loop || start + i < mix.Length); i++)
        {
            var time = (float)i / Rate;
            var share = time / length % 1;
            var hertz = voice.Pitch.At(share) * ratio;
            if (voice.Vibrato.Y != 0)
                hertz *= MathF.Pow(2, voice.Vibrato.Y / 12 * float.SinPi(2 * voice.Vibrato.X * time));

            var gain = note.Gain * voice.Volume.At(share) * Envelope(time);
            if (voice.Tremolo.Y != 0) gain *= 1 - voice.Tremolo.Y * (1 + float.CosPi(2 * voice.Tremolo.X * time)) / 2;
            mix[(start + i) % mix.Length] += gain * oscillator.Next(hertz);
        }

        float Envelope(float time)
        {
            if (overlap > 0)
            {
                // Two noises add up by their power, two tones in step by their size.
                var part = Ramp(MathF.Min(time, length + overlap - time), overlap);
                // Halfway through the overlap each side gets 0.5, or for noise 0.707, whose
                // squares add up to 1.
                return voice.Play == Timbre.Noise ? MathF.Sqrt(part) : part;
            }
            var left = Ramp(length - time, voice.IsBed ? attack : release);
            return Ramp(time, attack) * left * left;
        }
    }

    /// <summary>
    /// Comparing first gives 1 for a ramp of no length, where 0 / 0 would be NaN.
    /// </summary>
    static float Ramp(float done, float whole) => done >= whole ? 1 : MathF.Max(done / whole, 0);
}
