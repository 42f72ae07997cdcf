using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// Drawings as pixels, baked when first seen at the size they are seen. Small ones share pages so that they can be sent
/// in one batch; big ones are cut into tiles, which are let go once they have been off screen for a while.
/// </summary>
sealed class Atlas : IDisposable
{
    public const int TileSize = 508;

    // Clear pixels round a sprite, or a tile's neighbours' pixels, so that filtering shows no seams.
    const int Gutter = 2;
    const int MostPages = 4;
    const int FramesToKeepTile = 180;

    // Tiles that were not in the last frame are kept up to this much, the longest unseen going first. Without a cap,
    // a slow frame rate or a quick run of scene changes keeps every room's backdrop.
    internal const long MostSpareTileBytes = 48L << 20;

    readonly Dictionary<(Drawing, float Scale), Baked> baked = [];
    readonly List<AtlasPage> pages = [];
    readonly List<Tile> ownTiles = [];
    GRRecordingContext? context;
    long frame;

    public void BeginFrame(GRRecordingContext? graphics)
    {
        if (graphics != context || pages.Count > MostPages) Dispose();
        context = graphics;
        frame++;
        for (var i = ownTiles.Count - 1; i >= 0; i--)
        {
            if (frame - ownTiles[i].LastSeen >= FramesToKeepTile) Forget(i);
        }
        var spare = SpareTileBytes;
        if (spare <= MostSpareTileBytes) return;

        ownTiles.Sort(static (a, b) => b.LastSeen.CompareTo(a.LastSeen));
        for (var i = ownTiles.Count - 1; spare > MostSpareTileBytes; i--)
        {
            spare -= ownTiles[i].Bytes;
            Forget(i);
        }
    }

    /// <summary>What the tiles take that the last frame did not show.</summary>
    public long SpareTileBytes
    {
        get
        {
            long spare = 0;
            foreach (var tile in ownTiles) spare += tile.LastSeen < frame - 1 ? tile.Bytes : 0;
            return spare;
        }
    }

    /// <param name="scale">Baked pixels to one pixel of art.</param>
    public Baked Get(Drawing drawing, float scale)
    {
        if (!baked.TryGetValue((drawing, scale), out var found))
            baked[(drawing, scale)] = found = new Baked(drawing, scale);
        return found;
    }

    /// <summary>The tile's pixels, or none where it is clear.</summary>
    public Texture? Pixels(Baked whole, Tile tile)
    {
        tile.LastSeen = frame;
        if (tile.IsBaked) return tile.Texture;
        tile.IsBaked = true;

        var area = SKRectI.Inflate(tile.Area, Gutter, Gutter);
        using var bitmap = new SKBitmap(area.Width, area.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(whole.Scale);
            canvas.DrawPicture(whole.Drawing.Picture);
        }
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0)) return null;

        var corner = SKPointI.Empty;
        bitmap.SetImmutable();
        if (whole.Tiles.Length == 1) tile.Texture = Pack(bitmap, out corner);
        else
        {
            tile.Texture = new Texture(SKImage.FromBitmap(bitmap));
            ownTiles.Add(tile);
        }
        tile.Shift = new Vector2(corner.X - area.Left, corner.Y - area.Top);
        return tile.Texture;
    }

    void Forget(int index)
    {
        ownTiles[index].Forget();
        ownTiles.RemoveAt(index);
    }

    /// <summary>Lets go of everything. The atlas fills again as it is used.</summary>
    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        foreach (var tile in ownTiles) tile.Forget();
        pages.Clear();
        ownTiles.Clear();
        baked.Clear();
    }

    AtlasPage Pack(SKBitmap bitmap, out SKPointI corner)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(bitmap, out corner)) return page;
        }
        pages.Add(new AtlasPage(context));
        pages[^1].TryAdd(bitmap, out corner);
        return pages[^1];
    }
}
