/*
 * Adds a room's echo to samples in place: parallel echo lines each read the dry sound and sum into
 * one wet buffer, which the diffusers then smear in turn before it is mixed back.
 */
namespace Stovetide.Engine;

/// <summary>A small, softly furnished room.</summary>
static class Reverb
{
    /// <summary>
    /// Add never lengthens its array, so Synthesiser makes room for this much ringing after a sound
    /// that does not loop.
    /// </summary>
    public const float TailSeconds = 0.7f;

    const float Feedback = 0.7f;
    const float Brightness = 0.55f;
    const float Diffusion = 0.5f;

    // In samples, and prime so that the echoes do not pile up on one pitch.
    static readonly int[] EchoDelays = [1153, 1361, 1583, 1801];
    static readonly int[] DiffusionDelays = [241, 557];

    public static void Add(float[] samples, float amount, bool loops)
    {
        // A loop begins with its own ending still ringing in the room.
        var lead = loops ? Math.Min(samples.Length, 2 * Synthesiser.SampleRate) : 0;
        float[] dry = [.. samples.AsSpan(samples.Length - lead), .. samples];
        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(dry, wet, delay);
        foreach (var delay in DiffusionDelays)
            Diffuse(wet, delay);
        // The lead only fills the delay lines, so its own output is skipped.
        for (var index = 0; index < samples.Length; index++)
            samples[index] += wet[lead + index] * amount / EchoDelays.Length;
    }

    static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var index = 0; index < dry.Length; index++)
        {
            ref var slot = ref line[index % delay];
            // Moves 55% of the way to the delayed sample, so high tones fade faster with each
            // pass.
            damped += Brightness * (slot - damped);
            wet[index] += damped;
            slot = dry[index] + damped * Feedback;
        }
    }

    static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var index = 0; index < wet.Length; index++)
        {
            ref var slot = ref line[index % delay];
            var fed = wet[index] + slot * Diffusion;
            // A lone 1 comes out as -0.5, then 0.75 and 0.375 one and two delays later.
            wet[index] = slot - fed * Diffusion;
            slot = fed;
        }
    }
}
