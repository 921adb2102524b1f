/*
 * Builds the panels that announce one new customer or the pair. Each builder makes the guests and
 * the hidden parts first, places them in a bare modal, and gives the same nodes to the controller
 * whose routine will move and reveal them. Closing by a tap outside and through the UI controller
 * leads to the same OnClick. TapHint is shared by both panels.
 */
namespace Stovetide.Game;

public static class UnlockCusomterPanelView
{
    const float StarDrop = 700;

    /// <summary>
    /// The resting places. X goes to the star's holder and Y to the image inside it, so the
    /// controller can drop each holder to 0 without knowing where its star belongs. The first star
    /// starts at 700 + 190 = 890 and comes to rest at 190.
    /// </summary>
    static readonly (float X, float Y, float Side)[] Stars =
        [(-470, 190, 130), (-360, -10, 90), (-540, -70, 70), (470, 210, 100), (370, 20, 120), (540, -90, 76)];

    /// <summary>Null for a customer who has no panel.</summary>
    public static UnlockCusomterPanelController? Build(int customerId)
    {
        // Tested before anything is built, so a refused customer leaves no nodes behind.
        if (!Cast.Special.Contains(customerId))
            return null;
        var (guest, hint) = (Cast.Guest(customerId), TapHint());
        Node[] stars = [.. Stars.Select(star => new Node("Star", Image.Of(Icons.Star, star.Side).At(0, star.Y).Swaying(10))
            .At(star.X, StarDrop))];
        var modal = Panel.Bare(new Node("Body", Decor.Rays(1000, Palette.Gold).At(0, 40)).With(stars).With(
            Ribbon.Large(Text.Key("customer_unlocked"), Hue.Purple).At(0, 430),
            CustomerBooth.Window(guest, 700).At(0, -200),
            CustomerBooth.Counter(700).At(0, -286).With(
                Label.Outlined(SpecialCustomers.Name(customerId), 54).AtMost(640).At(0, 34),
                Label.Ink(SpecialCustomers.Motto(customerId), 28).AtMost(640).At(0, -32)),
            Decor.Confetti(),
            hint));
        // The controller gets the modal's rig because it plays the appear and disappear clips
        // itself.
        var panel = modal.Named("UnlockCustomerPanel")
            .Add(new UnlockCusomterPanelController { anim = modal.Rig, sgCustomer = guest, goTap = hint, goStars = stars });
        modal.ClosableOutside(panel.OnClick);
        // Off the panel stack, over the panel it was bought from: the back key goes on as a tap does.
        UIController.Instance.Open(panel, panel.OnClick);
        return panel;
    }

    /// <summary>
    /// Hidden until the panel's routine has run to its end.
    /// </summary>
    internal static Node TapHint() =>
        Label.Outlined(Text.Key("customer_tap"), 40).AtMost(900).At(0, -450).Pulsing().Hidden().Node;
}

public static class Unlock2CustomerPanelView
{
    const int Suitor = 3004;
    const int Sweetheart = 3005;
    const float StartX = 680;
    const float Width = 1720;

    public static Unlock2CustomerPanelController Build()
    {
        // Both guests start in their walking clip, which the controller's routine relies on.
        var (suitor, sweetheart) = (Cast.Guest(Suitor, GuestClips.Move), Cast.Guest(Sweetheart, GuestClips.Move));
        // Window sets each guest's position, with X at 0, so the starting places must be set after
        // it. From there they walk in from 680 to 250 on either side, within the window's half
        // width of 860.
        var (left, right) = (CustomerBooth.Window(suitor, Width), CustomerBooth.Window(sweetheart, Width));
        (suitor.Node.X, sweetheart.Node.X) = (-StartX, StartX);
        // Mirrors the right-hand guest to face the other. Multiplying keeps the scale that Window
        // has set, which is why this comes after it.
        sweetheart.Node.LocalScale *= new Vector2(-1, 1);
        var heart = Image.Of(Icons.Heart, 190).At(0, 220).Pulsing(1.2f).Hidden();
        var sparks = new Node("Sparks", Decor.Confetti(), Decor.Sparkles(1100, 600)).Hidden();
        var hint = UnlockCusomterPanelView.TapHint();
        var modal = Panel.Bare(new Node("Body",
            Decor.Rays(1100, Color.Hex(0xffa6c1)).At(0, 40),
            Ribbon.Large(Text.Key("customer_pair_unlocked"), Hue.Pink).At(0, 430),
            left.At(0, -200),
            right.At(0, -200),
            Frames.Tile(Hue.Pink, Width, 172).At(0, -286).With(
                Label.Outlined(Text.Key("customer_pair_motto"), 46).AtMost(1100).At(0, 6),
                Image.Of("events/props/roses", 200).At(-720, 20),
                Image.Of("events/props/roses", 200).At(720, 20)),
            heart,
            sparks,
            hint));
        // This controller holds no rig for the modal and never plays the appear clip, so the rig
        // has to start with it.
        modal.Rig.DefaultClip = Modal.Appear;
        var panel = modal.Named("Unlock2CustomerPanel").Add(new Unlock2CustomerPanelController
        {
            sgCustomer = suitor,
            sgCustomer1 = sweetheart,
            goHeart = heart.Node,
            goStar = sparks,
            goTap = hint,
        });
        modal.ClosableOutside(panel.OnClick);
        // Off the panel stack, over the panel it was bought from: the back key goes on as a tap does.
        UIController.Instance.Open(panel, panel.OnClick);
        return panel;
    }
}
