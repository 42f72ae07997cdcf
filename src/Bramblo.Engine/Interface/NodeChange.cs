namespace Bramblo.Engine.Interface;

/// <summary>What a state does to one node. Keys are spread evenly over its time; a lone key is a target.</summary>
public sealed class NodeChange
{
    public required Node Node { get; init; }

    /// <summary>From where its box puts it, if it has one, so that this holds for a view of any width.</summary>
    public Vector2[] At { get; init; } = [];

    public Vector2[] Scale { get; init; } = [];
    public float[] Angle { get; init; } = [];
    public float[] Opacity { get; init; } = [];

    Vector2 Home => Node.Get<Box>()?.Home ?? Vector2.Zero;

    internal IEnumerable<Action<float>> Tracks(Ease ease) => new[]
    {
        Track(At, Node.LocalPosition - Home, Vector2.Lerp, ease, value => Node.LocalPosition = Home + value),
        Track(Scale, Node.Scale, Vector2.Lerp, ease, value => Node.Scale = value),
        Track(Angle, Node.Angle, float.Lerp, ease, value => Node.Angle = value),
        Track(Opacity, Node.Opacity, float.Lerp, ease, value => Node.Opacity = value),
    }.OfType<Action<float>>();

    static Action<float>? Track<T>(T[] keys, T now, Func<T, T, float, T> blend, Ease ease, Action<T> write)
    {
        if (keys.Length == 0) return null;
        if (keys.Length == 1) keys = [now, keys[0]];
        return share =>
        {
            var place = share * (keys.Length - 1);
            var key = Math.Min((int)place, keys.Length - 2);
            write(blend(keys[key], keys[key + 1], ease.At(place - key)));
        };
    }
}
