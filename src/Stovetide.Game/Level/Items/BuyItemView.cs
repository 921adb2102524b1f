/*
 * Builds the pop-up that sells a bundle of an item during a level. Title, icon, description and
 * cost are blank here and handed to the panel's controller to fill.
 */
namespace Stovetide.Game;

static class BuyItemView
{
    public static GamePlayBuyItemPanelController Build()
    {
        // Declared before the modal because the buttons' lambdas refer to it. They read the
        // variable when clicked, by which time it is assigned.
        GamePlayBuyItemPanelController panel = null!;
        var icon = Image.Of(null, 230).Bobbing();
        var description = Label.Ink("", 36).Within(440, 220);
        var cost = Cost.Rubies(0);
        var bundle = Chip.Burst($"x{GamePlayBuyItemPanelController.BundleSize}").At(130, -120);
        var modal = Panel.Modal("", Row(gap: 56,
            Frames.Reward(Hue.Blue, 360, 380).With(Decor.Rays(340), icon, Decor.Sparkles(300, 300), bundle),
            Column(gap: 40, description, Button.Green(Text.Key("common_buy"), cost, () => panel.OnClickBuy()).Named("BuyItem"))),
            Hue.Blue);

        panel = modal.Named("BuyItemPanel").Add(new GamePlayBuyItemPanelController
        {
            anim = modal.Rig,
            tittle = modal.Title!,
            rubyText = RubyWallet(modal, () => panel.OnClickBuyRuby()),
            itemIcon = icon,
            descriptionText = description,
            costText = cost.Amount,
        });
        // Unlike the lambdas, this method reference takes the panel's value at once, so it must
        // come after the assignment.
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    /// <summary>Hangs the player's rubies above a pop-up's corner, clear of the objective, and gives the text of the count.</summary>
    public static Text RubyWallet(Modal modal, Action? onAdd = null) =>
        Chip.Wallet(Icons.Ruby, onAdd: onAdd).Anchored(Align.TopRight, -130, 112).AddTo(modal.Body).Text;
}
