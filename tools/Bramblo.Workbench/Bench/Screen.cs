using SkiaSharp;

namespace Bramblo.Workbench.Bench;

/// <summary>A window's worth of pixels to draw on, without the window.</summary>
sealed class Screen : IDisposable
{
    public const int Width = 1920, Height = 1080;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

    public SKCanvas Canvas => surface.Canvas;

    public void Draw(Stage stage) => stage.Renderer.Draw(Canvas, Width, Height);

    /// <summary>Sends the quads of the last frame again, onto a cleared canvas as a frame has.</summary>
    public void Repeat(Stage stage)
    {
        Canvas.Clear(SKColors.White);
        stage.Renderer.Repeat(Canvas);
    }

    public void Dispose() => surface.Dispose();
}
