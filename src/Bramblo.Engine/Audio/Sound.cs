namespace Bramblo.Engine.Audio;

/// <summary>An entry of a <c>*.sounds.yaml</c>, synthesised from its recipe when it is first wanted.</summary>
public sealed class Sound : IContent<Sound>
{
    /// <summary>Half the mixer's: nothing we make is bright enough to need more.</summary>
    public const int SampleRate = Mixer.SampleRate / 2;

    const float LongestWorthWaitingFor = 2;

    readonly Lazy<short[]> samples;
    Task? making;

    Sound(string name, Recipe recipe)
    {
        Name = name;
        Length = recipe.Seconds;
        samples = new(() => Synthesiser.Make(recipe));
    }

    public static string Noun => "sound";

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Waits until they are made, so it is not for the frame loop.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public static IEnumerable<Entry<Sound>> Index(Library library) =>
        library.Entries(".sounds.yaml", (name, data, reader) => new Sound(name, Recipe.Read(data, reader)));

    /// <summary>A load does not wait for music or ambience: those begin a moment late instead.</summary>
    public void Prepare()
    {
        if (Length <= LongestWorthWaitingFor) _ = samples.Value;
    }

    public override string ToString() => Name;

    /// <summary>The samples if they are made; if not, another thread sets about it.</summary>
    internal short[]? SamplesIfReady()
    {
        if (samples.IsValueCreated) return samples.Value;
        making ??= Task.Run(() => samples.Value);
        return null;
    }
}
