/*
 * Builds the delivery popup with its crate, van, ribbon and open button, and returns its
 * controller. Two rigs are involved: the modal's own brings the popup in and out, while the one
 * made here moves the crate. Clip names and length come from the controller's constants, because
 * its routine plays them by name and waits for their end. The popup is returned hidden and stays
 * so until Init is called.
 */
namespace Stovetide.Game;

public static class ItemDeliveredView
{
    public static ItemDeliveredPanelController Build()
    {
        const float end = ItemDeliveredPanelController.OpenSeconds;
        var crate = Image.Of("menu/boxes/crate-closed").Scaled(1.8f).At(-97, -250);
        var confetti = Decor.Confetti().At(-97, 0).Hidden();
        // Swings to alternating sides, wider with each beat: beat 1 turns -0.4 at 0.12 s and beat
        // 19 turns -7.6 at 2.28 s. The clip adds a return to 0 at 2.4 s, just before the crate
        // opens at 2.5 s.
        var rattle = Enumerable.Range(0, 20).Select(beat => (beat * 0.12f, beat * (beat % 2 == 0 ? 0.4f : -0.4f)));
        var rig = new Rig(
            new Clip(ItemDeliveredPanelController.Loop, 1.2f) { Loops = true }.ScaleY(crate, (0, 1), (0.6f, 1.06f), (1.2f, 1)),
            new Clip(ItemDeliveredPanelController.Open, end)
                .Turn(crate, [.. rattle, (2.4f, 0)])
                .Picture(crate, (0, "menu/boxes/crate-closed"), (end - 0.3f, "menu/boxes/crate-open"))
                .Show(confetti, (0, false), (end - 0.3f, true)));
        var open = Button.Green(Text.Key("delivery_open")).Throbbing().Named("OpenCrate").At(0, -380);
        var modal = Panel.Bare(new Node("Delivery",
            Decor.Rays(900, Palette.Gold).At(0, -60),
            Image.Of("menu/boxes/van").Scaled(1.3f).At(290, -220).Bobbing(5, 0.5f),
            crate,
            confetti,
            Ribbon.Medium(Text.Key("upgrade_arrived"), Hue.Orange).At(0, 330),
            open).Having(rig)).LeftBy(open);
        var panel = modal.Named("ItemDelivered").Add(new ItemDeliveredPanelController
        {
            panel = modal.Backdrop,
            anim = modal.Rig,
            sgDelivery = rig,
            goBtnOpen = open.Node,
        });
        open.OnClick(panel.OnClickOpen);
        modal.Backdrop.Hidden();
        return panel;
    }
}
