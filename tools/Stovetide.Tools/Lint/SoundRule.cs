/*
 * Compares the names in Sounds with the loaded scores in both directions, then has Problem judge
 * each score for notes and, if it loops, for length.
 */
namespace Stovetide.Tools;

/// <summary>Every name in <see cref="Sounds"/> has a score, and every score a name and playable notes.</summary>
public sealed class SoundRule : ILintRule
{
    const string Folder = "audio";
    const int Zones = 4;

    public IEnumerable<LintFault> Check(Content content)
    {
        var scores = content.Sounds.Scores;
        // Each public field of Sounds must be a static string, or the read or the cast throws and
        // ends the rule.
        var names = typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!)
            .Concat(Enumerable.Range(0, Zones).Select(Sounds.ZoneMusic))
            .ToList();
        foreach (var name in names.Except(scores.Keys))
            yield return new LintFault(Folder, name, "has no score");
        foreach (var name in scores.Keys.Except(names))
            yield return new LintFault(Folder, name, $"is not named in {nameof(Sounds)}");
        foreach (var score in scores.Values)
        {
            if (Problem(score) is { } problem)
                yield return new LintFault(Folder, score.Name, problem);
        }
    }

    static string? Problem(Score score)
    {
        try
        {
            // Counting the notes makes NotesOf go through them, so a malformed one throws here and
            // is reported by its message.
            if (score.Voices is [] || score.Voices.Any(voice => voice.Steps is [] || score.NotesOf(voice).Count() == 0))
                return "lacks notes";
        }
        catch (FormatException failure)
        {
            return failure.Message;
        }
        // Voices without steps have returned above, so the remainder never divides by zero. In a
        // loop of length 64, a voice of 16 steps fits, but one of 48 leaves 16 over.
        return score.Loops && score.Voices.Find(voice => score.Length % voice.Steps.Count != 0) is { } stray
            ? $"the {stray.Steps.Count} steps of its {stray.Wave} do not fit its {score.Length}"
            : null;
    }
}
