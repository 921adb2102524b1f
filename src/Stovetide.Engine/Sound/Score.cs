namespace Stovetide.Engine;

/// <summary>A sound or a piece of music, as voices that play together. The file format is told in "audio/README.md".</summary>
/// <param name="Name">What the game asks for.</param>
/// <param name="Loops">What rings past the end is folded into the beginning, so that it repeats without a seam.</param>
/// <param name="Settings">The numbers of its first line.</param>
public sealed record Score(string Name, bool Loops, IReadOnlyDictionary<string, float> Settings)
{
    public List<Voice> Voices { get; } = [];

    /// <summary>One a bar.</summary>
    public List<string> Chords { get; } = [];

    /// <summary>Its loudness beside other sounds, 1 being the usual.</summary>
    public float Level => Settings.GetValueOrDefault("level", 1);

    public float StepSeconds => Settings.GetValueOrDefault("step", 0.1f);

    public int StepsInBar => (int)Settings.GetValueOrDefault("bar", 8);

    public int Length => Math.Max(Chords.Count * StepsInBar, Voices.Max(voice => voice.Steps.Count));

    public static IEnumerable<Score> Parse(IEnumerable<string> lines)
    {
        var scores = new List<Score>();
        List<string>? steps = null;
        foreach (var line in lines.Select(line => line.Split("//")[0].Trim()).Where(line => line.Length > 0))
        {
            var (head, notes) = line.Split(':', 2) is [var before, var after] ? (Words(before), Words(after)) : (Words(line), []);
            var settings = head.Where(word => word.Contains('=')).Select(word => word.Split('='))
                .ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
            switch (head)
            {
                case ["sound" or "music", var name, ..]:
                    scores.Add(new Score(name, head[0] == "music", settings));
                    steps = null;
                    break;
                case ["chords"] when scores.Count > 0:
                    steps = scores[^1].Chords;
                    steps.AddRange(notes);
                    break;
                case [var wave, ..] when scores.Count > 0 && Enum.TryParse<Wave>(wave, ignoreCase: true, out var known):
                    steps = [.. notes];
                    scores[^1].Voices.Add(new Voice(known, settings, steps));
                    break;
                case [] when steps is not null:
                    steps.AddRange(notes);
                    break;
                default:
                    throw new FormatException($"\"{line}\" is not a line of a score.");
            }
        }
        return scores;
    }

    /// <summary>The notes of a voice. In music a short line, such as a drum pattern, repeats to fill the piece.</summary>
    public IEnumerable<Note> NotesOf(Voice voice)
    {
        var length = Loops ? Length : voice.Steps.Count;
        var swing = Settings.GetValueOrDefault("swing");
        var lowest = (int)MathF.Round(12 * voice.Setting("octave", 4));
        for (var step = 0; step < length; step++)
        {
            var held = 1;
            while (step + held < length && voice.Steps[(step + held) % voice.Steps.Count] == "-")
                held++;
            var (late, endsLate) = (step % 2 * swing, (step + held) % 2 * swing);
            foreach (var name in voice.Steps[step % voice.Steps.Count].Split('+').Where(name => name is not ("-" or ".")))
            {
                var pitch = Chords.Count > 0 && char.IsAsciiDigit(name[0])
                    ? Pitch.InChord(Chords[step / StepsInBar % Chords.Count], name, lowest)
                    : Pitch.Of(name);
                yield return new Note(pitch, (step + late) * StepSeconds, (held + endsLate - late) * StepSeconds);
            }
        }
    }

    static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}

/// <summary>One instrument's line. Each step is a note ("C#4"), several ("C4+E4"), "-" to hold, or "." to rest.</summary>
public sealed record Voice(Wave Wave, IReadOnlyDictionary<string, float> Settings, List<string> Steps)
{
    public float Release => Setting("release", 0.08f);

    public float Setting(string name, float fallback) => Settings.GetValueOrDefault(name, fallback);
}

/// <summary>A pitch in semitones above C0, with its start and length in seconds.</summary>
public readonly record struct Note(int Pitch, float Start, float Seconds);
