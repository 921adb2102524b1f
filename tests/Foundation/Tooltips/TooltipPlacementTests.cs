namespace Stovetide.Tests;

public sealed class TooltipPlacementTests
{
    const float PanelWidth = 1200, PanelHeight = 700;

    public enum Stand { Above, Below, Beside }

    // A description that spans the given canvas units across, its right end at descriptionRight, just above a gift in
    // the panel's right part, and the gift's label with a note across the panel below it when footnote is set. Where the
    // words leave room beside them the bubble stays above, slid clear of them; where they span the width it hangs below
    // the gift with its tail turned up; where the label and the note are in the way there too, it stands beside the gift
    // with its tail turned to it. Always it stays on the panel and covers no words, and the gallery's check agrees.
    [Theory]
    [InlineData(-560, -40, false, Stand.Above)]
    [InlineData(-560, 560, false, Stand.Below)]
    [InlineData(-560, 560, true, Stand.Beside)]
    public void A_gifts_bubble_stays_on_its_panel_and_off_its_words(float descriptionLeft, float descriptionRight, bool footnote, Stand stand)
    {
        var (driver, frame) = ServiceStage.Start();
        using var _ = driver;
        var words = Label.Body("Run a little kitchen that opens only at the weekend", width: descriptionRight - descriptionLeft, size: 30)
            .At((descriptionLeft + descriptionRight) / 2, 80);
        var gift = new Node("Gift").Sized(150, 150).At(470, -60);
        Node[] below = footnote
            ? [Label.Caption("15", 26).At(470, -140).Node, Label.Caption("Each level costs one energy", 26).OneLine(1000).At(0, -200).Node]
            : [];
        var modal = Panel.Modal("Weekend", PanelWidth, PanelHeight, Hue.Red, [words, gift, .. below]).AddTo(frame.Canvas);
        driver.Step(2);

        var tooltip = Open(modal, gift);
        driver.Step(2);

        var (body, panel, giftBox, tail) = (tooltip.goTf1.WorldRect, modal.Body.WorldRect, gift.WorldRect, tooltip.goTail.WorldRect);
        Box[] covered = [words.Node.WorldRect, modal.Title!.Node.WorldRect, .. below.Select(node => node.WorldRect)];
        Assert.DoesNotContain(covered, body.Overlaps);
        Assert.True(panel.Contains(body.Min) && panel.Contains(body.Max));
        Assert.Equal(stand, body.Bottom >= giftBox.Top ? Stand.Above : body.Top <= giftBox.Bottom ? Stand.Below : Stand.Beside);
        if (stand == Stand.Beside)
            Assert.True(body.Right <= giftBox.Left && tail.Center.Y > body.Bottom && tail.Center.Y < body.Top, $"{body} {tail}");
        else
            Assert.InRange(tail.Center.X, body.Left, body.Right);
        Assert.Equal(stand == Stand.Below, tooltip.goTail.Rotation == 180);
        Assert.Empty(TooltipFaults.Of(driver));

        // Laid over the note by hand, as it once hung, the gallery's check sees it.
        tooltip.goTf1.Position += new Vector3(0, below.Length > 0 ? below[^1].WorldRect.Top - body.Bottom - 0.1f : 0, 0);
        Assert.Equal(footnote, TooltipFaults.Of(driver).Any());
    }

    static RewardTooltipControlelr Open(Modal modal, Node gift)
    {
        var tooltip = TooltipViews.Rewards().AddTo(modal);
        tooltip.Init([.. Enumerable.Range(0, 4).Select(index => KeyValuePair.Create($"{ItemIds.Gem}", 10 + index))],
            gift.ToWorld(new Vector2(0, gift.Height / 2)), below: gift.ToWorld(new Vector2(0, -gift.Height / 2)), giftWidth: gift.WorldRect.Width);
        return tooltip;
    }
}
