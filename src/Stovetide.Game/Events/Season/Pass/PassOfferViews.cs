/*
 * Builds the two modals that promote the season's pass: the Gold Pass offer with its buy buttons,
 * and the poster that leads on to the pass or to play. Both methods lay out an event frame that
 * counts down by SSEventDataController.SecondsLeft, attach the controller to the modal, and then
 * hand the close action to that controller. The caller gets the controller back and has still to
 * put it on screen.
 */
namespace Stovetide.Game;

static class PassOfferViews
{
    const float Height = 840;
    const float ButtonY = -306;

    public static XmasPassPanelController GoldPass()
    {
        // The buy buttons are made before the controller that takes them, yet their callback calls
        // that controller. The lambda captures this variable and reads it when a purchase
        // completes, so it has to be assigned below before then.
        XmasPassPanelController panel = null!;
        // Both buttons sit at the same spot; the controller's OnStart leaves one of them active,
        // by IsNormalUser.
        var (cheap, dear) = (Buy(XmasPassPanelController.PackId), Buy(XmasPassPanelController.DoublePackId));
        var theme = SeasonThemes.Pass with { TitleKey = "season_gold_pass" };
        var modal = EventFrame.Build(theme, Height, SSEventDataController.SecondsLeft,
            Flourish.Showcase(Image.Of("events/props/gold-pass", 400).Turned(8), 380).At(-320, 0),
            Column(gap: 14,
                Perk(Cast.Portrait(BattlePassItemData.Customer), Text.Key("season_perk_customer")),
                Perk(APIController.Instance.GetAvatar($"{BattlePassItemData.Avatar}").Name, Text.Key("season_perk_avatar")),
                Perk("shop/piles/ruby-3", Text.Key("season_perk_rewards"))).At(220, -4),
            cheap, dear);
        panel = modal.Named("GoldPass")
            .Add(new XmasPassPanelController { modal = modal, minPriceBtn = cheap, maxPriceBtn = dear });
        // This panel lies on the stack, so closing it through OnHide leaves without running
        // callBack.
        modal.Closable(panel.OnHide);
        return panel;

        Node Buy(string packId) =>
            BuyButtons.Create(packId, () => panel.OnClickBuy()).Resized(400).Throbbing().At(0, ButtonY).Node;
    }

    public static BattlePassPosterController Poster()
    {
        var go = Button.Green(Text.Key("season_lets_go")).Resized(380).Throbbing().Named("PosterGo");
        var play = Button.Blue(Text.Key("common_play")).Named("PosterPlay");
        var modal = EventFrame.Build(SeasonThemes.Pass, Height, SSEventDataController.SecondsLeft,
            Decor.Rays(520, Palette.Gold).At(0, 50),
            Image.Of("events/props/free-pass", 320).Turned(12).At(-330, 50).Bobbing(6, 2.8f),
            Image.Of("events/props/gold-pass", 320).Turned(-12).At(330, 50).Bobbing(6, 2.2f),
            Image.Of("shop/chests/pink-open", 300).At(0, 60).Bobbing(),
            Decor.Sparkles(900, 300).At(0, 50),
            Frames.Well(1000, 110).At(0, -172).With(Label.Ink(SeasonThemes.Pass.Goal, 32).Within(950, 96)),
            Row(gap: 40, play, go).At(0, ButtonY));
        var poster = modal.Named("PassPoster").Add(new BattlePassPosterController { modal = modal });
        go.OnClick(poster.OnClickLetgo);
        play.OnClick(poster.OnClickShowLevelPopup);
        modal.Closable(poster.OnClickClose);
        return poster;
    }

    static Node Perk(string art, Phrase words) => Frames.Well(600, 134).With(
        Image.Of(art, 116).At(-222, 0), Label.Ink(words, 30).Within(420, 114).Aligned(Align.Left).At(66, 0));
}
