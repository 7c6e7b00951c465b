namespace TarotVesk.Platform;

/// <summary>The facts and services of the operating system.</summary>
public interface IDevice
{
    /// <summary>Random, made once per data folder. It proves who the player is, so it is never logged or shown.</summary>
    string Secret { get; }

    /// <summary>"French", "English", or another language's name.</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    void Open(Uri link);
}
