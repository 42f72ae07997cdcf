using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// What a visual paints with. Its own colour, the light, fading, masks and the water line are applied already; a
/// matrix leads from the drawing's units to the world.
/// </summary>
public sealed partial class Painter
{
    static readonly Matrix3x2 ArtToUnits = Matrix3x2.CreateScale(1 / Drawing.PixelsPerUnit, -1 / Drawing.PixelsPerUnit);
    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e5f));

    readonly Atlas atlas;
    readonly DrawList list;
    Matrix3x2 toScreen;
    Rect screen;
    float bakeScale;
    Color tint;

    internal Painter(Atlas atlas, DrawList list) => (this.atlas, this.list) = (atlas, list);

    /// <param name="crisp">Lines the drawing up with the screen's pixels when it is shown at its own size.</param>
    public void Draw(Drawing drawing, in Matrix3x2 matrix, Color color, bool crisp = false) =>
        Add(StepKind.Quad, drawing, Everywhere, matrix, matrix, color, crisp);

    /// <summary>Adds the drawing's light to what is behind it.</summary>
    public void Shine(Drawing drawing, in Matrix3x2 matrix, Color color) =>
        Add(StepKind.ShiningQuad, drawing, Everywhere, matrix, matrix, color, crisp: false);

    /// <summary>Stretches one part of a drawing over an area.</summary>
    public void Stretch(Drawing drawing, Rect part, Rect area, in Matrix3x2 matrix, Color color)
    {
        if (part.Width <= 0 || part.Height <= 0) return;
        var fit = Matrix3x2.CreateTranslation(-part.Min) * Matrix3x2.CreateScale(area.Size / part.Size);
        fit.Translation += area.Min;
        Add(StepKind.Quad, drawing, part, fit * matrix, matrix, color, crisp: false);
    }

    public void Do(ICanvasWork work, in Matrix3x2 matrix) =>
        list.Add(new Step(StepKind.Work, work, default, ArtToUnits * matrix * toScreen, tint.ToSkia()));

    void Add(StepKind kind, Drawing drawing, Rect part, in Matrix3x2 matrix, in Matrix3x2 sized,
        Color color, bool crisp)
    {
        color *= tint;
        if (color.A <= 0) return;

        var baked = atlas.Get(drawing, bakeScale * SizeStep(drawing, sized));
        var pixelsPerUnit = baked.Scale * Drawing.PixelsPerUnit;
        var place = Matrix3x2.CreateScale(1 / pixelsPerUnit, -1 / pixelsPerUnit) * matrix * toScreen;
        if (crisp) Snap(ref place);

        // From here on rectangles are in pixels with y down, so their "bottom" is the upper edge.
        var wanted = part.Through(Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit));
        foreach (var tile in baked.Tiles)
        {
            var area = new Rect(tile.Area.Left, tile.Area.Top, tile.Area.Right, tile.Area.Bottom).Cut(wanted);
            if (!area.Through(place).Overlaps(screen) || atlas.Pixels(baked, tile) is not { } texture) continue;
            var (min, max) = (area.Min + tile.Shift, area.Max + tile.Shift);
            list.Add(new Step(kind, texture, new SKRect(min.X, min.Y, max.X, max.Y),
                Matrix3x2.CreateTranslation(-tile.Shift) * place, color.ToSkia()));
        }
    }

    /// <summary>Drawings are baked at powers of two, with enough play that a pulse does not bake them again.</summary>
    static float SizeStep(Drawing drawing, in Matrix3x2 m)
    {
        var size = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        var step = size switch { < 0.28f => 0.25f, < 0.56f => 0.5f, < 1.25f => 1, < 2.5f => 2, _ => 4 };
        return step > 1 && MathF.Max(drawing.Extent.Width, drawing.Extent.Height) * step > 2 * View.Height ? 1 : step;
    }

    static void Snap(ref Matrix3x2 m)
    {
        const float Near = 1e-4f;
        var isPlain = m.M12 == 0 && m.M21 == 0 && MathF.Abs(MathF.Abs(m.M11) - 1) < Near && MathF.Abs(m.M22 - 1) < Near;
        if (isPlain) m = new Matrix3x2(MathF.Sign(m.M11), 0, 0, 1, MathF.Round(m.M31), MathF.Round(m.M32));
    }
}
