namespace TarotVesk.Platform;

/// <summary>The machine as the game sees it: who it is, what it speaks, and the way out to other programs.</summary>
public static class Device
{
    public static string Secret => Machine.Current.Device.Secret;

    /// <summary>The public name of this installation; the secret cannot be found from it.</summary>
    public static string Identifier => IdentifierOf(Secret);

    public static string SystemLanguage => Machine.Current.Device.SystemLanguage;

    public static string Clipboard
    {
        get => Machine.Current.Device.Clipboard;
        set => Machine.Current.Device.Clipboard = value;
    }

    public static string IdentifierOf(string secret) => Credentials.PlayerId(secret);

    /// <summary>Opens a web or mail link. Any other scheme could start a program, and is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Error("Refused to open a link that is not http, https or mailto.");
            return false;
        }

        Machine.Current.Device.Open(link);
        return true;
    }

    /// <summary>Opens a new mail. Subject and body are plain text.</summary>
    public static bool OpenMail(string address, string subject, string body = "") =>
        OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
