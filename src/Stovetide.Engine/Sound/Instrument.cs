/*
 * Renders one note into a fresh mono buffer at the synthesiser's sample rate. Play sizes the
 * buffer, lets either AddPartials or AddNoise fill it, and then has Shape scale it in place, so
 * shaping must come last. No state is kept between notes, and the noise is seeded from the pitch,
 * so equal arguments repeat the same samples.
 */
namespace Stovetide.Engine;

/// <summary>
/// Each value but Noise needs an entry in Timbres, or AddPartials throws when it looks the wave up.
/// </summary>
public enum Wave { Sine, Flute, Organ, Reed, Brass, Bass, Guitar, Keys, Marimba, Steel, Bell, Noise }

/// <summary>Plays single notes. A timbre is a sum of sine waves, and those too high to be pleasant are left out.</summary>
static class Instrument
{
    const float SampleSeconds = 1f / Synthesiser.SampleRate;
    const float HighestPartial = 12000;
    const float VibratoHertz = 5.5f;
    const float Inaudible = 0.001f;

    /// <summary>Each partial's multiple of the note's frequency, its strength, and how fast it dies (per second).</summary>
    static readonly Dictionary<Wave, (float Ratio, float Gain, float Fade)[]> Timbres = new()
    {
        [Wave.Sine] = [(1, 1, 0)],
        [Wave.Flute] = [(1, 1, 0), (2, 0.22f, 0.5f), (3, 0.1f, 2)],
        [Wave.Organ] = [(1, 0.8f, 0), (2, 0.45f, 0), (3, 0.25f, 3), (4, 0.12f, 0)],
        [Wave.Reed] =
            [(1, 0.6f, 0), (1.005f, 0.25f, 0), (2, 0.3f, 0), (2.01f, 0.15f, 0), (3, 0.28f, 0), (4.02f, 0.1f, 0), (5, 0.08f, 0)],
        [Wave.Brass] = [(1, 0.7f, 0), (2, 0.5f, 0.5f), (3, 0.33f, 1), (4, 0.18f, 2), (5, 0.1f, 3), (6, 0.05f, 4)],
        [Wave.Bass] = [(1, 0.9f, 1.5f), (2, 0.55f, 3), (3, 0.25f, 5), (4, 0.12f, 9)],
        [Wave.Guitar] = [(1, 0.8f, 2.5f), (2, 0.5f, 4), (3, 0.35f, 6), (4, 0.2f, 9), (6, 0.1f, 16), (7, 0.06f, 24)],
        [Wave.Keys] = [(1, 1, 1.4f), (2, 0.3f, 2.5f), (3, 0.12f, 5), (7, 0.06f, 22)],
        [Wave.Marimba] = [(1, 1, 4.5f), (4, 0.3f, 22), (9.9f, 0.07f, 70)],
        [Wave.Steel] = [(1, 0.8f, 3), (2.004f, 0.55f, 4), (3.01f, 0.22f, 7), (4.03f, 0.1f, 11)],
        [Wave.Bell] = [(1, 1, 3), (2, 0.15f, 5), (2.76f, 0.16f, 12), (5.4f, 0.06f, 26)],
    };

    public static float[] Play(Voice voice, int pitch, float seconds)
    {
        // The release is added after the held seconds, so a note rings on past its nominal length.
        var samples = new float[(int)((seconds + voice.Release) * Synthesiser.SampleRate)];
        if (voice.Wave == Wave.Noise)
            AddNoise(samples, voice, Pitch.Hertz(pitch), new Random(pitch));
        else
            AddPartials(samples, voice, Pitch.Hertz(pitch));
        Shape(samples, voice);
        return samples;
    }

    static void AddPartials(float[] samples, Voice voice, float hertz)
    {
        var (slide, vibrato) = (voice.Setting("slide", 0), voice.Setting("vibrato", 0));
        var phases = new double[samples.Length];
        for (var index = 1; index < phases.Length; index++)
        {
            // In semitones, hence the division by 12. The slide is spread over the whole buffer,
            // release included.
            var bend = slide * index / phases.Length + vibrato * MathF.Sin(index * SampleSeconds * VibratoHertz * MathF.Tau);
            // Summing small steps keeps the wave unbroken while its frequency moves.
            phases[index] = phases[index - 1] + hertz * MathF.Pow(2, bend / 12) * SampleSeconds * Math.Tau;
        }

        // The highest pitch an upward slide reaches, vibrato aside. At 1000 Hz with a slide of 12
        // it is 2000, so a partial of ratio 6 lands on 12000 and is dropped for the whole note.
        var top = hertz * float.Exp2(Math.Max(0, slide) / 12);
        foreach (var (ratio, gain, fade) in Timbres[voice.Wave].Where(partial => partial.Ratio * top < HighestPartial))
        {
            var (level, kept) = (gain, MathF.Exp(-fade * SampleSeconds));
            // Stops early once a partial has died away: gain 0.07 with fade 70 lasts about 0.06 s.
            for (var index = 0; index < samples.Length && level > Inaudible; index++, level *= kept)
                samples[index] += (float)Math.Sin(phases[index] * ratio) * level;
        }
    }

    /// <summary>A band of noise around the note, about as strong wherever it lies.</summary>
    static void AddNoise(float[] samples, Voice voice, float hertz, Random random)
    {
        const float highestTuning = 0.9f;
        var (slide, width) = (voice.Setting("slide", 0), voice.Setting("width", 0.8f));
        var (low, band, smooth) = (0f, 0f, 0f);
        for (var index = 0; index < samples.Length; index++)
        {
            var centre = hertz * MathF.Pow(2, slide * index / samples.Length / 12);
            // The cap keeps the feedback filter below from running away on high notes.
            var tuning = Math.Min(highestTuning, MathF.Tau * centre * SampleSeconds);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - width * band);
            smooth += tuning * (band - smooth);
            // A narrow width or a high centre makes the filter's output stronger, which this
            // factor evens out.
            samples[index] = smooth * MathF.Sqrt(width / tuning);
        }
    }

    static void Shape(float[] samples, Voice voice)
    {
        var attack = voice.Setting("attack", 0.004f) * Synthesiser.SampleRate;
        var release = voice.Release * Synthesiser.SampleRate;
        var level = voice.Setting("gain", 1);
        // Decay is the seconds taken to fall to about 37%. The infinite default gives a factor of
        // 1, a steady level.
        var kept = MathF.Exp(-SampleSeconds / voice.Setting("decay", float.PositiveInfinity));
        for (var index = 0; index < samples.Length; index++, level *= kept)
            samples[index] *= level * Math.Min(1, index / attack) * Math.Min(1, (samples.Length - index) / release);
    }
}
