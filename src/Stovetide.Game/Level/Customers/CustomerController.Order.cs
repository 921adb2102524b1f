namespace Stovetide.Game;

public sealed partial class CustomerController
{
    const float DishSpeed = 20;
    const float VanishingScale = 0.25f;

    Node ObjectiveIcon => gameController.toppanel.objectiveIcon.Node;

    /// <summary>Takes all that it needs of the dish at once, since the caller pools it.</summary>
    public void ServeFood(Food food) => StartRoutine(Receive(food.FoodId, food.GetFoodValue(isEvent), food.Node.Position));

    /// <summary>One bubble takes the middle slot, two the slots beside it, three the middle and the ends.</summary>
    public Node GetProductPos(int index, int total) => seatTarget.productsPos[SeatController.MostDishes - total + 2 * index];

    // The dishes go on the board as it grows in, so that it never shows empty; they are ordered, and can be served, only
    // once the guest has settled.
    void LayOutOrder()
    {
        foreach (var (index, id) in foodOrders.ToArray().Index())
        {
            var slot = GetProductPos(index, foodOrders.Count);
            var bubble = ProductFactory.Instance.SpawnProductById(id, slot.Position, slot);

            // The board is still swinging in, so the dish is stood on its slot itself rather than on where the slot is now.
            bubble.Node.LocalPosition = Vector3.Zero;
            bubble.PlayAppear();
            activeProducts.Add(bubble);
        }
    }

    void AnnounceOrder()
    {
        AudioController.Instance.PlaySfx(Sounds.Order);
        foreach (var bubble in activeProducts)
            Send(new FoodOrdered(bubble.FoodId, bubble.Node.Parent!.Position));
    }

    void ClearOrder()
    {
        activeProducts.ForEach(bubble => bubble.Dispose());
        activeProducts.Clear();
    }

    IEnumerable<Wait> Receive(int foodId, int value, Vector3 from)
    {
        Send(Signal.FoodServed);
        foodOrders.Remove(foodId);
        if (foodOrders.Count > 0)
            Patience.Refill();

        if (activeProducts.Find(product => product.FoodId == foodId) is { } bubble)
        {
            activeProducts.Remove(bubble);
            var slot = bubble.Node.Parent!.Position;
            var flight = FlyDish(bubble, from);
            AchivementController.Instance.OnServeFood(foodId);
            yield return Wait.Seconds(flight);

            AudioController.Instance.PlaySfx(Sounds.Serve);
            LevelPropViews.ServeSparkle().AddTo(seatTarget, slot);
            Cheer();
            gameController.DoCombo(Overhead);
            Pay(foodId, value, slot);
        }
        CloseGaps();
    }

    /// <summary>Sends a copy of the dish from the kitchen into its bubble, and tells how many seconds that takes.</summary>
    static float FlyDish(Product bubble, Vector3 from)
    {
        var to = bubble.Node.Position;
        var seconds = Math.Clamp(Vector2.Distance(from.XY, to.XY) / DishSpeed, 0.1f, 0.3f);
        var dish = ProductFactory.Instance.SpawnProductById(bubble.FoodId, from + new Vector3(0, 0.2f, 0), bubble.Node.Parent!);
        dish.Node.WorldScale = Vector2.One;
        bubble.ScaleTo(VanishingScale, seconds).Eased(Ease.QuintIn).Then(bubble.Dispose);
        dish.ScaleTo(VanishingScale, seconds).Eased(Ease.QuintIn);
        dish.MoveTo(to, seconds).Eased(Ease.QuadIn).Then(dish.Dispose);
        return seconds;
    }

    // What the objective counts flies to the top panel, and is booked when it lands.
    void Pay(int foodId, int value, Vector3 slot)
    {
        var props = PropFactory.Instance;
        if (gameController.Goals.Objective == ObjectiveTypes.Dishes)
            props.SpawnDish(foodId, slot, ObjectiveIcon);
        else
            gameController.OnFoodServed(foodId, slot);

        var doubled = LevelDataController.Instance.CheckItemActive(ItemIds.Double_Coin);
        var coins = doubled ? 2 * value : value;
        props.SpawnPlusCoinEffect(coinSpawnPosition.Position, coins);
        if (gameController.Goals.Objective == ObjectiveTypes.Gold)
            props.SpawnCoin(coins, slot, ObjectiveIcon, doubled);
    }

    void CloseGaps()
    {
        seatTarget.FitTo(activeProducts.Count);
        foreach (var (index, bubble) in activeProducts.Index())
            bubble.SetParent(GetProductPos(index, activeProducts.Count));
    }
}
