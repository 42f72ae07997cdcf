/*
 * Packs layer numbers into the bits of an int, so that testing a collider's layer in a query is a
 * single mask.
 */
namespace Bramblo.Engine.Physics;

/// <summary>A set of physics layers, written as a list of their numbers.</summary>
public readonly record struct Layers(int Bits) : IReadable<Layers>
{
    public static Layers All => new(~0);

    public static Layers Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new Layers(bits);
    }

    public static Layers Read(Data data, Reader reader)
    {
        var layers = reader.Read<int[]>(data) ?? [];
        if (layers.Any(layer => layer is < 0 or > 31)) reader.Report(data, "expected a layer from 0 to 31");
        return Of(layers);
    }

    /// <summary>
    /// The shift binds before the mask: with layers 0 and 2, Bits is 5, and 5 &amp; 4 is not 0 for
    /// layer 2.
    /// </summary>
    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
