namespace Stovetide.Engine;

/// <summary>
/// Loudness as a listener hears it, in LUFS: the signal is first weighted as the ear weights it (deep bass counts
/// for less, presence for more), then its power is taken over windows of 0.4 s, about as long as the ear sums over.
/// </summary>
public static class Loudness
{
    /// <summary>What a sound lighter than this gives; also the floor below which a window is not counted as heard.</summary>
    public const float Silence = -70;

    const float WindowSeconds = 0.4f;
    const int HopsInWindow = 4;

    // Windows of a piece more than this far below its average are its rests, and are not counted.
    const float RestsBelow = 10;

    /// <summary>The loudest window: an effect is as loud as its strongest moment.</summary>
    public static float Peak(float[] samples) => Windows(samples, wraps: false).DefaultIfEmpty(Silence).Max();

    /// <summary>The average of the heard windows of a piece that loops, so its ending joins its beginning.</summary>
    public static float Average(float[] samples)
    {
        var heard = Windows(samples, wraps: true).Where(window => window > Silence).ToArray();
        if (heard.Length == 0)
            return Silence;
        var loud = heard.Where(window => window > Mean(heard) - RestsBelow).ToArray();
        return Mean(loud);
    }

    /// <summary>Of each short stretch in turn, so that a jump in level can be found.</summary>
    public static float[] Stretches(float[] samples, float seconds)
    {
        var weighted = Weighted(samples, wraps: true);
        var length = (int)(seconds * Synthesiser.SampleRate);
        return [.. Enumerable.Range(0, weighted.Length / length).Select(index => Lufs(weighted.AsSpan(index * length, length)))];
    }

    static float Mean(float[] windows) => Lufs(windows.Average(window => Power(window)));

    /// <summary>A window every 10 ms for an effect, so that a short one is not missed; every 0.1 s for a piece.</summary>
    static IEnumerable<float> Windows(float[] samples, bool wraps)
    {
        var length = (int)(WindowSeconds * Synthesiser.SampleRate);
        var hop = wraps ? length / HopsInWindow : length / 40;
        var weighted = Weighted(samples, wraps);
        var padded = wraps ? [.. weighted, .. weighted.AsSpan(0, Math.Min(length, weighted.Length))] : weighted;
        var energy = new double[padded.Length + 1];
        for (var index = 0; index < padded.Length; index++)
            energy[index + 1] = energy[index] + padded[index] * padded[index];
        var last = wraps ? weighted.Length - 1 : padded.Length - length;
        if (last < 0)
            yield return Lufs(energy[^1] / length);
        for (var start = 0; start <= last && start + length < energy.Length; start += hop)
            yield return Lufs((energy[start + length] - energy[start]) / length);
    }

    static float Lufs(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return Lufs(energy / samples.Length);
    }

    // The offset makes a full-scale sine at 1 kHz read as about -3.
    static float Lufs(double power) => power <= 0 ? Silence : Math.Max(Silence, (float)(-0.691 + 10 * Math.Log10(power)));

    static double Power(float lufs) => Math.Pow(10, (lufs + 0.691) / 10);

    /// <summary>
    /// A shelf that lifts what lies above about 1.7 kHz by 4 dB, then a cut below about 40 Hz. A loop's filters
    /// begin already ringing with its ending.
    /// </summary>
    static float[] Weighted(float[] samples, bool wraps)
    {
        var lead = wraps ? Math.Min(samples.Length, Synthesiser.SampleRate) : 0;
        float[] weighted = [.. samples.AsSpan(samples.Length - lead), .. samples];
        Filter(weighted, Shelf(1681.974f, 3.999844f, 0.7071752f));
        Filter(weighted, HighPass(38.13547f, 0.5003270f));
        return weighted[lead..];
    }

    static (double B0, double B1, double B2, double A1, double A2) Shelf(double hertz, double decibels, double q)
    {
        var k = Math.Tan(Math.PI * hertz / Synthesiser.SampleRate);
        var (high, band) = (Math.Pow(10, decibels / 20), Math.Pow(10, decibels / 20 * 0.4996668));
        var a0 = 1 + k / q + k * k;
        return ((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    static (double B0, double B1, double B2, double A1, double A2) HighPass(double hertz, double q)
    {
        var k = Math.Tan(Math.PI * hertz / Synthesiser.SampleRate);
        var a0 = 1 + k / q + k * k;
        return (1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    static void Filter(float[] samples, (double B0, double B1, double B2, double A1, double A2) biquad)
    {
        var (in1, in2, out1, out2) = (0.0, 0.0, 0.0, 0.0);
        for (var index = 0; index < samples.Length; index++)
        {
            double input = samples[index];
            var output = biquad.B0 * input + biquad.B1 * in1 + biquad.B2 * in2 - biquad.A1 * out1 - biquad.A2 * out2;
            (in2, in1, out2, out1) = (in1, input, out1, output);
            samples[index] = (float)output;
        }
    }
}
