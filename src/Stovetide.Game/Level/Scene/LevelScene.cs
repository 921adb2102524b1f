namespace Stovetide.Game;

/// <summary>What every level holds. A kitchen adds its stations and dishes; a tutorial then patches the result.</summary>
public sealed partial class LevelScene
{
    // Out of sight on the widest screen.
    const float DoorX = 12;

    static readonly float[] SeatXs = [-7.18f, -3.19f, 0.8f, 4.79f];

    readonly Node room;
    readonly Node[] doors = [new Node("Left door").At(-DoorX, 0), new Node("Right door").At(DoorX, 0)];
    readonly Node goalsIntro;

    public LevelScene(int chapter)
    {
        Chapter = chapter;
        room = RoomView.Build(chapter);
        Seats = [.. SeatXs.Select((x, index) => SeatView.Build(index).At(x, 0))];
        Customers = new Node("Customers").With(Seats).With(doors).Ordered(LevelLayers.Guests)
            .Add(new CustomerFactory { seats = Seats, spawnPos = doors, isEvent = IsEvent });

        var combo = new ComboView();
        Hud = HudView.Build(combo, () => Controller!).AddTo(Canvas);
        var panels = BuildPanels();
        Controller = new Node("GameController").Add(new GameController
        {
            toppanel = Hud,
            pausePanel = panels.Pause,
            winPanel = panels.Win,
            losePanel = panels.Lose,
            itemPanel = panels.Offers,
            backgroundMusic = IsEvent ? Sounds.EventMusic : Sounds.ZoneMusic(Zones.Of(chapter)),
            foodOrder = [.. Seats.Select(seat => seat.orderBoard)],
            canvasTrans = OverlayCanvas,
            customerHasCome = CustomerHasCome.Build,
            isEvent = IsEvent,
        });
        ComboBar = combo.Bar(Controller);
        goalsIntro = NewCanvas("Intro", LevelLayers.Intro).With(GoalsView.Build(Controller));

        var props = new Node("Props").Ordered(LevelLayers.Props).Add(new PropFactory { gameController = Controller });
        Rules.With(Customers, ComboBar, props, goalsIntro);
        new Node(ComboBarController.EffectsParent).Ordered(LevelLayers.Props).AddTo(Canvas);
        Controller.Having(new BackKey(Controller.OnHidePanel));
        AddItems();
    }

    public int Chapter { get; }
    public bool IsEvent => Chapters.IsEvent(Chapter);

    public GameController Controller { get; }
    public CustomerFactory Customers { get; }
    public ComboBarController ComboBar { get; }
    public ToppanelController Hud { get; }

    /// <summary>From left to right.</summary>
    public IReadOnlyList<SeatController> Seats { get; }

    /// <summary>Takes the stations, in world units.</summary>
    public Node Worktop { get; } = new("Worktop");

    /// <summary>Takes what must run on while a hint hides <see cref="Canvas"/>: factories, and the owners of routines.</summary>
    public Node Rules { get; } = new("Rules");

    public Node WorldCanvas { get; } = NewCanvas(SceneFrame.CanvasWorldName, SceneFrame.CanvasWorldOrder);
    public Node Canvas { get; } = NewCanvas(SceneFrame.CanvasName, SceneFrame.CanvasOrder);
    public Node PanelCanvas { get; } = NewCanvas(SceneFrame.CanvasCameraName, SceneFrame.CanvasCameraOrder);
    public Node OverlayCanvas { get; } = NewCanvas(SceneFrame.CanvasOverlayName, SceneFrame.CanvasOverlayOrder);

    Node RewardProps { get; } = NewCanvas("RewardProps", SceneFrame.PropsOrder).Having(new RewardPropController());

    /// <summary>The controller comes first, so that everything else starts on a level that has been read.</summary>
    public IEnumerable<IHasNode> Roots =>
        [Controller, room, Rules, Worktop, WorldCanvas, Canvas, PanelCanvas, OverlayCanvas, RewardProps];

    /// <summary>Leaves the level waiting, with no goals intro, until a tutorial starts its loop.</summary>
    public LevelScene AsTutorial()
    {
        Controller.isTut = true;
        goalsIntro.SetParent(null);
        return this;
    }

    /// <summary>A tutorial's customer, who sets out when shown, so many world units to the left of the seat.</summary>
    public CustomerController PlaceCustomer(int seat, int[] dishes, float distance = 1.5f)
    {
        var placed = Customers.Node.GetAllInChildren<CustomerController>(true).Count();
        var customer = CustomerView.Build(Cast.Ordinary[(Chapter - 1 + placed) % Cast.Ordinary.Count]);
        (customer.ID, customer.isTut, customer.isEvent) = (CustomerController.ScriptedId, true, IsEvent);
        (customer.seatTarget, customer.exitTarget, customer.foodOrders) = (Seats[seat], doors[1], [.. dishes]);
        return customer.At(SeatXs[seat] - distance, 0).AddTo(Customers);
    }

    static Node NewCanvas(string name, int sortingOrder) => Engine.Canvas.Create(name, sortingOrder).Node;
}
