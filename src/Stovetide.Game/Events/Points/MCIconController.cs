namespace Stovetide.Game;

/// <summary>
/// The way to the next master-chef gift, for a level that has just been won: its medal is not booked yet, so the text
/// counts one more than the bar. After the last gift it shows nothing.
/// </summary>
public sealed class MCIconController(Image gift, Bar progress) : Component
{
    public static MCIconController Build()
    {
        var (gift, progress) = (Image.Of(null, 150).At(0, 28), Bar.Create(Hue.Green, 170, 38).At(10, -72));
        var medal = Image.Of(null, 72).At(-76, -72).Having(new MCThemeMedal());
        return new Node("MasterChefProgress", Decor.Rays(240, Palette.Gold).At(0, 28), gift.Bobbing(), progress, medal)
            .Add(new MCIconController(gift, progress));
    }

    protected override void OnCreated()
    {
        var track = PointEvent.MasterChef;
        if (track.NextReward is not { } next)
        {
            Node.SetActive(false);
            return;
        }
        gift.Art = next.ClosedArt;
        progress.Value = (float)track.Points / next.Target;
        progress.Caption.Value = Label.Fraction(track.Points + 1, next.Target);
    }
}
