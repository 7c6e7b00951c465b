namespace TarotVesk.Platform;

/// <summary>The loudspeaker. Sounds that overlap are mixed.</summary>
public interface IAudioOutput
{
    void Play(string wavePath, float volume);
}

/// <summary>Plays the sounds of assets/sounds by name.</summary>
public static class Sounds
{
    /// <summary>From 0 (silent) to 1, for every sound.</summary>
    public static float Volume
    {
        get => Stage.Current.Volume;
        set => Stage.Current.Volume = value;
    }

    public static void Play(string name)
    {
        if (Volume > 0)
        {
            Machine.Current.Audio.Play(Machine.Current.Assets.PathOf($"sounds/{name}.wav"), Volume);
        }
    }
}
