/*
 * Builds the two pop-ups that offer currency for a video, and the menu button for the ruby videos.
 * Each panel view passes its words, picture, hue and a factory to FreeVideoView.Build, which lays
 * out the modal and hands the factory the texts that the controller later writes to.
 * FreeRubyButtonView makes the button, its tag and its animation, then gives them to a
 * FreeRubyVideoRewards node under the layout's controllers.
 */
namespace Stovetide.Game;

public static class FreeCoinPanelView
{
    public static FreeCoinPanelController Build() =>
        FreeVideoView.Build(Text.Key("free_coin_title"), Text.Key("free_coin_offer"), "shop/piles/coin-5", Hue.Orange,
            (modal, amount, quota) =>
                new FreeCoinPanelController { modal = modal, amountText = amount, remainQuotaText = quota });
}

public static class FreeRubyPanelView
{
    public static FreeRubyPanelController Build() =>
        FreeVideoView.Build(Text.Key("free_ruby_title"), Text.Key("free_ruby_offer"), "shop/piles/ruby-3", Hue.Purple,
            (modal, amount, quota) =>
                new FreeRubyPanelController { modal = modal, amountText = amount, remainQuotaText = quota });
}

static class FreeVideoView
{
    public static T Build<T>(Phrase title, Phrase offer, string pile, Hue hue, Func<Modal, Text, Text, T> controller)
        where T : FreeVideoPopup
    {
        // Both start empty; FreeVideoPopup.ShowOffer fills in the amount and the quota that
        // remains.
        var (amount, quota) = (Label.Hero(""), Chip.Badge(""));
        var watch = Button.Video(Text.Key("free_video_watch")).Resized(380).Throbbing().Named("WatchFree").With(quota);
        var modal = Panel.Modal(title, 880, 780, hue,
            Frames.Reward(hue, 720, 380).At(0, 112).With(
                Decor.Rays(370).At(0, 4),
                Image.Of(pile, 340, 290).At(0, 24).Bobbing(),
                Decor.Sparkles(600, 300),
                amount.At(0, -128)),
            Label.Ink(offer, 34).Within(560, 96).At(0, -148),
            watch.At(0, -268));

        // The controller needs the finished modal, so the click handlers can only be attached once
        // both exist.
        var panel = modal.Named(typeof(T).Name).Add(controller(modal, amount, quota.Text));
        watch.OnClick(panel.OnClickClaim);
        modal.Closable(panel.OnClickClose);
        return panel;
    }
}

static class FreeRubyButtonView
{
    public static void AddTo(MenuLayout layout)
    {
        var button = layout.LeftMenu.Add(SideButton.Create("FreeRubies", "shop/icons/free-ruby"));
        var time = Chip.Tag("", SideButton.PillWidth, widest: SideButton.WidestPill).At(0, -66).AddTo(button.Timer.Node.Parent!);
        // The ready clip's turn begins and ends at 0, so the loop restarts without a jump.
        var rig = new Rig(
            new Clip(FreeRubyVideoRewards.Idle, 0),
            new Clip(FreeRubyVideoRewards.Ready, 2.4f) { Loops = true }
                .Turn(button.Icon, (0, 0), (0.12f, 10), (0.3f, -10), (0.48f, 6), (0.6f, 0)));
        var rewards = new Node("FreeRubyVideoRewards").Having(rig)
            .Add(new FreeRubyVideoRewards { menuVideoRewardBtn = button, rewardTime = time.Text, anim = rig });
        button.Button.OnClick(rewards.OnClickClaim);
        rewards.AddTo(layout.Controllers);
    }
}
