namespace Bramblo.Engine;

/// <summary>All of a stage's chance, repeatable from its seed.</summary>
public sealed class Dice(int seed)
{
#pragma warning disable RS0030 // The one place that may roll.
    readonly Random random = new(seed);

    /// <summary>A number from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A whole number from <paramref name="low"/> up to, but never, <paramref name="end"/>.</summary>
    public int Whole(int low, int end) => random.Next(low, end);
#pragma warning restore RS0030

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var part in bytes) part = (byte)Whole(0, 256);
        return new Guid(bytes);
    }
}
