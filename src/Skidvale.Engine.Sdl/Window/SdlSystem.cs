using static SDL.SDL3;

namespace Skidvale.Engine.Sdl;

/// <summary>What the desktop can tell or do for the game, apart from showing it.</summary>
public static unsafe class SdlSystem
{
    /// <summary>The user's first language as a two-letter code; English when the system names none.</summary>
    public static string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free((nint)locales);
            return language is { Length: 2 } ? language : "en";
        }
    }

    /// <summary>Shows a web or mail link in the user's own program.</summary>
    public static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"{url} could not be opened: {SDL_GetError()}");
    }
}
