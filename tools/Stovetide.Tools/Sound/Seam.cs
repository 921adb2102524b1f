namespace Stovetide.Tools;

/// <summary>
/// Where a piece of music runs from its end back into its beginning. A listener should not hear it: the piece is
/// a whole number of bars, every line comes round whole, and at the seam the wave neither jumps (a click) nor
/// does its level fall by more than it does elsewhere in the piece, and all that rings past the end (the last notes
/// dying away, the room's echo) is heard again at the beginning rather than cut off.
/// </summary>
public sealed class Seam
{
    const float StretchSeconds = 0.02f;

    /// <summary>A jump at the seam may be this many times the largest of nearly all the piece's own.</summary>
    const float MostClick = 2;
    const double UsualClicks = 0.999;

    /// <summary>
    /// In dB, above the largest of nearly all the falls in level from one stretch to the next. Notes die away
    /// gradually in the room, so only a sound cut short falls steeply.
    /// </summary>
    const float MostFall = 3;
    const double UsualFalls = 0.99;

    /// <summary>In dB beside the beginning: what of the ringing past the end may be missing from it.</summary>
    const float MostMissing = -30;
    const float RingingSeconds = 1;

    readonly Score score;
    readonly int samples;

    public Seam(Score score, float[] samples)
    {
        (this.score, this.samples) = (score, samples.Length);
        var stretch = (int)(StretchSeconds * Synthesiser.SampleRate);

        // Turned round so that the seam lies in the middle, on the border of two stretches.
        var middle = samples.Length / 2 / stretch * stretch;
        float[] turned = [.. samples.AsSpan(samples.Length - middle), .. samples.AsSpan(0, samples.Length - middle)];

        var bends = Enumerable.Range(2, turned.Length - 2)
            .Select(index => (Index: index, Size: Math.Abs(turned[index] - 2 * turned[index - 1] + turned[index - 2])));
        (Click, UsualClick) = AtSeamAndUsual(bends, middle, middle + 1, UsualClicks);

        var levels = Loudness.Stretches(turned, StretchSeconds);
        var falls = Enumerable.Range(1, levels.Length - 1).Select(index => (Index: index, Size: levels[index - 1] - levels[index]));
        (Fall, UsualFall) = AtSeamAndUsual(falls, middle / stretch, middle / stretch, UsualFalls);
        Missing = MissingRinging(score, samples);
    }

    /// <summary>The piece played once through, with the ringing after its last bar.</summary>
    public static float[] PlayedThrough(Score piece)
    {
        var once = new Score(piece.Name, Loops: false, piece.Settings);
        once.Chords.AddRange(piece.Chords);
        once.Voices.AddRange(piece.Voices.Select(voice =>
            voice with { Steps = [.. Enumerable.Range(0, piece.Length).Select(step => voice.Steps[step % voice.Steps.Count])] }));
        return Synthesiser.Render(once);
    }

    /// <summary>The bend in the wave where the end meets the beginning, and nearly the largest elsewhere.</summary>
    public float Click { get; }
    public float UsualClick { get; }

    /// <summary>In dB, how far the level falls across the seam (below 0 for a rise), and nearly the most elsewhere.</summary>
    public float Fall { get; }
    public float UsualFall { get; }

    /// <summary>In dB beside the beginning, what the beginning lacks of what rang past the end.</summary>
    public float Missing { get; }

    public int Bars => score.Length / score.StepsInBar;

    public string Figures => $", {Bars} bars, click {Click / UsualClick:F2} of usual, fall {Fall:F1} dB (usual {UsualFall:F1}), ringing missed {Missing:F0} dB";

    public IEnumerable<string> Problems()
    {
        if (score.Length % score.StepsInBar != 0)
            yield return $"ends {score.Length % score.StepsInBar} steps into a bar";
        if (score.Chords.Count > 0 && score.Length % (score.Chords.Count * score.StepsInBar) != 0)
            yield return "ends inside its chords";
        foreach (var voice in score.Voices.Where(voice => score.Length % voice.Steps.Count != 0))
            yield return $"breaks off its {voice.Wave.ToString().ToLowerInvariant()} line of {voice.Steps.Count} steps";
        var expected = score.Length * score.StepSeconds * Synthesiser.SampleRate;
        if (Math.Abs(samples - expected) > 1)
            yield return $"lasts {samples} samples in place of {expected:F0}";
        if (Click > MostClick * UsualClick)
            yield return "clicks at its seam";
        if (Fall > UsualFall + MostFall)
            yield return "falls silent at its seam";
        if (Missing > MostMissing)
            yield return "cuts off its ringing at its seam";
    }

    /// <summary>
    /// The beginning should be the beginning played once through with its ringing laid over it; what differs,
    /// once the two are brought to one loudness, is what the loop lost.
    /// </summary>
    static float MissingRinging(Score score, float[] loop)
    {
        var through = PlayedThrough(score);
        var length = Math.Min(loop.Length, (int)(RingingSeconds * Synthesiser.SampleRate));
        var expected = new double[length];
        for (var index = 0; index < length; index++)
            expected[index] = through[index] + (loop.Length + index < through.Length ? through[loop.Length + index] : 0);
        var (product, power) = (0.0, 0.0);
        for (var index = 0; index < length; index++)
            (product, power) = (product + expected[index] * loop[index], power + expected[index] * expected[index]);
        var (gain, missing) = (product / power, 0.0);
        for (var index = 0; index < length; index++)
            missing += Math.Pow(loop[index] / gain - expected[index], 2);
        return (float)(10 * Math.Log10(Math.Max(missing, 1e-12) / power));
    }

    static (float AtSeam, float Usual) AtSeamAndUsual(IEnumerable<(int Index, float Size)> sizes, int first, int last, double share)
    {
        var atSeam = float.NegativeInfinity;
        var elsewhere = new List<float>();
        foreach (var (index, size) in sizes)
        {
            if (index >= first && index <= last)
                atSeam = Math.Max(atSeam, size);
            else
                elsewhere.Add(size);
        }
        elsewhere.Sort();
        return (atSeam, elsewhere.Count == 0 ? 0 : elsewhere[(int)(share * (elsewhere.Count - 1))]);
    }
}
