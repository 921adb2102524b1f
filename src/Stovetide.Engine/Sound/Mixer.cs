namespace Stovetide.Engine;

/// <summary>Mixes one piece of music and any number of effects. Until a device connects, nothing is synthesised.</summary>
public sealed class Mixer(SoundLibrary library, WorldLog log)
{
    const int MostEffects = 24;

    /// <summary>A piece that gives way fades out over this many samples (20 ms), so that it stops without a click.</summary>
    const int FadeSamples = Synthesiser.SampleRate / 50;

    readonly List<Playing> effects = [];
    Playing? music;
    Playing? leaving;
    int faded;

    /// <summary>An effect or a piece of music began.</summary>
    public event Action<string>? Played;

    /// <summary>Set by a host that will call <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    public string? CurrentMusic { get; private set; }

    /// <summary>Silences the music without stopping it.</summary>
    public bool MusicMuted { get; set; }

    public void Play(string sound)
    {
        if (Begin(sound, loop: false) is not { } effect)
            return;
        if (effects.Count == MostEffects)
            effects.RemoveAt(0);
        effects.Add(effect);
    }

    /// <summary>From its beginning, in place of what was playing.</summary>
    public void PlayMusic(string sound, bool loop = true)
    {
        Leave();
        (CurrentMusic, music) = (sound, Begin(sound, loop));
    }

    public void StopMusic()
    {
        Leave();
        CurrentMusic = null;
    }

    /// <summary>Fills a buffer with the next mono samples. Call it on the main thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        FadeOut(output);
        music?.AddTo(output, MusicMuted ? 0 : 1);
        foreach (var effect in effects)
            effect.AddTo(output, 1);
        effects.RemoveAll(static effect => effect.IsOver);
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    void Leave()
    {
        if (music is null)
            return;
        (leaving, music, faded) = (MusicMuted ? null : music, null, 0);
    }

    void FadeOut(Span<float> output)
    {
        if (leaving is null)
            return;
        var length = Math.Min(output.Length, FadeSamples - faded);
        leaving.AddTo(output[..length], 1);
        for (var index = 0; index < length; index++)
            output[index] *= 1 - (float)(faded + index) / FadeSamples;
        faded += length;
        if (faded == FadeSamples)
            leaving = null;
    }

    Playing? Begin(string sound, bool loop)
    {
        if (!library.Scores.ContainsKey(sound))
        {
            log.Missing($"sound \"{sound}\"");
            return null;
        }
        Played?.Invoke(sound);
        return HasDevice ? new Playing(library.Samples(sound), loop) : null;
    }

    sealed class Playing(Task<float[]> rendering, bool loop)
    {
        int position;

        public bool IsOver => rendering.IsFaulted || (rendering.IsCompleted && position >= rendering.Result.Length);

        public void AddTo(Span<float> output, float gain)
        {
            if (!rendering.IsCompletedSuccessfully)
                return;
            var samples = rendering.Result;
            for (var index = 0; index < output.Length && position < samples.Length; index++)
            {
                output[index] += samples[position++] * gain;
                if (loop && position == samples.Length)
                    position = 0;
            }
        }
    }
}
