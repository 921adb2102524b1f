namespace Stovetide.Engine;

/// <summary>A sound or a piece of music, as voices that play together. The file format is told in "audio/README.md".</summary>
/// <param name="Name">What the game asks for.</param>
/// <param name="StepSeconds">The length of one note or rest.</param>
/// <param name="Loops">What rings past the end is folded into the beginning, so that it repeats without a seam.</param>
/// <param name="Level">Its loudness beside other sounds, 1 being the usual.</param>
public sealed record Score(string Name, float StepSeconds, bool Loops, float Level)
{
    public List<Voice> Voices { get; } = [];

    public static IEnumerable<Score> Parse(IEnumerable<string> lines)
    {
        var scores = new List<Score>();
        foreach (var line in lines.Select(line => line.Split("//")[0].Trim()).Where(line => line.Length > 0))
        {
            var (head, notes) = line.Split(':', 2) is [var before, var after] ? (Words(before), Words(after)) : (Words(line), []);
            var settings = head.Where(word => word.Contains('=')).Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
            if (head.Length == 0)
                scores[^1].Voices[^1].Steps.AddRange(notes);
            else if (head[0] is "sound" or "music")
                scores.Add(new Score(head[1], settings.GetValueOrDefault("step", 0.1f), head[0] == "music", settings.GetValueOrDefault("level", 1)));
            else
                scores[^1].Voices.Add(new Voice(Enum.Parse<Wave>(head[0], ignoreCase: true), settings, [.. notes]));
        }
        return scores;
    }

    static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}

public enum Wave { Sine, Triangle, Square, Saw, Bell, Pluck, Noise }

/// <summary>One instrument's line. Each step is a note ("C#4"), a chord ("C4+E4"), "-" to hold, or "." to rest.</summary>
public sealed record Voice(Wave Wave, IReadOnlyDictionary<string, float> Settings, List<string> Steps);
