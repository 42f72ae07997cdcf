/*
 * Keeps a box as four edges, all of them counted as inside. A low edge beyond its high one means
 * nothing: Cut gives that for boxes that lie apart, and Join can start from it. Between does not
 * sort its corners, so the lower one must come first.
 */
namespace Bramblo.Engine.Values;

/// <summary>An upright rectangle, written <c>[left, bottom, right, top]</c>.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top) : IReadable<Rect>
{
    /// <summary>Overlaps nothing, and adds nothing when joined.</summary>
    public static Rect Nothing => new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    /// <summary>
    /// A box without width or height, such as a single point, is still something.
    /// </summary>
    public bool IsNothing => Left > Right || Bottom > Top;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public static Rect Read(Data data, Reader reader) =>
        reader.Numbers(data, 4, "[left, bottom, right, top]") is [var left, var bottom, var right, var top]
            ? new Rect(left, bottom, right, top)
            : default;

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) =>
        Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    public Rect Join(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Join(Vector2 point) => Join(Between(point, point));

    /// <summary>
    /// Spans of 0 to 2 and 3 to 5 cut to Left 3 and Right 2, which IsNothing reports.
    /// </summary>
    public Rect Cut(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>The smallest upright rectangle around this one once transformed.</summary>
    public Rect Through(in Matrix3x2 matrix)
    {
        // The edges of Nothing are too far apart to subtract without overflowing to infinity.
        if (IsNothing) return Nothing;
        // Adds up how far each transformed side reaches along X and Y: after a quarter turn, a 4
        // by 2 box measures 2 by 4.
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
