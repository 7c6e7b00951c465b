namespace TarotVesk.Harness;

/// <summary>A machine without a screen, which notes the links it opens and the sounds it plays.</summary>
public sealed class FakeDevice(string secret) : IDevice, IAudioOutput
{
    /// <summary>Thrown by every reading of the secret while set, as by a machine that failed to make its secret.</summary>
    public Exception? SecretFault { get; set; }

    public string Secret => SecretFault is null ? secret : throw SecretFault;

    public string SystemLanguage { get; set; } = Localization.FRENCH;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public List<string> PlayedSounds { get; } = [];

    public void Open(Uri link) => OpenedLinks.Add(link.AbsoluteUri);

    public void Play(string wavePath, float volume) =>
        PlayedSounds.Add(File.Exists(wavePath) ? Path.GetFileNameWithoutExtension(wavePath) : throw new FileNotFoundException(wavePath));
}
