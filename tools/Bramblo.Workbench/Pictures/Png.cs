/*
 * Writes an image to a file as a lightly compressed PNG, replacing what the path held before.
 */
using SkiaSharp;

namespace Bramblo.Workbench.Pictures;

static class Png
{
    public static void Save(SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
