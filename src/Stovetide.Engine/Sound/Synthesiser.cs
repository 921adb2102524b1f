namespace Stovetide.Engine;

/// <summary>Turns a score into mono samples, all at an even loudness and short of clipping.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    const float SoundLoudness = 0.16f;
    const float MusicLoudness = 0.08f;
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
        Normalise(samples, IntendedLoudness(score));
        return samples;
    }

    /// <summary>What <see cref="Loudness"/> gives for the rendered score, unless its peaks would then clip.</summary>
    public static float IntendedLoudness(Score score) => (score.Loops ? MusicLoudness : SoundLoudness) * score.Level;

    /// <summary>The root mean square of the audible part, so that a long quiet tail does not make the attack too loud.</summary>
    public static float Loudness(float[] samples)
    {
        var audible = Peak(samples) * 0.05f;
        var (energy, count) = (0.0, 0);
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) <= audible)
                continue;
            energy += sample * sample;
            count++;
        }
        return count == 0 ? 0 : (float)Math.Sqrt(energy / count);
    }

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    static void AddWrapping(float[] samples, float[] tone, int start)
    {
        for (var index = 0; index < tone.Length; index++)
            samples[(start + index) % samples.Length] += tone[index];
    }

    static void Normalise(float[] samples, float loudness)
    {
        var peak = Peak(samples);
        if (peak == 0)
            return;
        var gain = Math.Min(loudness / Loudness(samples), HighestPeak / peak);
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= gain;
    }
}
