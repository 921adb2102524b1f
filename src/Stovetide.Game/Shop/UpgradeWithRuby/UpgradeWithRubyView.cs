/*
 * Builds the window of UpgradeWithRubyPanel and connects its buttons. The backdrop starts hidden,
 * and the panel's Init shows it and fills in the amounts.
 */
namespace Stovetide.Game;

public static class UpgradeWithRubyView
{
    public static UpgradeWithRubyPanel Build()
    {
        // Both are placed in the layout and also handed to the panel, so what Init shows on them
        // appears in the window. The price sits inside the upgrade button.
        var (gold, price) = (Bar.Create(Hue.Gold, 620, 56, Icons.Coin), Cost.Rubies(0));
        var upgrade = Button.Green(Text.Key("common_upgrade"), price).Resized(500).Named("UpgradeWithRubies");
        var sum = Frames.Well(780, 270).With(
            Pile("shop/piles/coin-3").At(-200, 0),
            Label.Outlined("+", 110),
            Pile("shop/piles/ruby-2").At(200, 0),
            Decor.Sparkles(640, 200));
        var modal = Panel.Modal(Text.Key("upgrade_ruby_title"),
            Column(gap: 28, sum, gold, Label.Body(Text.Key("upgrade_ruby_description"), 740), upgrade), Hue.Orange);

        var panel = modal.Named("UpgradeWithRubyPanel")
            .Add(new UpgradeWithRubyPanel
            {
                panel = modal.Backdrop.Hidden(),
                anim = modal.Rig,
                goldAmount = gold,
                rubyAmount = price,
            });
        // Attached last, since the click handlers belong to the panel, which is created from the
        // finished window.
        upgrade.OnClick(panel.OnClickUpgrade);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    static Node Pile(string art) => new("Pile", Decor.Rays(270), Image.Of(art, 260, 210).Bobbing());
}
