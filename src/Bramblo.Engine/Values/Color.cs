/*
 * Holds a colour as four floats, which multiply and blend channel by channel, and reads it from
 * hex text by way of one 32-bit number.
 */
using System.Globalization;

namespace Bramblo.Engine.Values;

/// <summary>Red, green, blue and alpha from 0 to 1, written <c>rrggbb</c> or <c>rrggbbaa</c>.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IReadable<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The share is not clamped, so one outside 0 to 1 runs past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public static Color? Parse(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length == 6) digits += "ff";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var all))
            return null;
        // For ff7b8a the digits become ff7b8aff: shift 24 gives red 255 / 255 = 1, shift 8 gives
        // blue 138 / 255, about 0.54, and the added ff gives alpha 1.
        return new Color(Part(24), Part(16), Part(8), Part(0));

        float Part(int shift) => (byte)(all >> shift) / 255f;
    }

    public static Color Read(Data data, Reader reader) =>
        (data is Scalar scalar ? Parse(scalar.Text) : null) ?? reader.Expected(data, "a colour like ff7b8a", White);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
