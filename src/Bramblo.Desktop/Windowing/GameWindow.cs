/*
 * Opens one resizable SDL window and pairs it with a way to draw: OpenGL where a context can be
 * had, the processor otherwise. The constructor keeps a fixed order of video subsystem, OpenGL
 * attributes, window, then screen. The screen only borrows the window pointer, which this class
 * owns, so Dispose takes down the screen first, the window next and SDL last.
 */
using Bramblo.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bramblo.Desktop.Windowing;

/// <summary>The native window. It stays hidden until the game is ready to draw.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;

    /// <exception cref="NoWindowException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata(GameSetup.Title, GameSetup.Version, "bramblo-nest-world");
        // Left to itself, SDL would take SIGINT and SIGTERM over and turn them into quit events,
        // but StopSignals registers for those.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoWindowException(SDL_GetError());

        OpenGlScreen.AskForFormat();
        window = Create(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && OpenGlScreen.TryCreate(window) is { } openGl)
        {
            Screen = openGl;
        }
        else
        {
            // The software screen draws through the window's surface, which SDL does not let a
            // window share with OpenGL, so a plain window replaces the first.
            if (window != null) SDL_DestroyWindow(window);
            window = Create(Style);
            if (window == null) throw new NoWindowException(SDL_GetError());
            Screen = new SoftwareScreen(window);
        }
        SDL_SetWindowMinimumSize(window, 480, 270);
    }

    public IScreen Screen { get; }

    /// <summary>In the units that mouse positions come in, which on a dense screen are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public bool IsOutOfSight => (SDL_GetWindowFlags(window)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public void SetIcon(SKBitmap icon)
    {
        const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(window);

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        const float ShareOfDesktop = 0.8f, Ratio = 16f / 9;
        SDL_Rect desktop;
        // The tighter side decides: 1920 by 1080 usable gives 1080 * 0.8 = 864 high and 1536 wide.
        // If the bounds can't be read, it is 1280 by 720.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(desktop.h, desktop.w / Ratio) * ShareOfDesktop
            : 720;
        return SDL_CreateWindow(GameSetup.Title, (int)MathF.Round(height * Ratio), (int)MathF.Round(height), flags);
    }
}
