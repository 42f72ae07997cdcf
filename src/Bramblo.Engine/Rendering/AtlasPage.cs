/*
 * Packs bitmaps left to right on shelves, each as high as its bitmaps' height rounded up. TryAdd
 * finds room and draws, or returns false so that the atlas tries another page. Room is never given
 * back singly; the whole page is disposed of at once.
 */
using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>A texture that small drawings are packed into, on shelves of like heights.</summary>
sealed class AtlasPage(GRRecordingContext? context) : Texture(null)
{
    const int Size = 2048;
    const int ShelfStep = 32;

    /// <summary>
    /// Falls back to a surface in main memory when there is no graphics context or it cannot make
    /// one.
    /// </summary>
    readonly SKSurface surface = (context is null ? null : SKSurface.Create(context, true, new SKImageInfo(Size, Size)))
        ?? SKSurface.Create(new SKImageInfo(Size, Size));

    readonly Dictionary<int, SKPointI> nextOnShelf = [];
    int used;

    public bool TryAdd(SKBitmap bitmap, out SKPointI corner)
    {
        // Rounds up to a multiple of 32: 33 becomes 64, and 32 stays 32.
        var height = (bitmap.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!nextOnShelf.TryGetValue(height, out corner) || corner.X + bitmap.Width > Size)
        {
            // Nothing has changed yet, so a refused bitmap leaves the page as it was.
            if (used + height > Size) return false;
            corner = new SKPointI(0, used);
            used += height;
        }
        nextOnShelf[height] = new SKPointI(corner.X + bitmap.Width, corner.Y);

        // With no snapshot alive, the page is changed in place instead of being copied.
        Release();
        using var image = SKImage.FromBitmap(bitmap);
        // Src overwrites the pixels, clear ones included, instead of blending with what is there.
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, replace);
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
    }

    protected override SKImage Snapshot() => surface.Snapshot();
}
