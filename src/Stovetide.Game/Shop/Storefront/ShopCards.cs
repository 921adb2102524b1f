namespace Stovetide.Game;

/// <summary>The frame and the two sizes of card on which the shops lay out their goods.</summary>
public static class ShopCards
{
    public const float Width = 350;
    public const float Gap = 20;

    const float TallHeight = 640;

    // A small card's picture stands between its top edge and its caption, in canvas units from the card's middle, so that
    // a pile as tall as the largest one does not reach down into the words.
    const float SmallPictureTop = 146;
    const float SmallPictureBottom = 10;
    const float ButtonWidth = 290;
    const int GoodsPerRow = 3;

    // The well's inside, in canvas units, and the sizes of a pack's goods in it.
    const float GoodsWidth = 300;
    const float GoodsHeight = 164;
    const float GoodsGap = 6;

    // Side by side the amounts are words of their own: a wide one must not run into the next.
    const float GoodsSpacing = 18;
    const float LargestIcon = 96;
    const float AmountShare = 0.42f;
    const float LeastAmountSize = 30;

    /// <summary>A frame that fills the screen, with a ribbon short enough to leave room for a wallet.</summary>
    public static Modal Storefront(Phrase title, Hue hue, params IHasNode[] children) =>
        Panel.Bare(Frames.Panel(1640, 920).At(0, -24).With(children).With(Ribbon.Medium(title, hue).Anchored(Align.Top)));

    /// <summary>A card of the list's full height, with a glowing picture under its title and the button at its foot.</summary>
    public static Node Tall(Phrase title, IHasNode picture, Hue hue, KitButton button, float width = Width) =>
        Frames.Card(hue, title, width, TallHeight).With(
            Decor.Rays(width - 20, Palette.Gold).Faded(0.7f).At(0, 110),
            picture.At(0, 116),
            Decor.Sparkles(width - 80, 200).At(0, 116),
            button.Resized(Math.Min(ButtonWidth, width - 40), 104).At(0, -248));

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
        return Tall(title, picture.Bobbing(6), hue, buy).With(
            Frames.Well(Width - 32, 176).At(0, -102).With(Goods([.. pack.Contents])),
            Image.Of(Icons.NoAds, 76).Named("NoAdsMark").At(128, 196).Having(new WhileAdsRemain()));
    }

    /// <summary>A pill that says that a purchase also removes ads, for as long as there are any.</summary>
    public static Node NoAdsMark(float width) => Frames.Pill(width).Named("NoAdsMark").Having(new WhileAdsRemain()).With(
        Image.Of(Icons.NoAds, 92).Anchored(Align.Left, 20),
        Label.Ink(Text.Key("offer_removes_ads"), 30).AtMost(width - 100).At(28, 3));

    public static KitButton Bought(float width)
    {
        var button = Button.Green(Text.Key("offer_bought")).Resized(width);
        button.Interactable = false;
        return button;
    }

    // Icons share one size; each cell is as wide as its amount needs, so that "120 min" in a long language keeps a
    // readable size. Only a row that would still be wider than the well is scaled down, and only as far as it must.
    static Flow Goods(IReadOnlyList<(int Id, int Amount)> contents)
    {
        var columns = contents.Count <= GoodsPerRow + 1 ? contents.Count : GoodsPerRow;
        var rows = (contents.Count + columns - 1) / columns;
        var side = Math.Min(LargestIcon, Math.Min(
            (GoodsHeight - GoodsGap * (rows - 1)) / rows / 1.2f, (GoodsWidth - GoodsSpacing * (columns - 1)) / columns));
        return Column(GoodsGap, contents.Chunk(columns).Select(row =>
        {
            var line = Row(GoodsSpacing, row.Select(goods => Cell(goods, side)));
            return line.Scaled(Math.Min(1, GoodsWidth / line.Node.Width));
        }));
    }

    static RewardElementController Cell((int Id, int Amount) goods, float side)
    {
        var cell = TooltipViews.RewardCell(side);
        cell.Init(goods.Id, goods.Amount);
        cell.txtAmount.FontSize = Math.Max(LeastAmountSize, side * AmountShare);
        cell.txtAmount.AtMost(GoodsWidth);
        return cell.Sized(Math.Max(side, cell.txtAmount.Node.Width), side * 1.2f);
    }
}
