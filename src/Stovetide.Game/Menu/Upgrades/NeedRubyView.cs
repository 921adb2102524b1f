/*
 * Builds the ruby-shortfall dialog, wires its buttons to a new NeedRubyPanel and returns that
 * panel, with the dialog hidden until Init activates the backdrop.
 */
namespace Stovetide.Game;

public static class NeedRubyView
{
    public static NeedRubyPanel Build()
    {
        var missing = Cost.Of(Icons.Ruby, "", 72);
        var buy = Button.Green(Text.Key("need_ruby_shop")).Resized(400).Named("GetRubies");
        var modal = Panel.Modal(Text.Key("need_ruby_title"),
            Column(gap: 30,
                Row(gap: 40,
                    Flourish.Showcase(Image.Of("shop/piles/ruby-4", 270), 300),
                    Column(gap: 20, Label.Body(Text.Key("need_ruby_message"), width: 420, size: 38), missing)),
                buy),
            Hue.Purple);
        // The component holds the modal's own nodes and the cost's own text, so the number that
        // Init writes replaces the 72 set here.
        var panel = modal.Named("NeedRuby").Add(new NeedRubyPanel
        {
            panel = modal.Backdrop,
            anim = modal.Rig,
            rubyAmount = missing.Amount,
        });
        buy.OnClick(panel.OnClickBuy);
        UIController.Instance.Open(modal.Closable(panel.OnClickClose).Backdrop, panel.OnClickClose).Hidden();
        return panel;
    }
}
