namespace Stovetide.Game;

/// <summary>The left half of the truck's panel: the truck on its road, the batch in the making, and the button for it.</summary>
public sealed class TruckCounter
{
    const float Width = 740;

    // An upgrade is cheered in two steps of this length: the truck bounces and the chef waves, then it jumps and she cheers.
    const float CelebrationStepSeconds = 2;
    const string Bounce = "idle-claim";
    const string Jump = "click_claim";

    readonly Node fullCreamFx = new Node("Shine", Decor.Rays(760, Palette.Gold), Decor.Sparkles(520, 320)).At(0, -20);
    readonly Bar timeIceCreamMaker = Bar.Create(Hue.Pink, 540, 54, Icons.Clock);
    readonly Text batch = Label.Outlined("", 40);
    readonly Text lvText = Label.Hero("");
    readonly Node upgradeFx;
    readonly Rig iceCreamAnim;
    readonly Rig effectCar;
    readonly Rig effectHuman = Cast.Chef(ChefClips.Talk);

    public TruckCounter()
    {
        var car = new Node("TruckCar", Truck.At(0, -200), Hatch);
        effectCar = car.Add(new Rig(
            new Clip(Bounce, 0.5f) { Loops = true }.MoveY(car, (0, 0), (0.25f, 10), (0.5f, 0)),
            new Clip(Jump, 0.7f)
                .MoveY(car, (0, 0), (0.12f, -6), (0.35f, 48), (0.6f, -4), (0.7f, 0))
                .Turn(car, (0, 0), (0.35f, 4), (0.7f, 0))));
        upgradeFx = new Node("Upgraded",
                Decor.Confetti(),
                effectHuman.Node.Named("TruckChef").Scaled(0.42f).At(268, -96),
                lvText.At(-210, 150).Turned(8).Pulsing())
            .Having(new DisableAfterSecond(2 * CelebrationStepSeconds)).Hidden();
        var street = new Node("Street",
            Seafront(),
            fullCreamFx,
            Decor.Shadow(470).At(0, -196),
            car,
            upgradeFx).Sized(Width - 10, 460).Having(new Mask { CornerRadius = 22 });
        iceCreamAnim = street.Add(new Rig(
            new Clip(IceCreamController.Idle, 1.4f) { Loops = true }.ScaleY(Truck, (0, 1), (0.7f, 1.04f), (1.4f, 1)),
            new Clip(IceCreamController.Making, 0.4f) { Loops = true }.ScaleY(Truck, (0, 1), (0.2f, 1.012f), (0.4f, 1))));

        BtnClaimOff = Button.Of(Hue.Orange, Text.Key("truck_finish"), cost: FinishPrice).Resized(520).Named("FinishTruck");
        BtnFull.Interactable = false;
        Root = Column(gap: 26,
            Frames.Well(Width, 470).With(street, Stock.Named("TruckStock").Anchored(Align.TopRight, -130, -50)),
            Row(gap: 30, Space(10), timeIceCreamMaker, Image.Of(Icons.IceCream, 84).Swaying(), batch.At(-34, -8)),
            Space(Width, 112).With(BtnClaimOn, BtnClaimOff, BtnFull)).Node;
    }

    public Node Root { get; }
    public Image Truck { get; } = Image.Of(TruckLevel.Picture(0));
    public Node Hatch { get; } = new Node("Hatch").At(-30, -30);
    public Chip Stock { get; } = Chip.Wallet(Icons.IceCream, 210);
    public Cost FinishPrice { get; } = Cost.Rubies(100);

    public KitButton BtnClaimOn { get; } = Button.Green(Text.Key("BtnClaim")).Resized(420).Throbbing().Named("ClaimTruck");

    /// <summary>While a batch is being made: finishes it for rubies.</summary>
    public KitButton BtnClaimOff { get; }

    /// <summary>The batch is ready, but there is no room for it.</summary>
    public KitButton BtnFull { get; } = Button.Green(Text.Key("truck_storage_full")).Resized(420).Named("TruckFull");

    public void ShowStock(int stock, int storage) => Stock.Value = Label.Fraction(stock, storage);

    public void BumpStock()
    {
        Stock.Icon!.Node.Scale = 1;
        Stock.Icon.Tween(1.25f, 1, 0.1f, scale => Stock.Icon.Node.Scale = scale);
    }

    public void ShowBatch(int amount, float share, bool isFull, string timeLeft)
    {
        batch.Value = $"x{Label.Number(amount)}";
        timeIceCreamMaker.Value = share;
        timeIceCreamMaker.Caption.Phrase = isFull ? Text.Key("Full") : timeLeft;
        fullCreamFx.SetActive(isFull);
        var clip = isFull ? IceCreamController.Idle : IceCreamController.Making;
        if (iceCreamAnim.CurrentClip != clip)
            iceCreamAnim.Play(clip);
    }

    /// <summary>Runs in the panel, so that closing it ends the celebration, which hides itself after its two steps.</summary>
    public void Celebrate(int shownLevel)
    {
        AudioController.Instance.PlaySfx(Sounds.Upgrade);
        lvText.Phrase = Text.Key("truck_level_short", shownLevel);
        upgradeFx.SetActive(false);
        upgradeFx.SetActive(true);
        lvText.StartRoutine(DelayInitUpgradePanel());
    }

    /// <summary>A celebration that was cut short by closing the panel does not come back with it.</summary>
    public void EndCelebration()
    {
        upgradeFx.SetActive(false);
        effectCar.Stop();
    }

    IEnumerable<Wait> DelayInitUpgradePanel()
    {
        effectCar.Play(Bounce);
        effectHuman.Play(ChefClips.Talk);
        yield return Wait.Seconds(CelebrationStepSeconds);
        effectCar.Play(Jump);
        effectHuman.Play(ChefClips.Win);
    }

    /// <summary>The open sea at the edge of the first island's map, behind a strip of beach and the road.</summary>
    static Node Seafront() => new("Seafront",
        Image.Of("map/zone-1/land").At(1110, -250),
        Image.Of("map/life/sailboat").At(-290, -10).Scaled(0.8f).Swaying(),
        Image.Of("map/life/gull").At(-240, 160).Bobbing(),
        Band(0xffffff, top: -84),
        Band(0xffe3a3, top: -92),
        Band(0xfff4dc, top: -142),
        Band(0xd9a86c, top: -152));

    static Solid Band(int rgb, float top) => Solid.Of(Color.Hex(rgb)).Sized(Width, 200).Pivoted(Align.Top).At(0, top);
}
