namespace Stovetide.Engine;

/// <summary>Turns a score into mono samples, all at an even loudness and short of clipping.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    const float SoundLoudness = 0.16f;
    const float MusicLoudness = 0.08f;
    const float HighestPeak = 0.85f;
    const float DefaultRelease = 0.08f;

    public static float[] Render(Score score)
    {
        var steps = score.Voices.Max(voice => voice.Steps.Count);
        var tail = score.Loops ? 0 : score.Voices.Max(voice => voice.Settings.GetValueOrDefault("release", DefaultRelease));
        var samples = new float[(int)((steps * score.StepSeconds + tail) * SampleRate) + 1];
        foreach (var voice in score.Voices)
        {
            // In music a short line, such as a drum pattern, repeats to fill the piece.
            var length = score.Loops ? steps : voice.Steps.Count;
            for (var step = 0; step < length; step++)
            {
                var held = 1;
                while (step + held < length && voice.Steps[(step + held) % voice.Steps.Count] == "-")
                    held++;
                foreach (var note in voice.Steps[step % voice.Steps.Count].Split('+').Where(note => note is not ("-" or ".")))
                    AddNote(samples, (int)(step * score.StepSeconds * SampleRate), held * score.StepSeconds, FrequencyOf(note), voice);
            }
        }
        Normalise(samples, (score.Loops ? MusicLoudness : SoundLoudness) * score.Level);
        return samples;
    }

    static void AddNote(float[] samples, int start, float seconds, float frequency, Voice voice)
    {
        float Setting(string name, float fallback) => voice.Settings.GetValueOrDefault(name, fallback);
        var (gain, attack, decay, release) = (Setting("gain", 1), Setting("attack", 0.004f), Setting("decay", 1000), Setting("release", DefaultRelease));
        var (slide, vibrato) = (Setting("slide", 0), Setting("vibrato", 0));
        var smoothing = 1 - MathF.Exp(-MathF.Tau * (voice.Wave == Wave.Noise ? frequency : Setting("cutoff", 6000)) / SampleRate);
        var noise = new Random(start);
        var (phase, filtered) = (0.0, 0f);
        for (var index = 0; index < (seconds + release) * SampleRate; index++)
        {
            var time = (float)index / SampleRate;
            var bend = slide * Math.Min(1, time / seconds) + (vibrato == 0 ? 0 : vibrato * MathF.Sin(time * 5.5f * MathF.Tau));
            phase += (bend == 0 ? frequency : frequency * float.Exp2(bend / 12)) / SampleRate;
            filtered += smoothing * ((voice.Wave == Wave.Noise ? noise.NextSingle() * 2 - 1 : Oscillate(voice.Wave, phase, time)) - filtered);
            var envelope = Math.Min(1, time / attack) * MathF.Exp(-time / decay) * Math.Min(1, (seconds + release - time) / release);
            samples[(start + index) % samples.Length] += filtered * envelope * gain;
        }
    }

    static float Oscillate(Wave wave, double phase, float time)
    {
        var cycle = (float)(phase % 1);
        var angle = cycle * MathF.Tau;
        return wave switch
        {
            Wave.Triangle => 4 * MathF.Abs(cycle - 0.5f) - 1,
            Wave.Square => MathF.Tanh(5 * MathF.Sin(angle)) * 0.6f,
            Wave.Saw => (2 * cycle - 1) * 0.7f,
            Wave.Bell => MathF.Sin(angle + 1.4f * MathF.Exp(-time * 7) * MathF.Sin((float)(phase * 3.5 % 1) * MathF.Tau)),
            Wave.Pluck => MathF.Sin(angle + 1.8f * MathF.Exp(-time * 12) * MathF.Sin(angle)),
            _ => MathF.Sin(angle),
        };
    }

    static float FrequencyOf(string note)
    {
        var letter = "C.D.EF.G.A.B".IndexOf(note[0]);
        if (letter < 0 || note.Length < 2 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");
        var semitone = letter + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        const int concertA = 57;
        return 440 * float.Exp2((semitone - concertA) / 12f);
    }

    static void Normalise(float[] samples, float loudness)
    {
        var peak = samples.Max(MathF.Abs);
        if (peak == 0)
            return;

        // Measured over the audible part, so that a long quiet tail does not make the attack too loud.
        var heard = MathF.Sqrt(samples.Where(sample => MathF.Abs(sample) > peak * 0.05f).Average(sample => sample * sample));
        var gain = Math.Min(loudness / heard, HighestPeak / peak);
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= gain;
    }
}
