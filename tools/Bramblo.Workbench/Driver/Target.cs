namespace Bramblo.Workbench.Driver;

/// <summary>Something to point at: a node, a component's node, a point in the world, or a name to look up.</summary>
public sealed class Target(Func<Play, Node>? find, Vector2 point = default, bool isOnInterface = false)
{
    internal Vector2 Point => point;

    internal bool IsOnInterface => isOnInterface;

    public static implicit operator Target(Node node) => new(_ => node);

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(Vector2 point) => new(null, point);

    public static implicit operator Target((float X, float Y) point) => new Vector2(point.X, point.Y);

    /// <summary><c>x,y</c>, or a name as <see cref="Play.Find(string)"/> takes it.</summary>
    public static implicit operator Target(string text) => text.Split(',') switch
    {
        [_] => new Target(game => game.Find(text)),
        [var x, var y] when (Numbers.Any(x), Numbers.Any(y)) is ({ } across, { } up) => new Vector2(across, up),
        _ => throw new WorkbenchException($"expected a point like 1.5,-2 but found '{text}'"),
    };

    internal Node? NodeIn(Play game) => find?.Invoke(game);
}
