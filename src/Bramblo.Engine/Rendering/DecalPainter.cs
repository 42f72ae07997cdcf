using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// While its node is shown and the pointer is held over a paintable sprite that is switched on, stamps its decal
/// there, tinted, following the pointer. Between two samples of the pointer it stamps all along the way, so that a
/// quick stroke leaves no gap.
/// </summary>
public sealed class DecalPainter : Component
{
    // A stroke flung across the whole view still ends; past this, the stamps would lie on top of each other anyway.
    const int MostStampsATick = 2048;

    readonly List<Vector2> stamps = [];
    (Drawing Decal, Color Tint, float Resolution)? madeFor;
    SKImage? decalPixels;
    Vector2 decalOrigin;

    // Where the stroke was last stamped, in the view's units; none while the pointer is up.
    Vector2? last;

    public Drawing? Decal { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How far apart the stamps of a stroke lie, as a share of the decal's solid size.</summary>
    public float Spacing { get; init; } = 0.25f;

    public override void Check(Inspection inspection) =>
        inspection.Require(Spacing > 0, "a decal painter's spacing must be more than 0");

    protected internal override void Tick()
    {
        if (!Pointer.IsHeld || Decal is null)
        {
            last = null;
            return;
        }
        var at = Pointer.InView;
        if (PaintableSprite.Under(Stage, last ?? at, at) is not { Texture: { } texture } sprite)
        {
            last = at;
            return;
        }

        var to = sprite.ToPixels(at);
        stamps.Clear();
        if (last is not { } from)
        {
            stamps.Add(to);
            last = at;
        }
        else
        {
            var start = sprite.ToPixels(from);
            var length = Vector2.Distance(start, to);
            var step = MathF.Max(1, Spacing * SolidSize * texture.Resolution);
            var count = Math.Min((int)(length / step), MostStampsATick);
            for (var i = 1; i <= count; i++) stamps.Add(Vector2.Lerp(start, to, i * step / length));
            if (count > 0) last = Vector2.Lerp(from, at, MathF.Min(1, count * step / length));
        }
        if (stamps.Count > 0) texture.Stamp(CollectionsMarshal.AsSpan(stamps), PixelsFor(texture), decalOrigin);
    }

    protected override void Hidden() => last = null;

    protected override void Destroyed() => decalPixels?.Dispose();

    /// <summary>The smaller side of what is solid in the decal, in art pixels.</summary>
    float SolidSize
    {
        get
        {
            var solid = Decal!.Outline.Bounds;
            return MathF.Min(solid.Width, solid.Height) * Drawing.PixelsPerUnit;
        }
    }

    /// <summary>The decal, tinted, at the texture's resolution; made again only when one of those changes.</summary>
    SKImage PixelsFor(PaintableTexture texture)
    {
        var wanted = (Decal!, Tint, texture.Resolution);
        if (decalPixels is not null && madeFor == wanted) return decalPixels;
        decalPixels?.Dispose();
        madeFor = wanted;

        var scale = texture.Resolution;
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(Decal!.Picture.CullRect), outwards: true);
        using var pixels = new SKBitmap(new SKImageInfo(Math.Max(area.Width, 1), Math.Max(area.Height, 1),
            SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        using (var tint = new SKPaint { Color = SKColors.White.WithAlpha(Tint.ToSkia().Alpha) })
        {
            tint.ColorFilter = SKColorFilter.CreateBlendMode(Tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            var matrix = SKMatrix.CreateScale(scale, scale);
            canvas.DrawPicture(Decal.Picture, in matrix, tint);
        }
        pixels.SetImmutable();
        decalOrigin = new Vector2(-area.Left, -area.Top);
        return decalPixels = SKImage.FromBitmap(pixels);
    }
}
