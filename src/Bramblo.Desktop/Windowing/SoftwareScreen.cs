using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramblo.Desktop.Windowing;

/// <summary>Draws with the processor, for machines without OpenGL.</summary>
sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    SDL_Surface* picture;
    SKSurface? surface;

    public SKSurface? Begin(out SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        size = target == null ? default : new(target->w, target->h);
        if (size.IsEmpty) return null;
        if (picture != null && size == new SKSizeI(picture->w, picture->h)) return surface;

        // A picture of our own, as the window's may have any pixel format and is freed without warning.
        Dispose();
        picture = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return surface = SKSurface.Create(layout, picture->pixels, picture->pitch);
    }

    public void Present()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
