using System.CommandLine;
using System.Diagnostics;

namespace Stovetide.Tools;

public sealed class SoundsTool : ITool
{
    const float Silent = 0.01f;
    const float Clipping = 0.99f;
    const float QuietestShare = 0.7f;
    const float Loudest = 0.2f;
    const int SeamSamples = 64;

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
        var scores = driver.World.Content.Sounds.Scores.Values;
        var faults = 0;
        folder.Create();
        foreach (var score in scores)
        {
            var watch = Stopwatch.StartNew();
            var samples = Synthesiser.Render(score);
            var seconds = (float)samples.Length / Synthesiser.SampleRate;
            var figures = $"{seconds,5:F1} s, rendered in {watch.ElapsedMilliseconds,4} ms, peak {Synthesiser.Peak(samples):F2}";
            var problem = Problem(score, samples);
            Console.WriteLine($"{score.Name,-16} {figures} {problem}");
            faults += problem is null ? 0 : 1;
            WriteWave(Path.Combine(folder.FullName, $"{score.Name}.wav"), samples);
        }
        Console.WriteLine($"{scores.Count()} sounds, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    static string? Problem(Score score, float[] samples) => (Synthesiser.Peak(samples), Synthesiser.Loudness(samples)) switch
    {
        (not > Silent, _) => "is silent",
        ( > Clipping, _) => "clips",
        (_, > Loudest) => "is too loud",
        var (_, loudness) when loudness < Synthesiser.IntendedLoudness(score) * QuietestShare => "is too quiet",
        _ when score.Loops && HasSeam(samples) => "has a seam",
        _ => null,
    };

    /// <summary>The step from the end to the beginning is much larger than any step near it.</summary>
    static bool HasSeam(float[] samples)
    {
        static float LargestStep(float[] part) => part.Zip(part.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        var usual = Math.Max(LargestStep(samples[..SeamSamples]), LargestStep(samples[^SeamSamples..]));
        return MathF.Abs(samples[0] - samples[^1]) > 2 * usual;
    }

    static void WriteWave(string path, float[] samples)
    {
        const short pcm = 1, channels = 1, sampleBytes = 2;
        const int formatBytes = 16, headerBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + samples.Length * sampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Synthesiser.SampleRate);
        file.Write(Synthesiser.SampleRate * sampleBytes);
        file.Write(sampleBytes);
        file.Write((short)(sampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * sampleBytes);
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
