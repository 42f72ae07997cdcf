namespace Bramblo.Engine.Values;

/// <summary>A number left to chance, written <c>[low, high]</c>, or as one value that leaves nothing to it.</summary>
public readonly record struct Interval(float Low, float High) : IReadable<Interval>
{
    public static Interval Read(Data data, Reader reader)
    {
        float[] ends = data is Scalar ? [reader.Read<float>(data)] : reader.Numbers(data, 2, "a number or [low, high]");
        return ends is [] ? default : new Interval(ends[0], ends[^1]);
    }

    public float Roll(Dice dice) => dice.Between(Low, High);
}
