namespace Stovetide.Game;

static class ChallengeBoxView
{
    // The frame covers the level card that the box opens over, so nothing of the card's words peeks out around it. The chest
    // and, just below it on a band of its own, the call to tap stand between the line's band and the frame's foot.
    const float FrameWidth = 1400;
    const float FrameHeight = 760;
    const float BandWidth = 1200;
    const float BandMiddle = 226;
    const float ChestScale = 1.9f;
    const float ChestMiddle = 0;
    const float CallWidth = 760;
    const float CallHeight = 90;
    const float CallMiddle = -250;

    public static ChallengeBoxPanelController Build()
    {
        var chest = Image.Of("shop/chests/gold-closed").Scaled(ChestScale).At(0, ChestMiddle);
        var description = Label.Outlined("", 40).Within(BandWidth - 100, 88);
        var band = Frames.Tag(BandWidth, 104).Named("Line").At(0, BandMiddle).With(description.At(0, 2));
        // It comes up by itself over the level card while the player may still be tapping the map, and is only ever opened:
        // while it is up the back key is its own, and opens it rather than shutting the card that lies under it.
        var modal = Panel.Modal("", FrameWidth, FrameHeight, Hue.Purple,
            Decor.Rays(640, Palette.Gold).At(0, ChestMiddle),
            Decor.Shadow(460).At(0, ChestMiddle - 180),
            chest,
            Decor.Sparkles(700, 460),
            band,
            Frames.Tag(CallWidth, CallHeight).Named("TapToOpen").At(0, CallMiddle)
                .With(Label.Title(Text.Key("challenge_box_tap")).AtMost(CallWidth - 60).At(0, 2)).Pulsing()).OpensUnbidden();
        var body = modal.Body;
        var open = new Node("OpenBox").Stretched().Add(new Button()).AddTo(modal.Backdrop);

        var start = new Clip(ChallengeBoxPanelController.Start, 0.5f) { Next = ChallengeBoxPanelController.Idle }
            .Scale(chest, Ease.BackOut, (0, 0), (0.5f, 1));
        var idle = new Clip(ChallengeBoxPanelController.Idle, 1.8f) { Loops = true }
            .Turn(chest, (0.9f, 0), (1, 6), (1.15f, -6), (1.3f, 4), (1.45f, 0));
        var claim = new Clip(ChallengeBoxPanelController.Claim, ChallengeBoxPanelController.OpenSeconds)
            .Picture(chest, (0, "shop/chests/gold-closed"), (0.12f, "shop/chests/gold-open"))
            .Scale(chest, (0, 1), (0.1f, 0.88f), (0.3f, 1.18f));
        var panel = modal.Named("ChallengeBox").Add(new ChallengeBoxPanelController
        {
            boxSkeletonGraphic = body.Add(new Rig(start, idle, claim)),
            SurpriseBoxPanel = modal.Backdrop.Hidden(),
            title = modal.Title!,
            description = description,
            giftOpenfx = Decor.Confetti().Hidden().AddTo(modal).Node,
        });
        idle.Event(0.9f, panel.PlayBoxClip);
        // The prize is won already: the close button and the back key open the box as a tap anywhere does, so that it cannot
        // be thrown away.
        modal.Closable(panel.OnClickOpen);
        UIController.Instance.Open(modal.Backdrop, panel.OnClickOpen);
        open.OnClick(panel.OnClickOpen);
        return panel;
    }
}
