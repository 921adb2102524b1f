using System.Collections.Concurrent;

namespace Stovetide.Engine;

/// <summary>The scores of the audio folder by name, each synthesised once, in the background, when first heard.</summary>
public sealed class SoundLibrary(string folder)
{
    readonly ConcurrentDictionary<string, Task<float[]>> rendered = new();

    readonly Lazy<Dictionary<string, Score>> scores = new(() => (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.score") : [])
        .Order(StringComparer.Ordinal)
        .SelectMany(file => Score.Parse(File.ReadLines(file)))
        .ToDictionary(score => score.Name));

    public IReadOnlyDictionary<string, Score> Scores => scores.Value;

    public Task<float[]> Samples(string name) => rendered.GetOrAdd(name, _ => Task.Run(() => Synthesiser.Render(Scores[name])));
}
