namespace Stovetide.Game;

/// <summary>Restores the patience of the customer who has the least: on a tap, or by itself when it runs low.</summary>
public sealed class IceCreamItem() : CustomerTreat(ItemIds.IceCream)
{
    // The share of patience below which one is used without a tap; where hearts count, what keeps the heart.
    float questHeart = Patience.LowShare;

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
            questHeart = Patience.ContentShare;
    }

    protected override void OnFrame()
    {
        if (NeediestCustomer() is not { isTut: false } customer)
            return;
        if (!customer.Patience.IsBelow(questHeart))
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
