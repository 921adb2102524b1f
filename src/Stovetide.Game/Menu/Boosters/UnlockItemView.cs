/*
 * Builds the unlock pop-up, hidden at first, with a showcase of the booster, its texts and
 * confetti, and hands the parts to an UnlockItemPanelController, whose Init fills them.
 */
namespace Stovetide.Game;

public static class UnlockItemView
{
    public static UnlockItemPanelController Build()
    {
        var (icon, name, detail) =
            (Image.Of(Icons.NoBurn, 270), Label.Ink("", 54).OneLine(700), Label.Caption("", 34).Within(700, 96));
        var go = Button.Green(Text.Key("common_continue")).Resized(380).Throbbing().Named("TakeBooster");
        var modal = Panel.Modal(
            Text.Key("unlock_item_title"),
            Column(gap: 16, Flourish.Showcase(icon, 350), name, detail, go).AtLeast(760),
            Hue.Purple).LeftBy(go);
        Decor.Confetti().AddTo(modal.Backdrop);
        var panel = modal.Named("UnlockItem").Add(new UnlockItemPanelController
        {
            unLockItemPanel = modal.Backdrop,
            anim = modal.Rig,
            itemImage = icon,
            itemName = name,
            itemDetail = detail,
        });
        go.OnClick(panel.OnClickContinue);
        // The back key does the same as the button, so the controller's guard against a second
        // press covers both.
        UIController.Instance.Open(modal.Backdrop, panel.OnClickContinue).Hidden();
        return panel;
    }
}
