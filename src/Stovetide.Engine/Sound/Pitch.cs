namespace Stovetide.Engine;

/// <summary>Reads the names of notes and chords. A pitch is counted in semitones above C0.</summary>
public static class Pitch
{
    const int ConcertA = 57;

    /// <summary>Semitones above the root of the tones "1", "3", "5" and "7".</summary>
    static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7, 0],
        ["m"] = [0, 3, 7, 0],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7, 2],
    };

    public static float Hertz(int pitch) => 440 * float.Exp2((pitch - ConcertA) / 12f);

    public static int Of(string note) => Split(note) is (var semitone, [>= '0' and <= '9' and var octave])
        ? semitone + 12 * (octave - '0')
        : throw new FormatException($"\"{note}\" is not a note.");

    /// <summary>A tone of a chord, within the octave above <paramref name="lowest"/>, so that chords join smoothly.</summary>
    public static int InChord(string chord, string tone, int lowest)
    {
        var index = "1357".IndexOf(tone[0]);
        if (index < 0 || Split(chord) is not var (root, kind) || !ChordShapes.TryGetValue(kind, out var shape))
            throw new FormatException($"\"{tone}\" is not a tone of a chord \"{chord}\".");
        return lowest + ((root + shape[index] - lowest) % 12 + 12) % 12 + 12 * tone.Count(mark => mark == '\'');
    }

    static (int Semitone, string Suffix)? Split(string name)
    {
        var letter = "C.D.EF.G.A.B".IndexOf(name[0]);
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        return letter < 0 ? null : (letter + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }
}
