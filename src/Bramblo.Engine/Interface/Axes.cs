namespace Bramblo.Engine.Interface;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

static class AxesExtensions
{
    /// <summary>One value along these axes, and another along the rest.</summary>
    public static Vector2 Choose(this Axes axes, Vector2 along, Vector2 otherwise) => new(
        (axes & Axes.Horizontal) != 0 ? along.X : otherwise.X,
        (axes & Axes.Vertical) != 0 ? along.Y : otherwise.Y);
}
