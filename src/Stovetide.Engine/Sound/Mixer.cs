namespace Stovetide.Engine;

/// <summary>Mixes one piece of music and any number of effects. Until a device connects, nothing is synthesised.</summary>
public sealed class Mixer(SoundLibrary library, WorldLog log)
{
    const int MostEffects = 24;

    readonly List<Playing> effects = [];
    Playing? music;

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
    public void PlayMusic(string sound, bool loop = true) => (CurrentMusic, music) = (sound, Begin(sound, loop));

    public void StopMusic() => (CurrentMusic, music) = (null, null);

    /// <summary>Fills a buffer with the next mono samples. Call it on the main thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        music?.AddTo(output, MusicMuted ? 0 : 1);
        foreach (var effect in effects)
            effect.AddTo(output, 1);
        effects.RemoveAll(static effect => effect.IsOver);
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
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
