/*
 * Builds the panel as nested nodes: engine and wagons in a train, the train in a line shown at
 * half size, and the line in front of rails on a scenery modal. The wagon slots are made first,
 * because the wagons node and the panel share them. They hold no step yet: the panel's InitTrain
 * fills them, and fills them again as the train moves.
 */
namespace Stovetide.Game;

public static class BuffetTrainView
{
    /// <summary>
    /// Once the wagons scroll, the current one is in slot 2, with two taken wagons behind it and up
    /// to four ahead.
    /// </summary>
    const int Slots = 7;

    // The train is laid out at twice the size at which it is shown, and the wagon's picture is stretched to its pitch.
    const float TrainUnits = 2;
    /// <summary>
    /// 625 / 2 / 264 is about 1.18, which makes 264 units of picture 312.5 wide: one pitch at the
    /// size shown.
    /// </summary>
    const float StockScale = BuffetTrainPanelController.WagonPitch / TrainUnits / 264;
    const float FirstWagonX = 900;
    const float EngineX = 260;
    const float RailY = -246;

    static readonly ParticleStyle Smoke = new("events/props/smoke")
    {
        Rate = 3,
        Lifetime = 1.8f,
        Speed = (80, 110),
        Direction = (60, 80),
        Size = (0.5f, 0.7f),
        Growth = 2.6f,
    };

    public static EventTheme Theme { get; } = new("buffet-train", Hue.Blue, "buffet_train", "buffet_train_goal");

    public static BuffetTrainPanelController Build(BuffetTrainController controller)
    {
        BuffetTrainElement[] slots = [.. Enumerable.Range(0, Slots).Select(slot => Wagon(controller, slot))];
        var (wagons, engine) = (new Node("Wagons", slots), Engine());
        var train = new Node("Train", engine, wagons);
        // Five tiles, from x = -640 to 640. They are outside the train's node, so they stand still
        // while it rides past.
        var rails = Enumerable.Range(-2, 5).Select(tile => Image.Of("events/props/rails").At(tile * 320, RailY));
        var modal = SceneryFrame.Build(Theme, SceneryFrame.Scenery("summer").Having(new BuffetTrainThemeController()),
            controller.SecondsLeft, [.. rails, new Node("Line", train).Scaled(1 / TrainUnits).At(0, RailY - 25)]);
        return new BuffetTrainPanelController
        {
            modal = modal,
            trainObj = train,
            animator = train.Add(new Rig(new Clip(BuffetTrainPanelController.Leave, 0.1f).Turn(engine, (0, 0), (0.1f, -5)))),
            Wagons = wagons,
            buffetTrainElements = slots,
            lockUI = LadderParts.InputLock(modal),
        }.Closable();
    }

    static Node Engine()
    {
        var picture = Image.Of("events/props/engine");
        // Mirrors the picture alone; done on the outer node, it would turn the smoke's drift round
        // as well.
        picture.Node.LocalScale = new Vector2(-1, 1);
        return new Node("Engine", Particles.Of(Smoke).At(-71, 200), picture.Bobbing(2, 0.5f))
            .Scaled(StockScale * TrainUnits).At(EngineX, 0);
    }

    // The padlock hangs on the load's lower left corner, beside the button and clear of its words, which fill the button in
    // some languages.
    const float PadlockX = -128;
    const float PadlockY = 148;

    /// <summary>
    /// The buy button is created with the product of step 2, the first step that has one. Init
    /// gives it the right product whenever the slot shows a sold step.
    /// </summary>
    static BuffetTrainElement Wagon(BuffetTrainController controller, int slot)
    {
        var cells = LadderParts.Cells(3, 104);
        var wagon = new BuffetTrainElement
        {
            Cells = cells,
            Wagon = Image.Of("events/props/wagon-blue").Scaled(StockScale),
            Load = Frames.Reward(Hue.Teal, 268, 310).With(Decor.Glow(250), Grid(2, 14, cells).At(0, 10)).At(0, 286),
            freeBtn = Button.Green(Text.Key("common_free")).Resized(216, 78).At(0, 106),
            IAPBtn = BuyButtons.Create(BuffetTrainDataConfig.PackIdOf(2)!, controller.OnCompletePurchase)
                .Resized(216, 78).At(0, 106),
            lightObject = LadderParts.Spotlight(560).At(0, 320),
            lockIcon = LadderParts.Padlock().At(PadlockX, PadlockY),
            freeAdsIcon = Image.Of(Icons.NoAds, 84).At(-104, 446).Node,
            tagIcon = Chip.Burst("").Scaled(0.76f).At(104, 456),
            tickObj = Chip.Tick().Scaled(1.7f).At(0, 106),
        };
        // The ID is read at the click, not captured now, because the slot will show other steps
        // later.
        wagon.freeBtn.OnClick(() => controller.OnClickClaimFree(wagon.ID));
        // Later children are drawn over earlier ones: the light lies behind, the load stands in
        // the wagon, and buttons and badges are in front. The scale of 2 undoes the line's half,
        // so the sizes above are those seen on screen.
        return new Node("Wagon", wagon.lightObject, wagon.Load, wagon.Wagon, wagon.freeBtn, wagon.IAPBtn,
                wagon.lockIcon, wagon.freeAdsIcon, wagon.tagIcon, wagon.tickObj)
            .Scaled(TrainUnits).At(FirstWagonX + slot * BuffetTrainPanelController.WagonPitch, 0).Add(wagon);
    }
}

/// <summary>The countryside of the train's theme.</summary>
public sealed class BuffetTrainThemeController()
    : ThemedPicture(() => Lands[BuffetTrainController.Instance.GetIndexPanelPrefab()])
{
    /// <summary>
    /// In the order of the controller's ThemeIds and as many of them, since its index is used here:
    /// "BF002" gives 1, autumn.
    /// </summary>
    static readonly string[] Lands =
        ["events/scenery/summer", "events/scenery/autumn", "events/scenery/winter", "events/scenery/spring"];
}
