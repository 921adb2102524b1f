namespace Stovetide.Game;

/// <summary>The nodes that the cards of machines and of ingredients have in common.</summary>
public sealed class UpgradeCard
{
    // Every item's art is fitted inside the picture's box, which ends so far short of the experience chip in the top right
    // corner, whatever the item's shape: a wide pan reaches the box's edge, and would otherwise end under the chip. The
    // box's left edge keeps clear of the column of stars. The gap counts the chip's icon, which stands out of its frame.
    const float ChipX = 236;
    const float ChipY = 250;
    const float ChipWidth = 130;
    const float ChipGap = 40;
    const float PictureLeft = -165;
    const float PictureRight = ChipX - ChipWidth / 2 - ChipGap;
    const float PictureHeight = 220;
    const float PictureWidth = PictureRight - PictureLeft;
    const float PictureMiddle = (PictureLeft + PictureRight) / 2;

    public readonly Text name = Label.Outlined("", 42).OneLine(570);
    public readonly Node picture = Space(PictureWidth, PictureHeight);
    public readonly Node[] starts = [.. Enumerable.Range(0, UpgradeState.MaxLevel).Select(index => Star(index).Node)];
    public readonly Chip rewardExp = Chip.Tag("", ChipWidth, Icons.Xp);
    public readonly Chip deliveredTimeTotal = Chip.Timer(190);
    public readonly Text deliveryWord = Label.Caption(Text.Key("upgrade_delivery"), 28).AtMost(280);
    public readonly Bar progressUpgrade = Bar.Create(Hue.Blue, 430, 48);
    public readonly Cost upgradeCost = Cost.Gold(0);
    public readonly Cost finishCost = Cost.Rubies(0);
    public readonly KitButton speedUpBtn = Button.Video(Text.Key("upgrade_speed_up")).Resized(236, 100).Named("SpeedUp");
    public readonly KitButton claimBtn = Button.Orange(Text.Key("BtnClaim")).Resized(400, 116).Throbbing().Named("ClaimUpgrade");
    public readonly KitButton freeFinishBtn = Button.Green(Text.Key("common_free")).Resized(330, 100)
        .Named("FreeFinish").Hidden();
    public readonly KitButton upgradeBtn;
    public readonly KitButton finishBtn;

    // The lower part of the card, and the four things that it can show.
    public readonly Node costPanel;
    public readonly Node upgradeBeforeObject;
    public readonly Node upgradingObject;
    public readonly Node upgradeAfterObject;
    public readonly Node fullPro;

    /// <summary>What the card says of the thing on offer: its level, its values, and what the next level costs and how long it takes to come.</summary>
    public IHasNode[] Terms { get; private set; } = [];

    /// <summary>A socket for each level, the values, the price, and the delivery time's word and pill.</summary>
    public const int TermCount = UpgradeState.MaxLevel + 4;

    public UpgradeCard()
    {
        // Built around their longest amounts, which leaves the words the right room.
        upgradeCost.Show(88_888);
        upgradeBtn = Button.Green(Text.Key("common_upgrade"), upgradeCost).Resized(540, 116).Named("BuyUpgrade");
        finishBtn = Button.Green(Text.Key("upgrade_finish"), finishCost).Resized(330, 100).Named("FinishUpgrade");
        upgradeBeforeObject = Area("OnOffer",
            Row(28, deliveryWord, deliveredTimeTotal), upgradeBtn);
        upgradingObject = Area("OnItsWay",
            Row(10, Image.Of("menu/boxes/van", 120, 80).Bobbing(4, 0.4f), progressUpgrade),
            Row(14, speedUpBtn, finishBtn, freeFinishBtn));
        upgradeAfterObject = Area("Arrived",
            Row(14, Image.Of("menu/boxes/crate-open", 90, 70), Label.Ink(Text.Key("upgrade_arrived")).AtMost(440)), claimBtn);
        fullPro = Row(20, Flourish.Showcase(Image.Of(Icons.Medal, 130), 150),
            Label.Heading(Text.Key("upgrade_max")).AtMost(360)).At(0, 30).Node;
        costPanel = new Node("CostPanel", upgradeBeforeObject, upgradingObject, upgradeAfterObject, fullPro).At(0, -298);
    }

    /// <summary>Puts the card together, with these lines under the picture.</summary>
    public Node Build(Hue hue, params StatLine[] lines)
    {
        var stand = new Node("Stand", Decor.Rays(330, Palette.Gold), Decor.Shadow(260).Faded(0.5f).At(0, -108), picture,
            Decor.Sparkles(360, 220));
        var sockets = Enumerable.Range(0, starts.Length).Select(index => Star(index).Faded(0.35f).Tinted(Palette.DisabledInk)).ToList();
        var values = Column(10, lines).At(0, -68);
        Terms = [.. sockets, values, upgradeCost, deliveryWord, deliveredTimeTotal];
        return Frames.Card(hue, "", DetailPanelView.CardWidth, DetailPanelView.CardHeight).With(
            stand.At(PictureMiddle, 160),
            name.Anchored(Align.Top, 0, -37),
            new Node("Stars").At(-250, 160).With(sockets).With(starts),
            rewardExp.At(ChipX, ChipY),
            values,
            costPanel);
    }

    static Image Star(int index) => Image.Of(Icons.Star, 68).At(0, (index - 1) * 72);

    static Node Area(string name, IHasNode status, IHasNode buttons) => new(name, status.At(0, 98), buttons);
}
