/*
 * Builds the pop-up that offers two ruby packs side by side, each with its own buy button.
 */
namespace Stovetide.Game;

static class BuyRubyView
{
    public static GamePlayBuyRuby Build(int firstPack, int secondPack)
    {
        // Created before its node exists, since both offers need it as their rootPanel; it is
        // attached at the end.
        var panel = new GamePlayBuyRuby();
        var offers = Row(gap: 36, Offer(firstPack, panel), Offer(secondPack, panel));
        var modal = Panel.Modal(Text.Key("buy_rubies_title"), offers, Hue.Pink);
        modal.Rig.DefaultClip = Modal.Appear;
        return modal.Closable(panel.OnHide).Named("BuyRubyPanel").Add(panel);
    }

    static Node Offer(int number, GamePlayBuyRuby panel)
    {
        var id = RubyListView.PackId(number);
        // The label and the grant share this one amount, so the player receives what the card
        // shows.
        var rubies = IAPPackController.Instance.GoodsOf(id).rubyAmount;
        var buy = Button.Green("...").Named(id).At(0, -184);
        var grant = buy.Node.Add(new BuyRubyBtnController { rubyAmount = rubies, rootPanel = panel });
        return Frames.Reward(Hue.Purple, 400, 540).With(
            new Node("Pile", Decor.Rays(380),
                Image.Of($"shop/piles/ruby-{number}").Bobbing(), Decor.Sparkles(300, 240)).At(0, 84),
            Label.Outlined(Label.Number(rubies), 64).At(0, -76),
            buy.Having(new BuyButton(id, grant.OnClick, buy.Label)));
    }
}
