namespace Stovetide.Game;

/// <summary>A customer, who walks in, orders, waits and leaves. Its origin is on the counter, under the head.</summary>
public sealed partial class CustomerController : Component
{
    /// <summary>The id of a tutorial's customers, which the waves never ask for.</summary>
    public const int ScriptedId = 100;

    const float ScriptedSpeed = 2.75f;
    const float ScriptedPatience = 30;
    const float HappyLength = 1;

    public required StateAnimCustomerControl animCustomerControl;
    public required Node coinSpawnPosition;

    /// <summary>Shown while the pudding holds this customer's patience.</summary>
    public required Node puddingEffect;

    /// <summary>The eyes, nose and mouth, which a tutorial's chef must leave in view.</summary>
    public required Node face;

    public int ID = ScriptedId;
    public SeatController seatTarget = null!;
    public Node exitTarget = null!;

    /// <summary>The dishes still wanted.</summary>
    public List<int> foodOrders = [];

    /// <summary>The bubbles still on the board.</summary>
    public readonly List<Product> activeProducts = [];

    public Patience Patience { get; } = new();

    /// <summary>Patience left, in seconds.</summary>
    public float remainTime => Patience.Left;

    /// <summary>Full patience, in seconds.</summary>
    public float waitTime => Patience.Full;

    /// <summary>The share of its patience that a tutorial's customer starts with.</summary>
    public float waitTimePercent = 1;

    /// <summary>In world units a second.</summary>
    public float speed;

    public bool isTut;
    public bool isEvent;

    /// <summary>Seated with the order shown; only now can it be served.</summary>
    public bool isWaiting;

    public bool isLeaving;
    public bool isUnderPuddingEffect => Patience.IsFrozen;

    GameController gameController = null!;

    /// <summary>Which of the <see cref="Cast"/> this is.</summary>
    public required int Look { get; init; }

    Vector3 Overhead => Node.Position + new Vector3(0, 2, 0);

    public void Init(Node spawnPos, Node exitPos, SeatController target, int[] foods, bool isPuddingActive, bool isEvent)
    {
        var level = LevelDataController.Instance.currentLevel;
        (seatTarget, exitTarget, this.isEvent) = (target, exitPos, isEvent);
        Patience.SetFull(level.GetCustomerWaitTime());
        speed = level.GetCustomerSpeed();
        foodOrders = [.. foods];
        (isWaiting, isLeaving) = (false, false);
        Node.Position = spawnPos.Position;
        Node.Alpha = Presence(MathF.Abs(Node.Position.X - target.Node.Position.X));
        Node.SetActive(true);
        gameController.OnCustomerAdmitted();
        if (isPuddingActive)
            OnPuddingActive();
        StartRoutine(Live());
    }

    public bool CheckFood(int foodId) => isWaiting && foodOrders.Contains(foodId);

    /// <summary>Sends the customer home from wherever it is. A dish still in the air is not paid for.</summary>
    public void StopCustomer()
    {
        if (isLeaving)
            return;
        Patience.RunOut();
        StopAllRoutines();
        StartRoutine(Leave(isQuit: false));
    }

    public void OnIceCreamActive()
    {
        Patience.Restore();
        Cheer();
    }

    public void OnPuddingActive()
    {
        OnIceCreamActive();
        SetUnderPudding(true);
    }

    public void OnPuddingDeactive() => SetUnderPudding(false);

    protected override void OnCreated() => gameController = Scenes.Get<GameController>();

    protected override void OnStart()
    {
        if (!isTut)
            return;
        speed = ScriptedSpeed;
        Patience.SetFull(ScriptedPatience);
        StartRoutine(Live());

        // An event lesson's guest is not counted when it leaves, and so does not take a place of the level's own.
        if (!isEvent)
            gameController.OnCustomerAdmitted();
        After(Wait.Frame, () =>
        {
            CustomerFactory.Instance.activeCustomers.Add(this);
            CustomerFactory.Instance.freeSeats.Remove(seatTarget);
        });
    }

    void SetUnderPudding(bool under)
    {
        Patience.IsFrozen = under;
        puddingEffect.SetActive(under);
    }

    // A treat may land on someone who is walking, who must not glide on with folded hands.
    void Cheer()
    {
        if (animCustomerControl.IsWalking)
            return;
        animCustomerControl.SetSate(StateCustomer.HAPPY);
        animCustomerControl.SetStateDelay(StateCustomer.IDLE, HappyLength);
    }

    static void Send<T>(T body) where T : class, IMessageBody<T> => MessageManager.Instance.Send(body);
}
