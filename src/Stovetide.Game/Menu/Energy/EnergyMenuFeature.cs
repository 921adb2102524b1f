/*
 * Builds the HUD's energy pill and gives its count, countdown, icon and plus button to the
 * controller that keeps them current. The press is wired last, because it calls a method of that
 * controller, which needs the finished parts first.
 */
namespace Stovetide.Game;

public static class EnergyMenuFeature
{
    public static void AddTo(MenuLayout layout)
    {
        var icon = Image.Of(Icons.Energy, 98).Anchored(Align.Left, 6);
        var count = Label.Ink("", 38).Named("EnergyCount").At(-82, 3);
        var countdown = Chip.Tag("", 146).At(22, 2);
        var buy = Button.Round(Hue.Green, Glyphs.Plus, side: 62).Named("AddEnergy").Anchored(Align.Right, -24);
        var energy = Frames.Pill(300).Named("Energy").With(countdown, count, icon, buy).Add(new EnergyController
        {
            energyCount = count,
            timeCountDown = countdown.Text,
            energyIcon = icon,
            buyEnergyBtn = buy,
            cameraCanvas = layout.CameraCanvas,
        });
        buy.OnClick(energy.OpenBuyEnergyPanel);
        energy.AddTo(layout.Hud.EnergySlot);
    }
}
