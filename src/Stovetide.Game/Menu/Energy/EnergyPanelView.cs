/*
 * Lays out the out-of-energy panel: a chef beside the message and two cards, the ruby refill and
 * the video point. The controller is created once the layout exists, since it needs the modal and
 * the video card, and the buttons are wired to it last.
 */
namespace Stovetide.Game;

static class EnergyPanelView
{
    public static EnergyPanelController Build()
    {
        var refill = Button.Price(Cost.Rubies(EnergyPanelController.RefillPrice)).Resized(300).Throbbing().Named("RefillEnergy");
        var video = Button.Video(Text.Key("common_free")).Resized(300).Named("EnergyVideo");
        var videoOffer = Offer(Hue.Blue, Text.Key("energy_one_point"), bolts: 1, video);
        var modal = Panel.Modal(Text.Key("energy_title"),
            Row(gap: 50,
                Showpiece.Chef(ChefClips.Point),
                Column(gap: 24,
                    Label.Body(Text.Key("energy_message"), width: 560, size: 34),
                    Row(gap: 28, Offer(Hue.Orange, Text.Key("energy_refill"), EnergyController.MAX_ENERGY, refill), videoOffer))),
            Hue.Blue);

        var panel = modal.Named("EnergyPanel").Add(new EnergyPanelController { modal = modal, videoOffer = videoOffer });
        refill.OnClick(panel.OnClickBuyEnergy);
        video.OnClick(panel.OnClickShowVideo);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    static Node Offer(Hue hue, Phrase title, int bolts, Button button)
    {
        // Places are counted from the middle and sorted from the outside in. Five bolts give -2,
        // 2, -1, 1, 0: the outer ones are 124 wide, 108 to the side and 36 lower, and the middle
        // one, added last, is 176 and upright. A single bolt gets place 0.
        var outerFirst = Enumerable.Range(0, bolts).Select(bolt => bolt - bolts / 2).OrderByDescending(Math.Abs);
        var fan = new Node("Bolts").With(outerFirst.Select(place =>
            Image.Of(Icons.Energy, 176 - 26 * Math.Abs(place)).At(place * 54, -9 * place * place).Turned(-14 * place)));
        return Frames.Card(hue, title, 360, 460).With(
            Decor.Rays(290, Palette.Gold).At(0, 28),
            fan.At(0, 42).Bobbing(),
            Label.Outlined($"+{Label.Number(bolts)}", 60).At(62, -40),
            Decor.Sparkles(280, 180).At(0, 40),
            button.At(0, -150));
    }
}
