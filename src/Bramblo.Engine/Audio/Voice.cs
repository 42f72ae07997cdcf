namespace Bramblo.Engine.Audio;

/// <summary>One strand of a recipe: what sounds, how, and when.</summary>
sealed class Voice
{
    public Timbre Play { get; init; }

    /// <summary>In hertz over each note. For noise it is the middle of the band.</summary>
    public Curve Pitch { get; init; } = new(Phrase.ConcertPitch);

    /// <summary>Over each note, and against the other voices.</summary>
    public Curve Volume { get; init; } = new(1);

    /// <summary>Of each note. Without it or <see cref="Notes"/>, the voice is a steady bed throughout.</summary>
    public float? Length { get; init; }

    /// <summary>Seconds that a note takes to swell, if not the timbre's own.</summary>
    public float? Attack { get; init; }

    /// <summary>Of the band of noise: 0.05 whistles, 2 rushes.</summary>
    public float Width { get; init; } = 1;

    /// <summary>Times a second, and by how many semitones, the pitch wavers.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Times a second, and by what share, the volume dips.</summary>
    public Vector2 Tremolo { get; init; }

    public Phrase? Notes { get; init; }

    /// <summary>The beats that one count of <see cref="Notes"/> takes.</summary>
    public float Step { get; init; } = 1;

    public float[] At { get; init; } = [0];

    /// <summary>Comes in again after this long, until the sound ends.</summary>
    public float? Every { get; init; }

    /// <summary>Comes in this many times at uneven moments, instead of <see cref="At"/>.</summary>
    public int Scatter { get; init; }

    /// <summary>Each entry is up to this many semitones off, and some are softer.</summary>
    public float Vary { get; init; }

    public bool IsBed => Length is null && Notes is null;
    public bool FillsTheSound => IsBed || Every is not null || Scatter > 0;

    public IEnumerable<Note> Score(Recipe recipe, Dice dice)
    {
        var (beat, whole) = (recipe.Beat, recipe.Length ?? 0);
        foreach (var entry in Entries(whole, dice))
        {
            var ratio = MathF.Pow(2, dice.Between(-Vary, Vary) / 12);
            var gain = Vary > 0 ? dice.Between(0.5f, 1) : 1;
            foreach (var note in Notes?.Notes ?? [new Note(0, 0)])
            {
                var seconds = Length * beat
                    ?? (IsBed ? whole * beat : note.Length * Step * beat + Instrument.Of(Play).Ring);
                var start = (entry + note.Start * Step) * beat;
                yield return new Note(start, seconds, note.Ratio * ratio, note.Gain * gain);
            }
        }
    }

    IEnumerable<float> Entries(float whole, Dice dice)
    {
        // One to each stretch of the sound, since pure chance leaves clumps and silences.
        if (Scatter > 0) return Enumerable.Range(0, Scatter).Select(i => dice.Between(i, i + 0.9f) * whole / Scatter);
        if (Every is not { } period) return At;
        return At.SelectMany(first =>
            Enumerable.InfiniteSequence(0, 1).Select(i => first + i * period).TakeWhile(at => at < whole - 1e-3f));
    }
}
