namespace Stovetide.Game;

static class QuestMenuView
{
    // The notice drops in over the middle of the top bar, for the few seconds it shows: the sky below holds the plane that
    // carries the zone's name, and below that the restaurants' key pills, so nowhere else on the map is free.
    const float NoticeScale = 0.8f;
    const float NoticeTop = -78;

    public static void AddTo(MenuLayout layout)
    {
        var button = layout.LeftMenu.Add(SideButton.Create("Quests", Icons.Quests));
        var menu = new Node("QuestMenuController").Add(new QuestMenuController
        {
            questBtn = button,
            newQuestNoti = Chip.Tag(Text.Key("quest_new"), 120, widest: SideButton.WidestPill).At(0, -66).Pulsing().Hidden().AddTo(button).Node,
            lockLevel = Image.Of(Icons.Lock, 64).At(38, -38).AddTo(button).Node,
            cameraCanvas = layout.CameraCanvas,
            floatUpNotification = Notice().AddTo(layout.CameraCanvas),
        });
        button.Button.OnClick(menu.OnClickQuestBtn);
        menu.AddTo(layout.Controllers);
    }

    // The pointer's bubble stands a little below the button's middle, to keep clear of the plane's banner on a squarer screen.
    const float PointerBubbleDrop = 30;

    /// <summary>Points at the button that it is added to, over the side buttons beside it.</summary>
    public static Node Pointer() => new Node("QuestPointer",
        Image.Of(Icons.TapRing, 170).Pulsing(1.15f),
        Frames.Bubble(440, 120, Align.Left).At(390, -PointerBubbleDrop).With(Label.Ink(Text.Key("quest_pointer"), 30).Within(400, 96)),
        Image.Of(Icons.Hand).Scaled(0.8f).At(20, -10).Bobbing(12, 0.9f)).Ordered(MenuLayout.OverHud);

    static QuestFloatUpNotification Notice()
    {
        var icon = Image.Of(null, 110).At(-264, 4);
        var title = Label.Ink("", 32).OneLine(480).Aligned(Align.Left).At(50, 50);
        var description = Label.Caption("").OneLine(480).Aligned(Align.Left).At(50, 12);
        var bar = Bar.Create(Hue.Green, 480, 40).At(50, -36);
        var tick = Chip.Tick().Scaled(1.3f).At(290, -36);
        var card = Frames.Card(680, 170).With(Decor.Glow(160, Palette.Gold).At(-264, 4), icon, title, description, bar, tick);
        var rig = new Rig(
            new Clip(Modal.Appear, 0.35f).MoveY(card, Ease.BackOut, (0, 90), (0.35f, 0)).Fade(card, (0, 0), (0.2f, 1)),
            new Clip(Modal.Disappear, 0.6f).MoveY(card, (0.3f, 0), (0.6f, 70)).Fade(card, (0.3f, 1), (0.6f, 0)));
        return new Node("QuestNotice", card).Anchored(Align.Top, 0, NoticeTop).Scaled(NoticeScale).Hidden().Having(rig).Add(new QuestFloatUpNotification
        {
            icon = icon,
            tittle = title,
            description = description,
            progressBar = bar,
            tickImage = tick,
            anim = rig,
        });
    }
}
