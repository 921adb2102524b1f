/*
 * Renders the scores in the game content to samples, checks each result, and writes it to a folder
 * as a mono 16-bit WAV file. Run handles one score at a time: it renders, measures, prints a line
 * and saves, keeping the measured loudness by score. Only after that loop can Spread compare the
 * sounds with each other, looping scores as music and the rest as effects. Faults from both stages
 * are added up and decide the exit code.
 */
using System.CommandLine;

namespace Stovetide.Tools;

public sealed class SoundsTool : ITool
{
    const float Silent = 0.01f;
    const float Clipping = 0.99f;

    /// <summary>In LU: how far a sound may be heard from where its score puts it.</summary>
    const float Tolerance = 1;

    /// <summary>
    /// In LU: the widest spread of the effects as heard (their scores' levels span 6 dB, from 0.5 to 1), and of
    /// the pieces of music.
    /// </summary>
    const float EffectsSpread = 7;
    const float MusicSpread = 1;

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("sounds", "Write every sound as a WAV file, and check its loudness and its loop.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(DirectoryInfo folder)
    {
        using var driver = Driver.Empty();
        var scores = driver.World.Content.Sounds.Scores.Values.ToArray();
        folder.Create();
        var heard = new Dictionary<Score, float>();
        var faults = 0;
        foreach (var score in scores)
        {
            var samples = Synthesiser.Render(score);
            heard[score] = Synthesiser.Heard(score, samples);
            // Only a looping score has a seam to check; for others the null adds no problems and
            // prints no figures.
            var seam = score.Loops ? new Seam(score, samples) : null;
            var problems = Problems(score, samples, heard[score]).Concat(seam?.Problems() ?? []).ToArray();
            Console.WriteLine($"{score.Name,-16} {(float)samples.Length / Synthesiser.SampleRate,5:F1} s, "
                + $"peak {Synthesiser.Peak(samples):F2}, {heard[score],5:F1} LUFS{seam?.Figures}"
                + (problems.Length == 0 ? "" : $": {string.Join(", ", problems)}"));
            faults += problems.Length;
            // A sound with problems is still written, and replaces a file of the same name.
            WriteWave(Path.Combine(folder.FullName, $"{score.Name}.wav"), samples);
        }
        faults += Spread("effects", [.. heard.Where(pair => !pair.Key.Loops).Select(pair => pair.Value)], EffectsSpread);
        faults += Spread("music", [.. heard.Where(pair => pair.Key.Loops).Select(pair => pair.Value)], MusicSpread);
        Console.WriteLine($"{scores.Length} sounds, {faults} faults");
        // The exit code is 1 however many faults there are.
        return faults == 0 ? 0 : 1;
    }

    static IEnumerable<string> Problems(Score score, float[] samples, float heard)
    {
        // A positive offBy means too loud: heard at -15.5 against an intended -18 gives 2.5 LU too
        // loud.
        var (peak, offBy) = (Synthesiser.Peak(samples), heard - Synthesiser.IntendedLoudness(score));
        if (peak <= Silent)
            yield return "is silent";
        if (peak > Clipping)
            yield return "clips";
        if (Math.Abs(offBy) > Tolerance)
            yield return $"is {Math.Abs(offBy):F1} LU too {(offBy > 0 ? "loud" : "quiet")}";
    }

    static int Spread(string what, float[] heard, float widest)
    {
        // An empty group has spread 0 and passes; Max and Min would throw on it.
        var spread = heard.Length == 0 ? 0 : heard.Max() - heard.Min();
        Console.WriteLine($"{what}: {heard.Length}, from {heard.DefaultIfEmpty().Min():F1} to {heard.DefaultIfEmpty().Max():F1} LUFS, "
            + $"a spread of {spread:F1} LU" + (spread > widest ? $": wider than {widest} LU" : ""));
        return spread > widest ? 1 : 0;
    }

    static void WriteWave(string path, float[] samples)
    {
        // These are shorts because BinaryWriter picks the field width from the type, and the
        // header needs two bytes here.
        const short pcm = 1, channels = 1, sampleBytes = 2;
        // 36 is what follows the RIFF size field before the samples: 4 for "WAVE", 8 + 16 for the
        // format chunk, 8 for the data chunk's header.
        const int formatBytes = 16, headerBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + samples.Length * sampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Synthesiser.SampleRate);
        // Bytes per second; this and the block size below leave out the channel count, which holds
        // only for mono.
        file.Write(Synthesiser.SampleRate * sampleBytes);
        file.Write(sampleBytes);
        file.Write((short)(sampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * sampleBytes);
        // Clamping keeps the cast in range, so 1.5 becomes 32767 and -1 becomes -32767.
        foreach (var sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
