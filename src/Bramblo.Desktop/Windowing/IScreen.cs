using SkiaSharp;

namespace Bramblo.Desktop.Windowing;

/// <summary>A way to get pixels into the window.</summary>
interface IScreen : IDisposable
{
    /// <summary>The surface for the next frame, or none while the window has no pixels to offer.</summary>
    SKSurface? Begin(out SKSizeI size);

    void Present();
}
