/*
 * Layers light rays behind an art image or a chef, in a space of set size that a pop-up lays
 * beside its text.
 */
namespace Stovetide.Game;

/// <summary>The picture beside a small pop-up's words.</summary>
static class Showpiece
{
    public static Node Of(string art) => Space(320, 340).With(
        Decor.Rays(420, Palette.Gold),
        Image.Of(art, 260).Bobbing(),
        Decor.Sparkles(280, 280));

    public static Node Chef(string clip) => Space(320, 500).With(
        Decor.Rays(440, Palette.Gold).At(0, 20),
        Cast.Chef(clip).At(0, 34).Scaled(0.8f));
}
