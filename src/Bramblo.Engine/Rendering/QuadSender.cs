using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// Sends quads of one texture: as one mesh to a graphics card, and one by one, which is quicker, without.
/// </summary>
sealed class QuadSender : IDisposable
{
    readonly SKPaint paint = new();

    // A lit room tints every quad alike, but figures of many skin tones and colours take turns, so the filter of each
    // tint is kept. A light that fades makes a new tint each frame: once there are too many, they are let go together.
    const int MostFilters = 256;
    readonly Dictionary<SKColor, SKColorFilter> filters = [];

    // The library takes whole arrays, so there is a set for each power of two and the rest of it stays empty.
    readonly Dictionary<int, (SKPoint[] Places, SKPoint[] Sources, SKColor[] Tints)> meshes = [];

    public void Send(SKCanvas canvas, ReadOnlySpan<Step> quads)
    {
        var texture = (Texture)quads[0].Subject!;
        paint.BlendMode = quads[0].Kind == StepKind.ShiningQuad ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (canvas.Context is null) Blit(canvas, texture.Image, quads);
        else Mesh(canvas, texture.Shader, quads);
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var kept in filters.Values) kept.Dispose();
    }

    void Mesh(SKCanvas canvas, SKShader shader, ReadOnlySpan<Step> quads)
    {
        var size = 6 * (int)BitOperations.RoundUpToPowerOf2((uint)quads.Length);
        if (!meshes.TryGetValue(size, out var mesh))
            meshes[size] = mesh = (new SKPoint[size], new SKPoint[size], new SKColor[size]);

        var at = 0;
        foreach (ref readonly var quad in quads)
        {
            var (left, top, right, bottom) = (quad.Source.Left, quad.Source.Top, quad.Source.Right, quad.Source.Bottom);
            ReadOnlySpan<Vector2> triangles =
            [
                new(left, top), new(right, top), new(left, bottom),
                new(right, top), new(right, bottom), new(left, bottom),
            ];
            foreach (var corner in triangles)
            {
                mesh.Places[at] = Vector2.Transform(corner, quad.Matrix);
                mesh.Sources[at] = corner;
                mesh.Tints[at++] = quad.Tint;
            }
        }
        mesh.Places.AsSpan(at).Fill(mesh.Places[at - 1]);

        paint.Shader = shader;
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, mesh.Places, mesh.Sources, mesh.Tints);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    void Blit(SKCanvas canvas, SKImage image, ReadOnlySpan<Step> quads)
    {
        var origin = canvas.TotalMatrix;
        foreach (ref readonly var quad in quads)
        {
            paint.ColorFilter = Filter(quad.Tint.WithAlpha(byte.MaxValue));
            paint.Color = SKColors.White.WithAlpha(quad.Tint.Alpha);
            canvas.SetMatrix(origin.PreConcat(quad.Matrix.ToSkia()));
            canvas.DrawImage(image, quad.Source, quad.Source, Texture.Smooth, paint);
        }
        paint.ColorFilter = null;
        paint.Color = SKColors.White;
        canvas.SetMatrix(origin);
    }

    SKColorFilter? Filter(SKColor hue)
    {
        if (hue == SKColors.White) return null;
        if (filters.TryGetValue(hue, out var kept)) return kept;
        if (filters.Count >= MostFilters)
        {
            foreach (var old in filters.Values) old.Dispose();
            filters.Clear();
        }
        var filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        filters[hue] = filter;
        return filter;
    }
}
