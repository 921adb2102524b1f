/*
 * Checks that Seam accepts shipped music as rendered and names what keeps a piece from looping
 * cleanly.
 */
namespace Stovetide.Tests;

public sealed class SeamTests
{
    static Score Shipped(string name)
    {
        using var driver = Driver.Empty();
        return driver.World.Content.Sounds.Scores[name];
    }

    [Theory]
    [InlineData(Sounds.MenuMusic)]
    [InlineData("music-zone-1")]
    [InlineData(Sounds.EventMusic)]
    public void A_piece_loops_without_a_seam_that_a_cut_would_leave(string name)
    {
        var piece = Shipped(name);
        Assert.Empty(new Seam(piece, Synthesiser.Render(piece)).Problems());
        // The counterpart: the piece played through and cut to the loop's length must be reported,
        // which proves that the check can hear a bad seam.
        Assert.Contains(new Seam(piece, Seam.PlayedThrough(piece)[..Synthesiser.Render(piece).Length]).Problems(), problem => problem.EndsWith("at its seam"));
    }

    /// <summary>
    /// The first flute line has 15 steps, one bar of 8 and 7 over. In the second, 16 steps are no
    /// multiple of the sine's 3.
    /// </summary>
    [Theory]
    [InlineData("ends 7 steps into a bar", "music test step=0.1", "flute : C4 - - - E4 - - - G4 - - - . . .")]
    [InlineData("breaks off its sine line of 3 steps", "music test step=0.1", "flute : C4 - - - E4 - - - G4 - - - . . . .",
        "sine : C5 . E5")]
    [InlineData("ends inside its chords", "music test step=0.1 bar=4", "chords : C F G", "keys : 1 3 5 . 1 3 5 . 1 3 5 . 1 3 5 .")]
    public void A_piece_that_does_not_come_round_whole_is_refused(string problem, params string[] lines)
    {
        var score = Score.Parse(lines).Single();
        Assert.Contains(problem, new Seam(score, Synthesiser.Render(score)).Problems());
    }
}
