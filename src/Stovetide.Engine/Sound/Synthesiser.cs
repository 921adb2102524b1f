namespace Stovetide.Engine;

/// <summary>Turns a score into mono samples, all at an even loudness as heard and short of clipping.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    // In LUFS: an effect at its loudest moment, and a piece on average, which leaves the effects clear above it.
    const float SoundLoudness = -19;
    const float MusicLoudness = -24;
    const float HighestPeak = 0.85f;
    const float UsualRoom = 0.25f;

    public static float[] Render(Score score)
    {
        var tail = score.Loops ? 0 : score.Voices.Max(voice => voice.Release) + Reverb.TailSeconds;
        var samples = new float[(int)((score.Length * score.StepSeconds + tail) * SampleRate)];
        foreach (var voice in score.Voices)
        {
            // Music repeats the same few notes, so each is synthesised once.
            foreach (var alike in score.NotesOf(voice).GroupBy(note => (note.Pitch, note.Seconds)))
            {
                var tone = Instrument.Play(voice, alike.Key.Pitch, alike.Key.Seconds);
                foreach (var note in alike)
                    AddWrapping(samples, tone, (int)(note.Start * SampleRate));
            }
        }
        Reverb.Add(samples, score.Settings.GetValueOrDefault("room", UsualRoom), score.Loops);
        Normalise(samples, score);
        return samples;
    }

    /// <summary>In LUFS, what <see cref="Heard"/> gives for the rendered score, unless its peaks would then clip.</summary>
    public static float IntendedLoudness(Score score) =>
        (score.Loops ? MusicLoudness : SoundLoudness) + 20 * MathF.Log10(score.Level);

    /// <summary>How loud a rendered score is heard: an effect at its loudest moment, a piece on average.</summary>
    public static float Heard(Score score, float[] samples) =>
        score.Loops ? Loudness.Average(samples) : Loudness.Peak(samples);

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    static void AddWrapping(float[] samples, float[] tone, int start)
    {
        for (var index = 0; index < tone.Length; index++)
            samples[(start + index) % samples.Length] += tone[index];
    }

    static void Normalise(float[] samples, Score score)
    {
        var peak = Peak(samples);
        if (peak == 0)
            return;
        var gain = MathF.Min(MathF.Pow(10, (IntendedLoudness(score) - Heard(score, samples)) / 20), HighestPeak / peak);
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= gain;
    }
}
