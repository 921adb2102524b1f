namespace Stovetide.Game;

static class BattlePassPanelView
{
    const float Width = 1760;
    const float Height = 930;
    const float Pitch = 286;
    const float StripWidth = 1300;
    const float StripHeight = 540;
    const float StripY = -150;
    const float CellY = 152;
    const float PassesX = -668;
    const float BarY = 196;

    // A card that the strip's edge cuts is hidden under the fade's solid outer part, so that none of its words can be read,
    // and the gradient ends before the next card, which shows whole.
    const float CardFade = Pitch * 1.25f;
    const float CardFadeSolid = 0.75f;

    public static BattlePassPanelController Build()
    {
        var line = Bar.Create(Hue.Green, Pitch * (SSEventDataController.BP_MAX_LEVEL - 1), 39).Anchored(Align.Center);
        var scroll = ScrollView.Sideways(StripWidth, StripHeight, Row(0, line)).Named("PassStrip");
        var strip = scroll.Node.Add(new BattlePassLandscapeScrollController
        {
            scroll = scroll,
            pitch = Pitch,
            battlePassElementPrefab = () => BpElementView.Build(Pitch, StripHeight, new Vector3(0, CellY, 0)),
            tfProcess = line,
        });

        var (bar, level) = (Bar.Create(Hue.Pink, 532, 52, SeasonThemes.Rose), Label.Outlined("", 44).AtMost(80).At(0, 4));
        // Beside the disc, not behind it: the level or "Max" on the disc must not cover the bouquet.
        var roses = Image.Of("events/props/roses", 150).At(-140, 10);
        var badge = new Node("Level", roses, Image.Of("kit/controls/round-purple", 120), level);
        var buy = Button.Orange(Text.Key("season_activate")).Resized(270, 80).Throbbing().Named("ActivatePass");
        var play = Button.Green(Text.Key("common_play")).Resized(280, 96).Named("PassPlay");
        var tree = Button.Around(Flourish.Showcase(Image.Of(SeasonLook.Running.FullTree, 170), 170).Named("OpenTree"));
        var guest = Cast.Guest(BattlePassItemData.Customer);

        var modal = Frame(SeasonThemes.Pass,
            Space(300, 350).With(guest.Scaled(0.7f).At(0, -14)).Having(new Mask()).At(PassesX - 10, 262),
            Controls.InWell(FadedEnds.Over(scroll, Palette.WellFace, CardFade, CardFadeSolid)).At(166, StripY),
            Ticket("events/props/gold-pass", Text.Key("season_gold_pass")).At(PassesX, StripY + CellY + 20),
            Ticket("events/props/free-pass", Text.Key("season_free_pass")).At(PassesX, StripY - CellY - 10),
            buy.At(PassesX, StripY + 24), bar.At(60, BarY), badge.At(-330, BarY), play.At(680, BarY - 4), tree.At(690, 340));
        var panel = modal.Named("SeasonPass").Add(new BattlePassPanelController
        {
            modal = modal,
            goBtnBuy = buy.Node,
            infoPanel = EventFrame.AddInfo(modal, SeasonThemes.Pass, "events/props/gold-pass", Text.Key("season_pass_how")),
            bpScrollview = strip,
            tfProgress = bar,
            tfLevel = badge,
            txtLevel = level,
            goLevelDone = roses.Node,
            sgNPC = guest,
        });
        tree.OnClick(panel.OnClickClose).OnClick(() => Scenes.Get<XmasPassController>().OnOpenTree());
        return Bind(panel, buy, play);
    }

    /// <summary>The wide frame of both pass panels, under a theme's header.</summary>
    public static Modal Frame(EventTheme theme, params IEnumerable<IHasNode?> children)
    {
        var modal = EventFrame.Build(theme, Height, SSEventDataController.SecondsLeft, children);
        modal.Body.Width = Width;
        return modal;
    }

    public static T Bind<T>(T panel, Button buy, Button play) where T : PassPanel
    {
        buy.OnClick(panel.OnClickActivate);
        play.OnClick(panel.OnClickPlay);
        panel.modal.Closable(panel.OnClickClose).CloseButton!.Named("ClosePass");
        return panel;
    }

    // The name stays inside the ticket's border, between its emblem and its foot: a short name sits on the foot, and a
    // long one takes two lines there, shrinking until both fit the room. Canvas units, from the ticket's middle.
    const float NameTop = -6, NameBottom = -76, NameWidth = 220;

    static Node Ticket(string art, Phrase name) =>
        new("Ticket", Image.Of(art, 290, 170),
            Label.Outlined(name, 34).Within(NameWidth, NameTop - NameBottom).Aligned(Align.Bottom).At(0, (NameTop + NameBottom) / 2));
}
