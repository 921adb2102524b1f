namespace Stovetide.Tests;

public class PromptFadeTests
{
    // A hint that comes up in play is held for its opening. Its bubble keeps the size that it has with "Tap to continue" from the
    // first frame, and the line and the hand fade in once a tap is taken, rather than popping in a second late.
    [Fact]
    public void A_held_hints_prompt_keeps_its_place_and_fades_in_once_a_tap_is_taken()
    {
        using var driver = new LevelDraft("1_1_1_1").Open();
        var overlay = TutorialOverlay.Explain(Text.Key("tut_tap_to_continue")).HeldUnbidden().AddToScene();
        driver.Step();
        var size = overlay.Guide.Bubble.Size;
        var (steps, last, takenAt) = (0, 0f, -1);
        for (; steps < 3 * Driver.StepsPerSecond && last < 1; steps++)
        {
            driver.Step();
            var alpha = overlay.Guide.Prompt.Alpha;
            Assert.Equal(size, overlay.Guide.Bubble.Size);
            Assert.Equal(alpha, overlay.Hand.Alpha);
            if (!overlay.Button.Enabled)
                Assert.Equal(0, alpha);
            else if (takenAt < 0)
                takenAt = steps;
            Assert.InRange(alpha - last, 0, 0.5f);
            last = alpha;
        }
        Assert.Equal(1, last);
        Assert.InRange(takenAt, Modal.UnbiddenOpenSeconds * Driver.StepsPerSecond - 2, 2 * Driver.StepsPerSecond);
        Assert.InRange(steps - takenAt, 0.2f * Driver.StepsPerSecond, 0.5f * Driver.StepsPerSecond);
    }
}
