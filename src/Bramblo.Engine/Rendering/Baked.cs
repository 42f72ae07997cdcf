using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>One drawing at one size, cut into tiles.</summary>
sealed class Baked
{
    public Baked(Drawing drawing, float scale)
    {
        Drawing = drawing;
        Scale = scale;
        var scaled = SKMatrix.CreateScale(scale, scale).MapRect(drawing.Picture.CullRect);
        var whole = SKRectI.Ceiling(scaled, outwards: true);
        // A clear rim keeps the edges smooth when the drawing is turned.
        whole.Inflate(1, 1);

        List<Tile> tiles = [];
        for (var y = whole.Top; y < whole.Bottom; y += Atlas.TileSize)
        {
            for (var x = whole.Left; x < whole.Right; x += Atlas.TileSize)
                tiles.Add(new Tile(SKRectI.Intersect(whole, SKRectI.Create(x, y, Atlas.TileSize, Atlas.TileSize))));
        }
        Tiles = [.. tiles];
    }

    public Drawing Drawing { get; }
    public float Scale { get; }
    public Tile[] Tiles { get; }
}

/// <param name="area">In baked pixels from the drawing's origin.</param>
sealed class Tile(SKRectI area)
{
    public SKRectI Area => area;
    public bool IsBaked { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>From the drawing's baked pixels to the texture's.</summary>
    public Vector2 Shift { get; set; }

    public long LastSeen { get; set; }

    /// <summary>What its own texture takes; a tile packed onto a page takes none of its own.</summary>
    public long Bytes => Texture is { Image: var image } and not AtlasPage ? 4L * image.Width * image.Height : 0;

    public void Forget()
    {
        Texture?.Dispose();
        (Texture, IsBaked) = (null, false);
    }
}
