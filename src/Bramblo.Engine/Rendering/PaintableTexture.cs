using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// A drawing that can be painted on, and kept in the plain preferences under its save name as a PNG picture in
/// Base64 text. Its surface covers the source's art pixels, at <see cref="Resolution"/> pixels to one of art.
/// </summary>
public sealed class PaintableTexture : Component
{
    // The largest stored picture that is read back; anything bigger is damage, not a nail.
    const int LargestSide = 4096;

    PaintedSurface? surface;
    SKImage? sourcePixels;
    SKRectI area;

    /// <summary>What clear and reset fill the surface from; paint keeps to its shape.</summary>
    public Drawing? Source
    {
        get;
        set
        {
            field = value;
            ForgetSource();
        }
    }

    public string SaveName { get; set; } = "";

    public float Resolution { get; init; } = 1;

    public int Width => Surface.Width;
    public int Height => Surface.Height;

    internal PaintedSurface Surface
    {
        get
        {
            if (surface is null) Reset();
            return surface!;
        }
    }

    /// <summary>What it covers, in its node's units.</summary>
    internal Rect Bounds => new(Area.Left / Drawing.PixelsPerUnit, -Area.Bottom / Drawing.PixelsPerUnit,
        Area.Right / Drawing.PixelsPerUnit, -Area.Top / Drawing.PixelsPerUnit);

    /// <summary>From the surface's pixels to its node's units.</summary>
    internal Matrix3x2 PixelsToUnits =>
        Matrix3x2.CreateScale(1 / Resolution) * Matrix3x2.CreateTranslation(Area.Left, Area.Top)
        * Matrix3x2.CreateScale(1 / Drawing.PixelsPerUnit, -1 / Drawing.PixelsPerUnit);

    /// <summary>The art pixels the surface covers, y down. Asking for it makes the surface.</summary>
    SKRectI Area
    {
        get
        {
            _ = Surface;
            return area;
        }
    }

    /// <summary>Raised when the surface has taken another size or place.</summary>
    internal event Action? Resized;

    public SKColor PixelAt(int x, int y) => Surface[x, y];

    public override void Check(Inspection inspection) =>
        inspection.Require(Resolution > 0, "a paintable texture's resolution must be more than 0");

    /// <summary>Where a point of its node's space lies on the surface, in pixels.</summary>
    public Vector2 ToPixels(Vector2 local) =>
        (new Vector2(local.X, -local.Y) * Drawing.PixelsPerUnit - new Vector2(Area.Left, Area.Top)) * Resolution;

    /// <summary>Takes the size of the source and fills the surface from it.</summary>
    public void Reset()
    {
        var wanted = Source is null ? SKRectI.Empty : SKRectI.Ceiling(Source.Picture.CullRect, outwards: true);
        var (width, height) = SizeOver(wanted);
        if (surface is not { } old || area != wanted || old.Width != width || old.Height != height)
        {
            surface?.Dispose();
            (surface, area) = (new PaintedSurface(width, height), wanted);
            ForgetSource();
            Resized?.Invoke();
        }
        Refill();
    }

    /// <summary>Fills the surface from the source again, at the size it has.</summary>
    public void Clear()
    {
        if (surface is null) Reset();
        else Refill();
    }

    /// <summary>Keeps the surface under its save name. A texture without one keeps nothing.</summary>
    public void Save()
    {
        if (SaveName == "") return;
        using var png = Surface.Image.Encode(SKEncodedImageFormat.Png, 100);
        Stage.Save.Plain.Set(SaveName, Convert.ToBase64String(png.AsSpan()));
    }

    /// <summary>
    /// Replaces the surface with the picture kept under its save name. One that cannot be read is told, and the surface
    /// stays as it was.
    /// </summary>
    public void Load()
    {
        if (SaveName == "" || !Stage.Save.Plain.Has(SaveName)) return;
        using var picture = Read(Stage.Save.Plain.GetText(SaveName));
        if (picture is null)
        {
            Log.Error($"The painting kept under '{SaveName}' is not a PNG picture that can be read; {Node} keeps its own.");
            return;
        }
        var canvas = Surface.Canvas;
        canvas.Clear();
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(picture, SKRect.Create(Surface.Width, Surface.Height), SKSamplingOptions.Default, replace);
    }

    /// <summary>
    /// Puts the decal down at each point, given in the surface's pixels, and only where the source is solid: no paint
    /// ever lands outside its shape, nor makes a pixel more solid than it was.
    /// </summary>
    /// <param name="origin">The decal's own origin, in its pixels.</param>
    internal void Stamp(ReadOnlySpan<Vector2> points, SKImage decal, Vector2 origin)
    {
        if (points.IsEmpty) return;
        var reach = SKRect.Empty;
        foreach (var point in points)
        {
            var at = SKRect.Create(point.X - origin.X, point.Y - origin.Y, decal.Width, decal.Height);
            reach = reach.IsEmpty ? at : SKRect.Union(reach, at);
        }

        var shape = SourcePixels;
        var canvas = Surface.Canvas;
        using var onTop = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        using var keepIn = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(reach, onTop);
        foreach (var point in points) canvas.DrawImage(decal, point.X - origin.X, point.Y - origin.Y, Texture.Smooth);
        canvas.DrawImage(shape, 0, 0, SKSamplingOptions.Default, keepIn);
        canvas.Restore();
    }

    protected override void Destroyed()
    {
        surface?.Dispose();
        ForgetSource();
        surface = null;
    }

    static SKImage? Read(string text)
    {
        var bytes = new byte[text.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(text, bytes, out var length)) return null;
        using var data = SKData.CreateCopy(bytes.AsSpan(0, length));
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: var info }
            || info.Width is <= 0 or > LargestSide || info.Height is <= 0 or > LargestSide)
            return null;

        using var bitmap =
            new SKBitmap(new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    (int Width, int Height) SizeOver(SKRectI art) => (
        Math.Max(1, (int)MathF.Ceiling(art.Width * Resolution)),
        Math.Max(1, (int)MathF.Ceiling(art.Height * Resolution)));

    /// <summary>The source at the surface's size and place.</summary>
    SKImage SourcePixels
    {
        get
        {
            if (sourcePixels is not null) return sourcePixels;
            using var pixels = new SKBitmap(new SKImageInfo(Surface.Width, Surface.Height,
                SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(pixels))
            {
                canvas.Clear();
                canvas.Scale(Resolution);
                canvas.Translate(-area.Left, -area.Top);
                if (Source is not null) canvas.DrawPicture(Source.Picture);
            }
            pixels.SetImmutable();
            return sourcePixels = SKImage.FromBitmap(pixels);
        }
    }

    void Refill()
    {
        var canvas = Surface.Canvas;
        canvas.Clear();
        canvas.DrawImage(SourcePixels, 0, 0, SKSamplingOptions.Default);
    }

    void ForgetSource()
    {
        sourcePixels?.Dispose();
        sourcePixels = null;
    }
}
