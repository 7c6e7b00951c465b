namespace TarotVesk.Desktop;

/// <summary>The desktop's language, clipboard and browser.</summary>
internal sealed class DesktopDevice(Task<string> secret, string? languageCode, ILog log) : IDevice
{
    public string Secret => secret.GetAwaiter().GetResult();

    public string SystemLanguage { get; } = (languageCode ?? PreferredLanguageCode()) switch
    {
        "fr" => Localization.FRENCH,
        "en" => Localization.ENGLISH,
        _ => "Unknown",
    };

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

    private static unsafe string? PreferredLanguageCode()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null;
    }
}
