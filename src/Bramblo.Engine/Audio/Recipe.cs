namespace Bramblo.Engine.Audio;

/// <summary>How a sound is made: a few voices laid over each other. Its times are in beats.</summary>
sealed class Recipe
{
    const float Longest = 120;
    const float EchoTail = 0.4f;

    public required Voice[] Voices { get; init; } = [];

    /// <summary>Beats a minute. Left alone, a beat is a second.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>Left out, the sound lasts until its last note has died away.</summary>
    public float? Length { get; init; }

    /// <summary>What runs over the end comes in again at the start, so that the sound repeats without a seam.</summary>
    public bool Loop { get; init; }

    /// <summary>The sound is scaled so that this is its peak.</summary>
    public float Level { get; init; } = 0.3f;

    /// <summary>How much of a room is heard around it, from 0 to 1.</summary>
    public float Echo { get; init; }

    public float Beat => 60 / Tempo;

    public float Seconds => Length * Beat
        ?? Voices.SelectMany(voice => voice.Score(this, new Dice(0))).Select(note => note.End).DefaultIfEmpty().Max()
        + (Echo > 0 ? EchoTail : 0);

    public static Recipe Read(Data data, Reader reader)
    {
        var recipe = reader.ReadMembers<Recipe>(data);
        if (recipe.Fault() is not { } fault) return recipe;
        reader.Report(data, fault);
        return new Recipe { Voices = [], Length = 0.1f };
    }

    string? Fault()
    {
        if (Tempo <= 0) return "expected a tempo above 0";
        if (Level is <= 0 or > 1) return "expected a level above 0 and at most 1";
        if (Voices.Any(voice => voice.Every < 0.01f)) return "expected 'every' to be at least 0.01";
        if (Length is null && (Loop || Voices.Any(voice => voice.FillsTheSound)))
            return "the sound needs a 'length': it loops, or a voice has 'every', 'scatter' or no length of its own";
        return Seconds is < 0.01f or > Longest ? $"expected a sound of 0.01 to {Longest} seconds" : null;
    }
}
