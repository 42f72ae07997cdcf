/*
 * Turns matrices and colours into Skia's types. Colour parts are clamped to 0 to 1 and rounded, so
 * 0.5 becomes 128.
 */
using SkiaSharp;

namespace Bramblo.Engine.Rendering;

public static class SkiaValues
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    static byte Byte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
