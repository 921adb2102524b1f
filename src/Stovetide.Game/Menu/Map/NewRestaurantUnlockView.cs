/*
 * Builds the announcement's nodes, hands the panel the ones it changes, and opens the result
 * hidden. The picture, name and headline start empty because Init fills them for each showing, so
 * one built panel can announce several restaurants.
 */
namespace Stovetide.Game;

static class NewRestaurantUnlockView
{
    public static NewRestaurantUnlockPanel Build()
    {
        var building = Image.Of(null).Scaled(1.3f).At(0, -165);
        var headline = Label.Hero("").OneLine(1400).At(0, 385);
        var ribbon = Ribbon.Medium("").At(0, -220);
        var proceed = Button.Green(Text.Key("common_continue")).Resized(400).Throbbing().At(0, -390);
        var modal = Panel.Bare(new Node("Announcement",
            Decor.Rays(1100, Palette.Gold).At(0, 60),
            building.Pulsing(1.03f, 2),
            Decor.Sparkles(760, 560).At(0, 80),
            headline,
            ribbon,
            proceed,
            Decor.Confetti())).LeftBy(proceed);

        // The panel switches the modal's backdrop, the same node that is opened and hidden below,
        // so Init's SetActive reveals the whole announcement.
        var panel = modal.Named("NewRestaurantUnlockPanel").Add(new NewRestaurantUnlockPanel
        {
            anim = modal.Rig,
            panel = modal.Backdrop,
            resImage = building,
            resName = ribbon.Title,
            headline = headline,
        });
        proceed.OnClick(panel.OnClickClose);

        // It is not on the panel stack, and the back key goes on as Continue does.
        UIController.Instance.Open(modal.Backdrop, panel.OnHide).Hidden();
        return panel;
    }
}
