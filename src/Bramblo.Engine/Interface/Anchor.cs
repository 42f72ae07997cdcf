namespace Bramblo.Engine.Interface;

/// <summary>A point of a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Anchors
{
    public static Vector2 PointOf(this Anchor anchor, Rect area) =>
        area.Centre + area.Size / 2 * new Vector2((int)anchor % 3 - 1, 1 - (int)anchor / 3);

    /// <summary>How far <paramref name="inner"/> must move for the two to meet at this point.</summary>
    public static Vector2 Align(this Anchor anchor, Rect inner, Rect outer) =>
        anchor.PointOf(outer) - anchor.PointOf(inner);
}
