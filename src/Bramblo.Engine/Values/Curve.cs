namespace Bramblo.Engine.Values;

/// <summary>A number that changes along the way, written as one value or as a list of evenly spaced ones.</summary>
public sealed class Curve(params float[] values) : IReadable<Curve>
{
    public static Curve Read(Data data, Reader reader) =>
        data is Sequence { Items.Count: > 0 } ? new(reader.Read<float[]>(data)!) : new(reader.Read<float>(data));

    /// <param name="share">How far along, from 0 to 1.</param>
    public float At(float share)
    {
        var (from, to, between) = Around<float>(values, share);
        return float.Lerp(from, to, between);
    }

    /// <summary>The evenly spaced stops on either side of a share, and how far it lies between them.</summary>
    internal static (T From, T To, float Between) Around<T>(ReadOnlySpan<T> stops, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (stops.Length - 1);
        var index = (int)place;
        return (stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
