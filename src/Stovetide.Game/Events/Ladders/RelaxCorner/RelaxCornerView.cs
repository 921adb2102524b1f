namespace Stovetide.Game;

public static class RelaxCornerView
{
    const float Pitch = 316;
    const float ButtonY = -162;

    // The padlock hangs on the card's top left corner, beside its short number: a button's label may fill the button in
    // some languages, and the words over a button may reach down to it.
    const float PadlockX = -112;
    const float PadlockY = CardHeight / 2 - 24;
    const float CardHeight = 450;

    // The "Unlock all" button and the sale badge beside it, which stands clear of the button and of the next card.
    const float UnlockY = -284;
    const float BadgeX = 172;

    public static EventTheme Theme { get; } = new("relax-corner", Hue.Teal, "relax_corner", "relax_corner_goal");

    public static RelaxCornerPanel Build(RelaxCornerController corner)
    {
        var list = RecyclingList<RelaxCornerElement>.Create(
            SceneryFrame.WideView, SceneryFrame.ViewHeight, Pitch, () => Step(corner), sideways: true);
        var modal = SceneryFrame.Build(Theme, SceneryFrame.Scenery("beach"), corner.SecondsLeft, list);
        return new RelaxCornerPanel { modal = modal, relaxCornerController = corner, scrollView = list }.Closable();
    }

    static RelaxCornerElement Step(RelaxCornerController corner)
    {
        var cells = LadderParts.Cells(2, 110);
        var step = new RelaxCornerElement
        {
            Card = Frames.Card(Hue.Teal, "", 260, CardHeight)
                .With(Decor.Glow(250, Palette.Gold).At(0, 16), Column(-8, cells).At(0, 12)),
            rewardElementControllers = cells,
            freeBtn = Button.Green(Text.Key("common_free")).Resized(250, 78).At(0, ButtonY),
            watchBtn = Button.Video(Text.Key("shop_watch_video")).Resized(250, 78).At(0, ButtonY),
            IAPBtn = Button.Orange(Text.Key("relax_unlock_all"), () => corner.ShowIAPPanel(null))
                .Resized(250, 78).Throbbing().Named("UnlockAll").At(0, UnlockY),
            tagObj = Chip.Burst("").Scaled(0.6f).At(BadgeX, UnlockY),
            lockObj = LadderParts.Padlock().At(PadlockX, PadlockY),
            currentNode = LadderParts.Spotlight(680),
            arrow = LadderParts.Arrow(54).At(Pitch / 2, 0),
        };
        step.freeBtn.OnClick(() => corner.OnClickClaim(step.relaxCornerNode));
        step.watchBtn.OnClick(() => corner.OnWatchAdsClick(step.relaxCornerNode));
        var card = new Node("Card", step.currentNode, Decor.Shadow(300).At(0, -232), step.Card, step.freeBtn, step.watchBtn,
            step.IAPBtn, step.tagObj, step.lockObj, step.arrow);
        return new Node("Step", card.At(0, 36)).Add(step);
    }
}
