namespace Stovetide.Tests;

public sealed class TooltipPlacementTests
{
    const float PanelWidth = 1200, PanelHeight = 700;

    // A description that spans the given canvas units across, its right end at descriptionRight, just above a gift in
    // the panel's right part. Where the words leave room beside them the bubble stays above, slid clear of them; where
    // they span the width it hangs below the gift with its tail turned up. Either way it stays on the panel.
    [Theory]
    [InlineData(-560, -40, false)]
    [InlineData(-560, 560, true)]
    public void A_gifts_bubble_stays_on_its_panel_and_off_the_words_above_the_gift(float descriptionLeft, float descriptionRight, bool below)
    {
        var (driver, frame) = ServiceStage.Start();
        using var _ = driver;
        var words = Label.Body("Run a little kitchen that opens only at the weekend", width: descriptionRight - descriptionLeft, size: 30)
            .At((descriptionLeft + descriptionRight) / 2, 40);
        var gift = new Node("Gift").Sized(150, 150).At(470, -60);
        var modal = Panel.Modal("Weekend", PanelWidth, PanelHeight, Hue.Red, words, gift).AddTo(frame.Canvas);
        driver.Step(2);

        var tooltip = TooltipViews.Rewards().AddTo(modal);
        tooltip.Init([.. Enumerable.Range(0, 4).Select(index => KeyValuePair.Create($"{ItemIds.Gem}", 10 + index))],
            gift.ToWorld(new Vector2(0, gift.Height / 2)), below: gift.ToWorld(new Vector2(0, -gift.Height / 2)));
        driver.Step(2);

        var (body, panel, giftBox) = (tooltip.goTf1.WorldRect, modal.Body.WorldRect, gift.WorldRect);
        Assert.False(body.Overlaps(words.Node.WorldRect));
        Assert.False(body.Overlaps(modal.Title!.Node.WorldRect));
        Assert.True(panel.Contains(body.Min) && panel.Contains(body.Max));
        Assert.Equal(below, body.Top <= giftBox.Bottom);
        Assert.Equal(below, tooltip.goTail.Rotation == 180);
        Assert.InRange(tooltip.goTail.WorldRect.Center.X, body.Left, body.Right);
    }
}
