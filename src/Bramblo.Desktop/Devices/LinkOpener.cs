using static SDL.SDL3;

namespace Bramblo.Desktop.Devices;

/// <summary>Hands mail and web links to the machine's own programs, and nothing else.</summary>
static class LinkOpener
{
    public static bool IsAllowed(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "mailto" or "https";

    public static bool Open(string link) => IsAllowed(link) && SDL_OpenURL(link);
}
