/*
 * Builds the piggy bank's three looks as node trees. Filling and Full are made hidden along with
 * the win panel, and WinSheet.ShowPiggyBank activates one of them by whether the bank is full.
 * Build makes the smash only once a purchase is celebrated, and WinPanelController destroys it
 * afterwards.
 */
namespace Stovetide.Game;

/// <summary>The piggy bank on the win panel: filling, full, and being smashed.</summary>
static class PiggyBreakView
{
    const float Side = 190;
    /// <summary>
    /// Second at which the last blow lands; hammer, broken picture, squash and rubies are keyed to
    /// it. The rubies live until 1.6 + 2 = 3.6 s, within the 4.2 s that CelebratePiggy keeps the
    /// node.
    /// </summary>
    const float Smash = 1.6f;

    /// <summary>
    /// The caller keeps the chip, whose text is written just before the bank is shown.
    /// </summary>
    public static Node Filling(Chip bonus)
    {
        var gems = Particles.Of(new ParticleStyle(Icons.Ruby)
        {
            Rate = 3,
            Lifetime = 0.45f,
            Speed = (130, 150),
            Direction = (265, 275),
            Size = (0.3f, 0.36f),
        });
        return Space(Side, 170).Named("PiggyBank").PopsUp().With(
            gems.At(28, 108),
            Image.Of("shop/piggy/body", Side).Pulsing(1.04f, 0.66f),
            bonus.Scaled(1.15f).At(0, -78));
    }

    public static Node Full(Action onClick)
    {
        var look = new Node("PiggyFull", Decor.Rays(270, Palette.Gold), Image.Of("shop/piggy/full", Side).Swaying(5, 0.9f),
            Chip.Tag(Text.Key("Full")).Scaled(1.15f).At(0, -78));
        return Button.Around(look, Side, 170, onClick).PopsUp().Node;
    }

    /// <summary>Two blows of the hammer and a shower of rubies; it plays as soon as it is shown.</summary>
    public static Node Build()
    {
        var pig = Image.Of("shop/piggy/full").Scaled(1.4f).At(0, -80);
        var hammer = Image.Of("shop/piggy/hammer").Scaled(1.3f).At(330, 110);
        var shower = new Node("Shower", Decor.Confetti(), Particles.Of(new ParticleStyle(Icons.Ruby)
        {
            Burst = 40,
            Lifetime = 2,
            Speed = (500, 1100),
            Direction = (40, 140),
            Size = (0.4f, 0.8f),
            Spin = (-240, 240),
            Gravity = 1400,
        })).Hidden();
        // The first blow lands at 0.75 s, where the picture cracks; the squash around it starts
        // slightly earlier, at 0.72 s.
        var clip = new Clip("Break", Smash + 0.4f)
            .Turn(hammer, Ease.CubicIn, (0, 0), (0.55f, -25), (0.75f, 75), (1.4f, -35), (Smash, 80))
            .Fade(hammer, (Smash, 1), (Smash + 0.3f, 0))
            .Picture(pig, (0, "shop/piggy/full"), (0.75f, "shop/piggy/cracked"), (Smash, "shop/piggy/broken"))
            .ScaleY(pig, (0.72f, 1), (0.8f, 0.88f), (1, 1), (Smash, 1), (Smash + 0.08f, 0.85f), (Smash + 0.3f, 1))
            .Show(shower, (0, false), (Smash, true));
        return new Node("PiggyBreak", Solid.Of(Palette.Dim).Stretched(), Decor.Rays(1000, Palette.Gold), pig, hammer, shower)
            .Stretched().Having(new Rig(clip) { DefaultClip = clip.Name });
    }
}
