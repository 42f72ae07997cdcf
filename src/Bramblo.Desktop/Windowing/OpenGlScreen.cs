/*
 * Lets Skia draw straight into the window's own OpenGL framebuffer. TryCreate returns null when
 * the context or Skia's side of it fails, and GameWindow then falls back to software. After that
 * each frame runs from Begin through the drawing to Present, with one surface kept until the pixel
 * size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramblo.Desktop.Windowing;

sealed unsafe class OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IScreen
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    SKSurface? surface;
    SKSizeI surfaceSize;

    /// <summary>Must come before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // With an alpha channel, some compositors let the desktop shine through.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static OpenGlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;
        using var functions = GRGlInterface.Create(FindFunction);
        if (functions == null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new(window, context, gpu);
    }

    public SKSurface? Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new(width, height);
        // Both fields start empty, so a window that is 0 by 0 from the outset gets null here.
        if (size == surfaceSize) return surface;

        surface?.Dispose();
        // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence the
        // origin below.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surfaceSize = size;
        return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        // Skia queues its drawing, so it must be flushed before the swap shows the frame.
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Frees Skia's GPU objects while the context they live in still exists, so the context
        // goes last.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 hands out an address for any name at all, and calling the made-up EGL ones crashes.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
