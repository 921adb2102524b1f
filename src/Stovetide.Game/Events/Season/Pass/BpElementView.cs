namespace Stovetide.Game;

static class BpElementView
{
    const float CellWidth = 210;
    const float CellHeight = 206;
    // The claim button, a fingertip high, fills the cell's foot; the reward and its amount stand over it.
    const float FootY = -54;
    const float ClaimHeight = Buttons.LeastTapSide;

    /// <summary>A row of that size. The Gold Pass's cell stands at <paramref name="vipAt"/>, and the free one opposite.</summary>
    public static BpElementController Build(float width, float height, Vector3 vipAt)
    {
        var padlock = Image.Of(Icons.Lock, 62);
        var shake = new Node("Padlock", padlock).At(0, FootY)
            .Add(new Rig(new Clip(BpVipItemController.Shake, 1.6f) { Loops = true }.Rattle(padlock)));
        var free = Cell(Hue.Blue, cell => new BpItemController(cell)).At(-vipAt);
        var noFree = EmptySlot().At(-vipAt);
        var vip = Cell(Hue.Gold, cell => new BpVipItemController(cell, shake)).With(shake).At(vipAt);

        var (marker, reached) = (Decor.Rays(190, Palette.Gold), Image.Of("kit/controls/round-green", 84));
        var number = Label.Outlined("", 34).AtMost(56).At(0, 3);
        return Space(width, height).Named("PassLevel")
            .With(marker, noFree, free, vip, Image.Of("kit/controls/round-grey", 84), reached, number)
            .Add(new BpElementController
            {
                freeBp = free,
                goNoFree = noFree,
                vipBp = vip,
                levelText = number,
                lockLevelGo = marker,
                goLevelDone = reached.Node,
            });
    }

    // A level whose free row gives nothing keeps its place in the row, sunk, with a faint gold ticket: its prize is the gold
    // row's alone, so that it reads as meant and not as a card that failed to fill.
    static Node EmptySlot() => Frames.Well(CellWidth, CellHeight).Named("NoFreeReward")
        .With(Image.Of("events/props/gold-pass", CellWidth - 40, (CellWidth - 40) * 0.58f).Faded(0.35f));

    static T Cell<T>(Hue hue, Func<BpCell, T> controller) where T : BpItemController
    {
        var (icon, quantity) = (Image.Of(null, 92).At(0, 54), Label.Outlined("", 34).AtMost(150).At(0, 10));
        var card = Frames.Reward(hue, CellWidth, CellHeight).With(Decor.Rays(170).At(0, 46), icon, quantity);
        var claim = Button.Green(Text.Key("season_claim")).Resized(180, ClaimHeight).Throbbing().At(0, FootY);
        var (tick, cover) = (Chip.Tick().Scaled(1.25f).At(0, FootY), Frames.Shade(CellWidth, CellHeight).Faded(0.3f));
        var node = Space(CellWidth, CellHeight).Named("PassReward").With(card, cover, claim, tick);
        var item = node.Add(controller(new BpCell(card, icon, quantity, claim.Node, tick, cover)));
        node.Add(new Button()).OnClick(item.OnClickCell);
        claim.OnClick(item.OnClaim);
        return item;
    }
}
