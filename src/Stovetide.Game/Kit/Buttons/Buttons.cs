namespace Stovetide.Game;

/// <summary>
/// The kit's buttons, as <c>Button.Green(…)</c>. Green confirms, plays or buys, and a panel has one; orange calls out;
/// blue is neutral; red gives up. A button's node is named after its text or key.
/// </summary>
public static class Buttons
{
    const float RoundSide = 96;

    /// <summary>Canvas units: a fingertip. A smaller button takes taps a little beyond its face.</summary>
    public const float LeastTapSide = 88;

    extension(Button)
    {
        public static KitButton Green(Phrase label, Action? onClick = null) => Button.Of(Hue.Green, label, onClick);

        public static KitButton Green(Phrase label, Cost cost, Action? onClick = null) => KitButton.Create(Hue.Green, null, label, cost, onClick);

        public static KitButton Orange(Phrase label, Action? onClick = null) => Button.Of(Hue.Orange, label, onClick);

        public static KitButton Blue(Phrase label, Action? onClick = null) => Button.Of(Hue.Blue, label, onClick);

        public static KitButton Red(Phrase label, Action? onClick = null) => Button.Of(Hue.Red, label, onClick);

        /// <summary>Offers something for watching a video.</summary>
        public static KitButton Video(Phrase label, Action? onClick = null) => Button.Of(Hue.Blue, label, onClick, Icons.Video);

        /// <summary>Shows just its price.</summary>
        public static KitButton Price(Cost cost, Action? onClick = null) => KitButton.Create(Hue.Green, null, "", cost, onClick);

        /// <summary>Any colour, with an icon before the words, a cost after them, or both.</summary>
        public static KitButton Of(Hue hue, Phrase label, Action? onClick = null, string? icon = null, Cost? cost = null) =>
            KitButton.Create(hue, icon, label, cost, onClick);

        /// <summary>A disc with a glyph or an icon, named after it, no smaller than a fingertip.</summary>
        public static Button Round(Hue hue, string glyph, Action? onClick = null, float side = RoundSide)
        {
            side = Math.Max(side, LeastTapSide);
            var disc = Image.Of(RoundArt(hue));
            var look = new Node("Look", disc, Image.Of(glyph, 66).Named("Glyph").At(0, 3));
            var button = Button.Around(look.Scaled(side / RoundSide), side, side, onClick).Named(glyph[(glyph.LastIndexOf('/') + 1)..]);

            // A disc that hears nothing turns grey, as the kit's other buttons do, so that a refused press is seen as one.
            button.InteractableChanged += live => disc.Art = RoundArt(live ? hue : Hue.Grey);
            return button;
        }

        /// <summary>Makes anything a button of its own size, with the squash and the click.</summary>
        public static Button Around(IHasNode look, Action? onClick = null) => Button.Around(look, look.Node.Width, look.Node.Height, onClick);

        public static Button Around(IHasNode look, float width, float height, Action? onClick = null)
        {
            var holder = new Node("Look", look).Stretched();
            return new Node(look.Node.Name, holder).Sized(width, height).Add(new Button()).OnClick(onClick).WithFeedback(holder);
        }
    }

    static string RoundArt(Hue hue) => $"kit/controls/round-{hue.Name}";

    /// <summary>The look squashes, not the button's own node, so its tap area stays put and others may scale it.</summary>
    internal static T WithFeedback<T>(this T button, Node look) where T : Button
    {
        var rig = new Rig(
            new Clip(ButtonAnimatorControl.Pressed, 0.08f).Scale(look, Ease.QuadOut, (0, 1), (0.08f, 0.94f)),
            new Clip(ButtonAnimatorControl.Released, 0.22f).Scale(look, (0, 0.94f), (0.1f, 1.04f), (0.22f, 1)),
            new Clip(ButtonAnimatorControl.Throb, 1.2f) { Loops = true }.Scale(look, (0, 1), (0.6f, 1.05f), (1.2f, 1)))
        { RealTime = true };
        button.LeastSide = LeastTapSide;
        return button.Having(rig).Having(new ButtonAnimatorControl { anim = rig, button = button }).Having(new ButtonClickAudio());
    }
}
