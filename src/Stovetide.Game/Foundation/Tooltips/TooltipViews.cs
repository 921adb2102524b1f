namespace Stovetide.Game;

/// <summary>Builds the bubbles. Each has its origin at the tip of its tail, and stands above that.</summary>
public static class TooltipViews
{
    const float TailLength = 22;
    const string Tail = "Tail";
    const int CellsPerRow = 4;

    static readonly Insets Margins = new(26, 20);

    public static RewardTooltipControlelr Rewards()
    {
        var small = Body(Row(gap: 14)).Hidden();
        var large = Body(Grid(CellsPerRow, gap: 14)).Having(new Blocker()).Hidden();
        var close = Button.Round(Hue.Red, Glyphs.Cross, side: 60).Named("CloseTooltip")
            .Anchored(Align.TopRight, -4, -4).AddTo(large);
        var bubble = Pointing("RewardTooltip", small, large);
        var tooltip = bubble.Add(new RewardTooltipControlelr
        {
            goPanel = bubble,
            rewardElement = () => RewardCell(),
            goTf1 = small,
            goTf2 = large,
            goClose = close.Node,
            goTail = bubble.Find(Tail)!,
        });
        close.OnClick(tooltip.OnClickClose);
        return tooltip;
    }

    /// <summary>An icon of that size, with the amount across its foot.</summary>
    public static RewardElementController RewardCell(float side = 100)
    {
        var icon = Image.Of(null, side).At(0, side * 0.08f);
        var frame = Image.Of("cast/avatars/frame-special", side).At(0, side * 0.08f).Hidden();
        var amount = Label.Outlined("", side * 0.32f).AtMost(side * 1.1f).At(0, side * -0.42f);
        return new Node("RewardCell", icon, frame, amount).Sized(side, side * 1.2f)
            .Add(new RewardElementController { imgIcon = icon, txtAmount = amount, goFrame = frame.Node });
    }

    const float WordsWidth = 420;

    /// <summary>Words that go at the next press, wrapped at <paramref name="width"/> units.</summary>
    public static TxtToolTip Fading(Phrase words, float width = WordsWidth)
    {
        var text = Label.Body(words, width: width, size: 30);
        return Pointing("Tooltip", Body(Row(0, text))).Add(new TxtToolTip(text));
    }

    /// <summary>
    /// Words that go at the next press, above <paramref name="thing"/> on a pop-up, their tail on its top edge. They hang
    /// from the pop-up's root, which no list clips and which stands over what the pop-up holds.
    /// </summary>
    public static TxtToolTip FadingAt(Phrase words, Node thing, float width = WordsWidth) =>
        Fading(words, width).AddTo(thing.GetInParents<Modal>()!, thing.ToWorld(new Vector2(0, thing.Height / 2)));

    public static NoInternetToolTip NoInternet()
    {
        var notice = Body(Row(gap: 16, Image.Of(Icons.WifiOff, 72), Label.Ink(Text.Key("title_no_internet")).AtMost(420)));
        var bubble = Pointing("Notice", notice).Hidden();
        return new Node("NoInternetTooltip", bubble).Add(new NoInternetToolTip(bubble));
    }

    /// <summary>A small "i" that shows and hides some words above itself.</summary>
    public static Button InfoButton(Phrase words, float side = 64)
    {
        var bubble = Pointing("Info", Body(Row(0, Label.Body(words, width: 420, size: 30)))).Anchored(Align.Top).Hidden();
        return Button.Round(Hue.Blue, Glyphs.Info, side: side).With(bubble).Having(new ToolTipButton(bubble));
    }

    static Node Body(Flow content)
    {
        var frame = Image.Sliced("kit/frames/tooltip").Stretched(new Insets(-3, -8));
        return content.Padded(Margins).AtLeast(160, 100).On(new Node("Frame", frame))
            .Pivoted(Align.Bottom).At(0, TailLength).Node;
    }

    static Node Pointing(string name, params Node[] bodies) =>
        new Node(name).With(bodies).With(Image.Of("kit/frames/tooltip-tail").Named(Tail).At(0, TailLength));
}
