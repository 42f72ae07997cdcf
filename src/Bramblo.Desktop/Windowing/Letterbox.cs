using SkiaSharp;

namespace Bramblo.Desktop.Windowing;

/// <summary>Where the view lies in a window whose shape it may not be able to take.</summary>
static class Letterbox
{
    public static SKRectI Within(SKSizeI window)
    {
        var width = Math.Min(window.Width, (int)MathF.Round(window.Height * View.WidestRatio));
        var height = Math.Min(window.Height, (int)MathF.Round(window.Width / View.NarrowestRatio));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>From the window's corner, y down, to units from the middle of the view, y up.</summary>
    public static Vector2 ToView(Vector2 point, Vector2 window) =>
        (point - window / 2) * new Vector2(1, -1) * View.Height / Math.Min(window.Y, window.X / View.NarrowestRatio);
}
