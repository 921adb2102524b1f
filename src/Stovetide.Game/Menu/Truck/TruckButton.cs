namespace Stovetide.Game;

/// <summary>The truck as it stands on the map, with its countdown or its lock.</summary>
public sealed class TruckButton : IHasNode
{
    // The map shows the truck small, so what must be read on it is drawn large.
    const float ChipScale = 2.2f;
    const float TruckY = -180;

    // The upper corner of the body above the cab, from the truck's foot, as drawn.
    static readonly Vector2 CabCorner = new(120, TruckY + 222);

    readonly Node lockLevel = Image.Of(Icons.Lock, 150).At(0, -150).Node;
    readonly Chip iceCreamRibbon = Chip.Tag("", 160, Icons.IceCream, widest: 220).Scaled(ChipScale).At(10, -225).Hidden();
    readonly Node claimFx = new Node("Shine", Decor.Rays(760, Palette.Gold)).Hidden();
    // On the corner of the cab's roof, whichever skin the truck wears: the body is the same in all of them.
    readonly Node claimNoti = Chip.Badge("!").Anchored(Align.Center, CabCorner.X, CabCorner.Y).Scaled(ChipScale).Hidden().Node;
    readonly Rig rig;

    public TruckButton()
    {
        var look = new Node("Truck", claimFx, Truck.At(0, TruckY), lockLevel, iceCreamRibbon, claimNoti).Sized(440, 380);
        rig = look.Add(new Rig(
            new Clip(IceCreamController.Idle, 1.6f) { Loops = true }.ScaleY(Truck, (0, 1), (0.8f, 1.02f), (1.6f, 1)),
            new Clip(IceCreamController.Active, 1.1f) { Loops = true }.MoveY(Truck, (0, 0), (0.2f, 36), (0.4f, 0), (1.1f, 0))));
        Button = Button.Around(look).At(0, 180);
    }

    public Button Button { get; }
    public Image Truck { get; } = Image.Of(TruckLevel.Picture(0));
    public Node Node => Button.Node;
    public bool IsDestroyed => Node.IsDestroyed;

    public void Unlock()
    {
        lockLevel.SetActive(false);
        iceCreamRibbon.SetActive(true);
    }

    public void Show(bool isFull, string timeLeft)
    {
        iceCreamRibbon.Text.Phrase = isFull ? Text.Key("BtnClaim") : timeLeft;
        claimFx.SetActive(isFull);
        claimNoti.SetActive(isFull);
        var clip = isFull ? IceCreamController.Active : IceCreamController.Idle;
        if (rig.CurrentClip != clip)
            rig.Play(clip);
    }
}
