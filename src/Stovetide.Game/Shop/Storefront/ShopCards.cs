namespace Stovetide.Game;

/// <summary>The frame and the two sizes of card on which the shops lay out their goods.</summary>
public static class ShopCards
{
    public const float Width = 350;
    public const float Gap = 20;

    const float TallHeight = 640;

    // A tall card's button and glow, in canvas units from the card's middle; the rays stand a little under the picture.
    const float TallButtonY = -248;
    const float TallButtonHeight = 104;
    const float TallPictureY = 116;
    const float RaysY = 110;

    // Where a stacked card's picture and lines share the room: from under its title to over its button.
    const float StackTop = TallHeight / 2 - Frames.CardHeaderHeight;
    const float StackBottom = TallButtonY + TallButtonHeight / 2;

    // A small card's picture stands between its top edge and its caption, in canvas units from the card's middle, so that
    // a pile as tall as the largest one does not reach down into the words.
    const float SmallPictureTop = 146;
    const float SmallPictureBottom = 10;
    const float ButtonWidth = 290;
    const int GoodsPerRow = 3;

    // The well's inside, in canvas units, and the sizes of a pack's goods in it. The well stands just above the button;
    // a pack's picture is lifted and a little smaller, to leave it the room for two rows of goods.
    const float GoodsWidth = 300;
    const float GoodsHeight = 186;
    const float GoodsBottom = -190;
    const float GoodsGap = 6;
    const float PictureScale = 0.9f;
    const float PictureLift = 14;

    // Side by side the amounts are words of their own: a wide one must not run into the next.
    const float GoodsSpacing = 18;

    // One icon size for every pack, small enough for two rows of icons with their amounts beneath them.
    const float GoodsIcon = 58;
    const float AmountSize = 27;
    const float AmountGap = 2;

    /// <summary>A frame that fills the screen, with a ribbon short enough to leave room for a wallet.</summary>
    public static Modal Storefront(Phrase title, Hue hue, params IHasNode[] children) =>
        Panel.Bare(Frames.Panel(1640, 920).At(0, -24).With(children).With(Ribbon.Medium(title, hue).Anchored(Align.Top)));

    /// <summary>A card of the list's full height, with a glowing picture under its title and the button at its foot.</summary>
    public static Node Tall(Phrase title, IHasNode picture, Hue hue, KitButton button, float width = Width) =>
        Frames.Card(hue, title, width, TallHeight).With(
            Decor.Rays(width - 20, Palette.Gold).Faded(0.7f).At(0, RaysY),
            picture.At(0, TallPictureY),
            Decor.Sparkles(width - 80, 200).At(0, TallPictureY),
            button.Resized(Math.Min(ButtonWidth, width - 40), TallButtonHeight).At(0, TallButtonY));

    /// <summary>
    /// A tall card whose glowing picture stands over a few lines, such as its amount and what else it gives. They share the
    /// room between the title and the button in even gaps, so that a line which goes, as the note that a purchase removes
    /// ads does after the first purchase, leaves no empty band where it stood.
    /// </summary>
    public static Node Stacked(Phrase title, IHasNode picture, Hue hue, KitButton button, params IHasNode[] lines)
    {
        var glowing = new Node("Glowing",
            Decor.Rays(Width - 20, Palette.Gold).Faded(0.7f).At(0, RaysY - TallPictureY),
            picture.Node,
            Decor.Sparkles(Width - 80, 200).Node).Sized(picture.Node.Width, picture.Node.Height);
        var stack = Column(0, [glowing, .. lines]).Spread().AtLeast(Width, StackTop - StackBottom).Named("Stack");
        return Frames.Card(hue, title, Width, TallHeight).With(
            stack.At(0, (StackTop + StackBottom) / 2),
            button.Resized(ButtonWidth, TallButtonHeight).At(0, TallButtonY));
    }

