namespace TarotVesk.Desktop;

/// <summary>The desktop's language, clipboard and browser.</summary>
/// <param name="systemLanguage">The one given on the command line, or the system's (see <see cref="LanguageOf"/>).</param>
internal sealed class DesktopDevice(Task<string> secret, string systemLanguage, ILog log) : IDevice
{
    public string Secret => secret.GetAwaiter().GetResult();

    public string SystemLanguage => systemLanguage;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            log.Error($"The link could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>The language of the given code, or of the system's first preference without one.</summary>
    public static string LanguageOf(string? languageCode) => (languageCode ?? PreferredLanguageCode()) switch
    {
        "fr" => Localization.FRENCH,
        "en" => Localization.ENGLISH,
        _ => "Unknown",
    };

    private static unsafe string? PreferredLanguageCode()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
    }
}
