namespace Stovetide.Desktop;

/// <summary>Feeds the mixer's output to the sound card. With no device it does nothing, and the game is silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    // Enough to outlast a slow frame, and little enough that a tap is heard at once.
    const int QueuedSamples = Synthesiser.SampleRate * 70 / 1000;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly float[] buffer = new float[QueuedSamples];

    public AudioDevice(Mixer mixer, WorldLog log)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Synthesiser.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            log.Info($"No audio device ({SDL_GetError()}); the game is silent.");
    }

    public void TopUp()
    {
        var missing = mixer.HasDevice ? Math.Min(QueuedSamples, QueuedSamples - SDL_GetAudioStreamQueued(stream) / sizeof(float)) : 0;
        if (missing <= 0)
            return;
        mixer.Mix(buffer.AsSpan(0, missing));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
