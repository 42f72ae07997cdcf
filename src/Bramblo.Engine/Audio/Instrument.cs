namespace Bramblo.Engine.Audio;

enum Timbre
{
    Sine,
    Noise,
    Hum,
    Wood,
    Marimba,
    Bell,
    Glass,
    Pluck,
    Bass,
    Flute,
    Pad,
}

/// <summary>A timbre as a sum of sine waves.</summary>
/// <param name="Attack">Seconds that a note takes to swell.</param>
/// <param name="Ring">Seconds that a written note sounds on after its counts.</param>
/// <param name="Partials">Each one's multiple of the pitch, its strength, and how fast it dies away.</param>
sealed record Instrument(float Attack, float Ring, params (float Ratio, float Gain, float Decay)[] Partials)
{
    /// <summary>Keeps its strength to the end of the note. Any other fades all the way through it.</summary>
    public bool Holds { get; init; }

    public static Instrument Of(Timbre timbre) => timbre switch
    {
        Timbre.Sine => new(0.005f, 0.05f, (1, 1, 0)),
        Timbre.Hum => new(0.03f, 0.06f, (1, 1, 0), (2, 0.6f, 0), (3, 0.4f, 0), (4, 0.2f, 0)) { Holds = true },
        Timbre.Wood => new(0.002f, 0.05f, (1, 1, 18), (2.3f, 0.4f, 45), (4.1f, 0.15f, 80)),
        Timbre.Marimba => new(0.003f, 0.6f, (1, 1, 1.8f), (2, 0.08f, 6), (4, 0.2f, 18)),
        Timbre.Bell => new(0.003f, 1.2f, (1, 1, 1), (2, 0.3f, 2.5f), (3, 0.1f, 5), (4.2f, 0.05f, 10)),
        Timbre.Glass => new(0.002f, 0.3f, (1, 1, 6), (1.51f, 0.4f, 10), (2.76f, 0.25f, 18)),
        Timbre.Pluck => new(0.004f, 0.5f, (1, 1, 1.5f), (2, 0.5f, 3.5f), (3, 0.25f, 6), (4, 0.1f, 10)),
        // Small loudspeakers play only a bass's overtones.
        Timbre.Bass => new(0.01f, 0.08f, (1, 1, 1.5f), (2, 0.55f, 2.5f), (3, 0.2f, 4)) { Holds = true },
        Timbre.Flute => new(0.05f, 0.08f, (1, 1, 0.4f), (2, 0.2f, 0.6f), (3, 0.07f, 1)) { Holds = true },
        Timbre.Pad => new(0.35f, 0.4f, (1, 0.8f, 0), (1.004f, 0.25f, 0), (2.002f, 0.18f, 0)) { Holds = true },
        _ => new(0.005f, 0.02f),
    };
}
