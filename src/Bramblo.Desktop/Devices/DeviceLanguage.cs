using static SDL.SDL3;

namespace Bramblo.Desktop.Devices;

static class DeviceLanguage
{
    /// <summary>The two-letter code of the language the machine is set to.</summary>
    public static unsafe string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales != null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language : "en";
    }
}
