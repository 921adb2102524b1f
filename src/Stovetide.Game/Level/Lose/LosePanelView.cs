/*
 * Assembles the lose panel and hands its moving parts to a LoseSheet, which reveals them in turn.
 * The controller comes first because the buttons bind its click methods. The frame and both ways
 * out start hidden, and the texts and icons start empty until LoseSheet.Show fills them.
 */
namespace Stovetide.Game;

static class LosePanelView
{
    /// <summary>
    /// The ribbon and frame centre on this, and the buttons stand 225 to either side, at -8 and
    /// 442. Being 410 wide, they keep a gap of 40 between them.
    /// </summary>
    const float CardX = 217;

    public static LosePanelController Build()
    {
        var panel = new LosePanelController();
        var (objective, progress) = (Image.Of(null, 170), Text.Of("", 92, Color.White, Palette.Alarm).AtMost(440));
        var (condition, conditionText) = (Image.Of(null, 104), Label.Ink("", 36).Within(540, 96));
        var conditionArea = Row(gap: 24, condition, conditionText).AtLeast(760, 128).On(Frames.Card());
        var frame = Frames.Panel(900, 600).At(CardX, 40).Hidden().With(Column(gap: 22,
            Row(gap: 32, objective.Swaying(), progress).AtLeast(760, 210).On(Frames.Well()),
            conditionArea,
            Label.Ink(Text.Key("lose_advice"), 34).Within(640, 92)).At(0, -20));
        var ribbon = Ribbon.Medium(Text.Key("lose_title"), Hue.Blue).At(CardX, 340);
        var chef = new ChefStand(ChefClips.LoseIdle, Hue.Blue);

        panel.sheet = new LoseSheet
        {
            ribonAnim = ribbon.Node.Add(RibbonRig(ribbon)),
            midleAnim = frame.Add(new Rig(Pop.In(Modal.Appear, frame))),
            skeletonAnimation = chef.Chef,
            levelText = chef.Caption,
            endPanelFrame = frame,
            objectiveIcon = objective,
            objectiveProgressText = progress,
            conditionArea = conditionArea.Node,
            conditionIcon = condition,
            conditionText = conditionText,
            upgradeBtn = WayOut(Button.Of(Hue.Orange, Text.Key("common_upgrade"), panel.OnClickUpgrade, Icons.Upgrade), -225),
            replayBtn = WayOut(Button.Green(Text.Key("level_replay"), Cost.Energy(1), panel.OnClickReplay).Named("Replay"), 225),
        };
        var body = new Node("Body", chef.Root.At(-520, -30), frame, ribbon, panel.sheet.upgradeBtn, panel.sheet.replayBtn);
        return ResultScreen.Around(body.Having(panel.sheet), panel.sheet.upgradeBtn.Node, panel.sheet.replayBtn.Node).Named("LosePanel").Add(panel);
    }

    /// <summary>
    /// The ribbon drops 400 to its place in half a second, the time LoseSheet waits before it plays
    /// the idle clip. That clip ends at the angle it began with, so the loop does not jump.
    /// </summary>
    static Rig RibbonRig(Ribbon ribbon) => new(
        new Clip(LoseSheet.RibbonStart, 0.5f).MoveY(ribbon, Ease.BackOut, (0, 400), (0.5f, 0)),
        new Clip(LoseSheet.RibbonIdle, 4) { Loops = true }.Turn(ribbon, (0, 0), (1, 0.8f), (3, -0.8f), (4, 0)))
    { RealTime = true };

    /// <summary>
    /// LoseSheet only activates the holder; DefaultClip names the entrance to play. The focus pulse
    /// returns to scale 1 at 1.1 seconds, which keeps its loop smooth.
    /// </summary>
    static Rig WayOut(KitButton button, float x)
    {
        var holder = new Node("WayOut", button.Resized(410).ComesInUnbidden()).At(CardX + x, -360).Hidden();
        var focus = new Clip(LoseSheet.Focus, 1.1f) { Loops = true }.Scale(holder, (0, 1), (0.55f, 1.07f), (1.1f, 1));
        return holder.Add(new Rig(Pop.In(Modal.Appear, holder), focus) { DefaultClip = Modal.Appear });
    }
}
