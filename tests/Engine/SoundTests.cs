/*
 * Checks sound from the written score to the mixed output. Read parses a score and Synthesiser
 * renders it to an array of samples, which is measured by zero crossings, peaks and differences
 * between neighbours. The mixer tests call Mix themselves to pull the next stretch of output into
 * a buffer, so successive calls stand for successive time. Loudness is measured on sine waves made
 * by Tone.
 */
namespace Stovetide.Tests;

public sealed class SoundTests
{
    static Score Read(params string[] lines) => Score.Parse(lines).Single();

    static Mixer NewMixer(out SoundLibrary library)
    {
        // The world lives only until this method returns; the mixer goes on using its library and
        // log after that.
        using var driver = Driver.Empty();
        library = driver.World.Content.Sounds;
        return new Mixer(library, driver.World.Log) { HasDevice = true };
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("F#5", 740)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var second = Synthesiser.Render(Read("sound test step=1 room=0", $"sine : {note}"))[..Synthesiser.SampleRate];
        // Each cycle crosses zero upwards once, so the crossings in one second are the pitch in
        // hertz, give or take one at the ends.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_pattern_follows_the_chords_and_swings()
    {
        var score = Read("music test step=1 bar=2 swing=0.25", "chords : C Am", "keys octave=4 : 1 3'");
        // Each chord fills a bar of 2. The pattern's 1 is its root and 3' its third an octave up,
        // so C gives C4 and E5. Swing moves the second note from 1 to 1.25 and shortens it to
        // 0.75, so the pair still fills the bar.
        Note[] expected =
        [
            new(Pitch.Of("C4"), 0, 1.25f), new(Pitch.Of("E5"), 1.25f, 0.75f),
            new(Pitch.Of("A4"), 2, 1.25f), new(Pitch.Of("C5"), 3.25f, 0.75f),
        ];
        Assert.Equal(expected, score.NotesOf(score.Voices[0]));
    }

    [Fact]
    public void The_end_of_a_loop_rings_into_its_beginning()
    {
        var samples = Synthesiser.Render(Read("music test step=0.5", "sine release=0.3 : . A3"));
        Assert.Equal(Synthesiser.SampleRate, samples.Length);
        // The loop opens with a rest, so sound in its first samples can only be the release of A3,
        // wrapped round from the end.
        Assert.True(Synthesiser.Peak(samples[..200]) > 0.05f);
        Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
    }

    [Theory]
    [InlineData("kazoo : C4")]
    [InlineData("sine : H4")]
    [InlineData("sine : C")]
    [InlineData(": C4")]
    public void A_misspelt_score_is_refused(string line) =>
        Assert.Throws<FormatException>(() => Synthesiser.Render(Read("sound test", line)));

    [Fact]
    public async Task The_mixer_keeps_a_pile_of_effects_within_range_and_lets_them_end()
    {
        var mixer = NewMixer(out var library);
        // The buffer is as long as one coin, so the first Mix plays all forty to their end and the
        // second must overwrite it with silence.
        var output = new float[(await library.Samples(Sounds.Coin)).Length];
        for (var count = 0; count < 40; count++)
            mixer.Play(Sounds.Coin);

        mixer.Mix(output);
        Assert.InRange(Synthesiser.Peak(output), 0.5f, 1);
        mixer.Mix(output);
        Assert.Equal(0, Synthesiser.Peak(output));
    }

    [Fact]
    public async Task Music_that_gives_way_fades_out_rather_than_stopping_dead()
    {
        var mixer = NewMixer(out var library);
        await Task.WhenAll(library.Samples(Sounds.MenuMusic), library.Samples(Sounds.EventMusic));
        var (before, after) = (new float[Synthesiser.SampleRate / 10], new float[Synthesiser.SampleRate / 10]);
        mixer.PlayMusic(Sounds.MenuMusic);
        mixer.Mix(before);
        // Makes sure that music is sounding at the cut; from silence, the checks below would pass
        // without any fade.
        Assert.True(Synthesiser.Peak(before[^100..]) > 0.01f);

        mixer.StopMusic();
        mixer.Mix(after);
        Assert.InRange(MathF.Abs(after[0] - before[^1]), 0, 0.01f);
        // The fade must be over, down to exact silence, within a fiftieth of a second.
        Assert.Equal(0, Synthesiser.Peak(after[(Synthesiser.SampleRate / 50)..]));

        mixer.PlayMusic(Sounds.MenuMusic);
        mixer.Mix(before);
        mixer.PlayMusic(Sounds.EventMusic);
        mixer.Mix(after);
        Assert.Equal(Sounds.EventMusic, mixer.CurrentMusic);
        Assert.InRange(MathF.Abs(after[0] - before[^1]), 0, 0.05f);
    }

    static float[] Tone(float hertz, float seconds, float total = 1) =>
        [.. Enumerable.Range(0, (int)(total * Synthesiser.SampleRate)).Select(index =>
            index < seconds * Synthesiser.SampleRate ? MathF.Sin(MathF.Tau * hertz * index / Synthesiser.SampleRate) : 0)];

    /// <summary>
    /// At 1000 Hz a tone of 0.05 s reads about 9 lower than one of a full second, as an average
    /// over 0.4 s would make it: 10·log10(0.05 / 0.4) ≈ -9.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, -3.0f, -3.0f)]
    [InlineData(3000, 1, -1.0f, 0.0f)]
    [InlineData(30, 1, -12.5f, -11.5f)]
    [InlineData(1000, 0.05f, -12.5f, -11.5f)]
    public void Loudness_is_heard_most_in_the_presence_band_and_over_a_moment(float hertz, float seconds, float lowest, float highest) =>
        Assert.InRange(Loudness.Peak(Tone(hertz, seconds)), lowest - 0.15f, highest + 0.15f);

    [Fact]
    public void A_loop_is_heard_on_average_without_its_rests()
    {
        // The windows that overlap the tone's edges count with it, and bring it down by about 1.1 LU.
        var (shortRest, longRest) = (Loudness.Average(Tone(1000, 1, total: 2)), Loudness.Average(Tone(1000, 1, total: 5)));
        Assert.InRange(shortRest, -4.3f, -4.0f);
        Assert.Equal(shortRest, longRest, 0.05f);
        // With no sound at all there is nothing to average, and the result is Loudness.Silence.
        Assert.Equal(Loudness.Silence, Loudness.Average(new float[Synthesiser.SampleRate]));
    }
}
