namespace Stovetide.Game;

/// <summary>Knows who is in the restaurant, and who gets a dish.</summary>
public sealed partial class CustomerFactory : Component
{
    public required IReadOnlyList<SeatController> seats;

    /// <summary>The two doors. A customer enters by one and leaves by the other.</summary>
    public required IReadOnlyList<Node> spawnPos;

    public readonly List<SeatController> freeSeats = [];
    public readonly List<CustomerController> activeCustomers = [];
    public bool isEvent;

    readonly List<CustomerController> customersPool = [];
    bool isPuddingActive;

    public static CustomerFactory Instance => Shared.Get<CustomerFactory>();

    public bool CheckFood(int foodId)
    {
        foreach (var customer in activeCustomers)
        {
            if (customer.CheckFood(foodId))
                return true;
        }
        return false;
    }

    /// <summary>Gives the dish to the least patient customer who wants it. The caller may dispose of it at once.</summary>
    public void ServeFood(Food food)
    {
        SortByPatience();
        activeCustomers.Find(customer => customer.CheckFood(food.FoodId))?.ServeFood(food);
    }

    public CustomerController? GetCustomerHasShortestWaitime()
    {
        SortByPatience();
        return activeCustomers.Find(static customer => customer.isWaiting);
    }

    public List<CustomerController> GetCurrentCustomer() => [.. activeCustomers];

    public void OnPuddingActive()
    {
        isPuddingActive = true;
        activeCustomers.ForEach(customer => customer.OnPuddingActive());
    }

    public void OnPuddingDeactive()
    {
        isPuddingActive = false;
        activeCustomers.ForEach(customer => customer.OnPuddingDeactive());
    }

    public void ReleaseSeat(SeatController seat) => freeSeats.Add(seat);

    public void DisposeCustomer(CustomerController customer)
    {
        customersPool.Add(customer);
        activeCustomers.Remove(customer);
    }

    // The newest factory wins: the scene of a replayed level may be built before the old one has gone.
    protected override void OnCreated()
    {
        Shared.Set(this);
        freeSeats.AddRange(seats);
    }

    protected override void OnStart() => ChooseLooks();

    // An insertion sort, which is stable and allocates nothing: the ice cream asks every frame.
    void SortByPatience()
    {
        for (var next = 1; next < activeCustomers.Count; next++)
        {
            for (var at = next; at > 0 && activeCustomers[at - 1].remainTime > activeCustomers[at].remainTime; at--)
                (activeCustomers[at - 1], activeCustomers[at]) = (activeCustomers[at], activeCustomers[at - 1]);
        }
    }
}