    /// <summary>Half as high: two stand in the place of a tall one.</summary>
    public static Node Small(Phrase caption, IHasNode picture, Hue hue, KitButton button) =>
        Frames.Reward(hue, Width, (TallHeight - Gap) / 2).With(
            Decor.Rays(230).At(0, SmallPictureMiddle - 12),
            AboveCaption(picture),
            Label.Outlined(caption, 44).AtMost(Width - 50).At(0, -22),
            button.Resized(ButtonWidth, 84).At(0, -96));

    const float SmallPictureMiddle = (SmallPictureTop + SmallPictureBottom) / 2;

    static IHasNode AboveCaption(IHasNode picture)
    {
        var room = SmallPictureTop - SmallPictureBottom;
        return picture.Scaled(Math.Min(1, room / picture.Node.Height)).At(0, SmallPictureMiddle);
    }

    /// <summary>A tall card that lists a pack's goods, and says that it removes ads.</summary>
    public static Node Bundle(Pack pack, Phrase title, IHasNode picture, Hue hue, KitButton buy)
    {
        var raised = new Node("Raised", picture.Bobbing(6).Scaled(PictureScale).At(0, PictureLift));
        return Tall(title, raised, hue, buy).With(
            Frames.Well(Width - 32, GoodsHeight + 12).At(0, GoodsBottom + (GoodsHeight + 12) / 2).With(Goods([.. pack.Contents])),
            Image.Of(Icons.NoAds, 76).Named("NoAdsMark").At(128, 196).Having(new WhileAdsRemain()));
    }

    /// <summary>
    /// A pill that says that a purchase also removes ads, for as long as there are any. It is as tall as its icon, which
    /// stands out over the pill's edges, so that what is laid out around it keeps clear of the icon.
    /// </summary>
    public static Node NoAdsMark(float width) => new Node("NoAdsMark", Frames.Pill(width).With(
            Image.Of(Icons.NoAds, NoAdsIcon).Anchored(Align.Left, 20),
            Label.Ink(Text.Key("offer_removes_ads"), 30).AtMost(width - 100).At(28, 3)))
        .Sized(width, NoAdsIcon).Having(new WhileAdsRemain());

    const float NoAdsIcon = 92;

    public static KitButton Bought(float width)
    {
        var button = Button.Green(Text.Key("offer_bought")).Resized(width);
        button.Interactable = false;
        return button;
    }

    // Up to three goods stand in one row, more in two even rows; every icon has one size, with its amount under it
    // rather than across its foot. Each cell is as wide as its amount needs, so that "120 Min" keeps a readable size;
    // only a row that would still be wider than the well is scaled down, and only as far as it must.
    static Flow Goods(IReadOnlyList<(int Id, int Amount)> contents)
    {
        var rows = Math.Max(1, (contents.Count + GoodsPerRow - 1) / GoodsPerRow);
        var columns = Math.Max(1, (contents.Count + rows - 1) / rows);
        var cellHeight = GoodsIcon + AmountGap + AmountSize * 1.1f;
        var scale = Math.Min(1, (GoodsHeight - GoodsGap * (rows - 1)) / rows / cellHeight);
        return Column(GoodsGap, contents.Chunk(columns).Select(row =>
        {
            var line = Row(GoodsSpacing, row.Select(Cell));
            return line.Scaled(scale * Math.Min(1, GoodsWidth / line.Node.Width));
        }));
    }

    // The cell stacks its icon over its amount and is as wide as the wider of the two, whenever the amount's words
    // change: a language picked while the shop stands keeps a gap between "720" and "120 min".
    static RewardElementController Cell((int Id, int Amount) goods)
    {
        var cell = TooltipViews.RewardCell(GoodsIcon);
        cell.Init(goods.Id, goods.Amount);
        cell.imgIcon.At(0, 0);
        cell.goFrame.Anchored(Align.Top, 0, -GoodsIcon / 2);
        cell.txtAmount.FontSize = AmountSize;
        cell.txtAmount.AtMost(GoodsWidth).At(0, 0);
        cell.Node.Add(new Flow(1, new Vector2(AmountGap))).AtLeast(GoodsIcon);
        return cell;
    }
}
