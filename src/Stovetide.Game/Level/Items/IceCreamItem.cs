namespace Stovetide.Game;

/// <summary>Restores the patience of the customer who has the least: on a tap, or by itself when it runs low.</summary>
public sealed class IceCreamItem() : CustomerTreat(ItemIds.IceCream)
{
    // The share of patience below which one is used without a tap. A heart needs more than half.
    float questHeart = 0.2f;

    public void OnClickIceCream()
    {
        if (NeediestCustomer() is not { } customer)
            return;
        Analytics.LogEvent("use_icecream");
        Give(customer);
    }

    public void UseIceCreamTut()
    {
        if (Customers.GetCustomerHasShortestWaitime() is { } customer)
            Give(customer);
    }

    protected override void OnStart()
    {
        button.SetActive(DataController.Instance.IsItemUnlocked(ItemIds.IceCream));
        ShowStock();
        if (LevelDataController.Instance.currentLevel.ObjectiveType() == ObjectiveTypes.Hearts)
            questHeart = 0.5f;
    }

    protected override void OnFrame()
    {
        if (NeediestCustomer() is not { isTut: false } customer)
            return;
        if (customer.remainTime >= questHeart * LevelDataController.Instance.currentLevel.GetCustomerWaitTime())
            return;
        RemoteServiceController.Instance.TrackingBooster("IceCream", Scenes.Get<GameController>().LevelLabel);
        Give(customer);
    }

    CustomerController? NeediestCustomer() => Owned > 0 && IsReady ? Customers.GetCustomerHasShortestWaitime() : null;

    void Give(CustomerController customer)
    {
        UseOne();
        AudioController.Instance.PlaySfx(Sounds.IceCream);
        Throw(customer, isStillThere =>
        {
            if (isStillThere)
                customer.OnIceCreamActive();
            BecomeReady();
        });
    }
}
