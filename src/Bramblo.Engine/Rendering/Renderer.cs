using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>Paints a stage onto a canvas: the window's, with or without a graphics card, or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    // While a window is being dragged to a new size, the art that is baked already is stretched.
    const int FramesToSettle = 12;

    internal readonly List<Light> Lights = [];
    internal readonly List<Overlay> Overlays = [];

    readonly Stage stage;
    readonly Atlas atlas = new();
    readonly DrawList list = new();
    readonly Painter painter;
    int bakedHeight;
    int lastHeight;
    int steadyFrames;

    /// <summary>How many frames the window has been painted.</summary>
    public long Frames { get; private set; }

    internal Renderer(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(atlas, list);
    }

    /// <summary>Paints the view over that many pixels from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Frames++;
        steadyFrames = height == lastHeight ? steadyFrames + 1 : 0;
        lastHeight = height;
        if (bakedHeight == 0 || steadyFrames >= FramesToSettle) BakeFor(height);
        Draw(canvas, width, height, stage.View.Camera, withInterface: true);
    }

    /// <summary>The view as a picture. A wider one than the view shows more of the world.</summary>
    public SKImage Snapshot(int width, int height, bool withInterface = true) =>
        Snapshot(width, height, stage.View.Camera, withInterface);

    /// <summary>Sends the last frame's quads again and does nothing else: the least that drawing it can cost.</summary>
    public void Repeat(SKCanvas canvas) => list.Send(canvas);

    internal long SpareTileBytes => atlas.SpareTileBytes;

    /// <summary>Lets go of all that was baked. Call it before the graphics context goes.</summary>
    public void Dispose()
    {
        list.Dispose();
        atlas.Dispose();
    }

    internal SKImage Snapshot(int width, int height, Camera? camera, bool withInterface)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        BakeFor(height);
        Draw(surface.Canvas, width, height, camera, withInterface);
        return surface.Snapshot();
    }

    void BakeFor(int height)
    {
        if (height != bakedHeight) atlas.Dispose();
        bakedHeight = height;
    }

    void Draw(SKCanvas canvas, int width, int height, Camera? camera, bool withInterface)
    {
        stage.MakeCurrent();
        list.Clear();
        atlas.BeginFrame(canvas.Context);

        var screen = new Rect(0, 0, width, height);
        var bakeScale = bakedHeight / View.Height / Drawing.PixelsPerUnit;
        var viewToScreen = Matrix3x2.CreateScale(height / View.Height, -height / View.Height)
            * Matrix3x2.CreateTranslation(screen.Centre);
        var worldToView = camera is null ? Matrix3x2.Identity
            : Matrix3x2.CreateTranslation(-camera.Node.Position) * Matrix3x2.CreateScale(camera.Zoom);
        var lights = stage.Renderer.Lights;

        var tint = lights.Count > 0 ? lights[^1].Tint : Color.White;
        painter.Look(worldToView * viewToScreen, screen, bakeScale, tint, atWorld: true);
        painter.World(stage.Scenes.RootList);
        if (withInterface)
        {
            painter.Look(viewToScreen, screen, bakeScale, Color.White, atWorld: false);
            Overlays.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
            foreach (var overlay in Overlays) painter.Branch(overlay.Node);
        }

        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear((camera?.Background ?? Color.White).ToSkia());
        list.Send(canvas);
        canvas.Restore();
    }
}
