namespace TarotVesk.Desktop;

/// <summary>
/// Plays each sound on a stream of its own, which SDL mixes. Without an audio device it stays silent, and so it is until it is
/// opened: opening the device is slow enough to delay the first picture, and nothing sounds before it.
/// </summary>
internal sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    private const int VOICES = 8;

    private readonly Dictionary<string, (SDL_AudioSpec Format, byte[] Samples)> m_clips = [];
    private readonly SDL_AudioStream*[] m_voices = new SDL_AudioStream*[VOICES];
    private SDL_AudioDeviceID m_device;
    private bool m_isOpen;
    private int m_nextVoice;

    /// <summary>On the thread that opened the window.</summary>
    public void Open()
    {
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
        {
            // With no sound card only a sound server can answer, and ALSA would complain at length.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        }

        if (m_isOpen = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            m_device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }
    }

    public void Play(string wavePath, float volume)
    {
        if (m_device == 0)
        {
            return;
        }

        if (!m_clips.TryGetValue(wavePath, out var clip))
        {
            clip = m_clips[wavePath] = Read(wavePath);
        }

        // The oldest sound gives up its voice.
        m_nextVoice = (m_nextVoice + 1) % VOICES;
        SDL_DestroyAudioStream(m_voices[m_nextVoice]);
        SDL_AudioStream* voice = m_voices[m_nextVoice] = SDL_CreateAudioStream(&clip.Format, null);
        SDL_SetAudioStreamGain(voice, volume);
        SDL_BindAudioStream(m_device, voice);
        fixed (byte* samples = clip.Samples)
        {
            SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length);
        }

        SDL_FlushAudioStream(voice);
    }

    public void Dispose()
    {
        if (m_isOpen)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private static (SDL_AudioSpec, byte[]) Read(string wavePath)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        if (!SDL_LoadWAV(wavePath, &format, &samples, &length))
        {
            throw new IOException($"{wavePath}: {SDL_GetError()}");
        }

        byte[] copy = new ReadOnlySpan<byte>(samples, (int)length).ToArray();
        SDL_free(samples);
        return (format, copy);
    }
}
