using SkiaSharp;

namespace Bramblo.Desktop.Windowing;

static class WindowIcon
{
    // As big as the drawing is, and it lies about its origin.
    const int Size = 256;

    public static SKBitmap Paint(Library library)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (library.Find<Drawing>("icon/window") is { } icon) canvas.DrawPicture(icon.Picture, Size / 2, Size / 2);
        return bitmap;
    }
}
