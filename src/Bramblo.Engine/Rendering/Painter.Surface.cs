using SkiaSharp;

namespace Bramblo.Engine.Rendering;

// A surface that is painted on is drawn as it stands, not baked from a drawing.
public sealed partial class Painter
{
    /// <param name="matrix">From the surface's pixels to the world.</param>
    internal void Draw(Texture surface, SKRect pixels, in Matrix3x2 matrix, Color color)
    {
        color *= tint;
        if (color.A > 0) list.Add(new Step(StepKind.Quad, surface, pixels, matrix * toScreen, color.ToSkia()));
    }
}
