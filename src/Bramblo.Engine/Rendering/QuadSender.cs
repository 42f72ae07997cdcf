using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// Sends quads of one texture: as one mesh to a graphics card, and one by one, which is quicker, without.
/// </summary>
sealed class QuadSender : IDisposable
{
    readonly SKPaint paint = new();

    // A lit room tints every quad alike, but figures of several skin tones and colours take turns, so the filters of
    // the last few tints are kept. A light that fades makes a new tint each frame and pushes the oldest out.
    readonly (SKColor Hue, SKColorFilter Filter)?[] filters = new (SKColor, SKColorFilter)?[16];
    int nextFilter;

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
        foreach (var kept in filters) kept?.Filter.Dispose();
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
        foreach (var kept in filters)
        {
            if (kept?.Hue == hue) return kept.Value.Filter;
        }
        filters[nextFilter]?.Filter.Dispose();
        var filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        filters[nextFilter] = (hue, filter);
        nextFilter = (nextFilter + 1) % filters.Length;
        return filter;
    }
}
