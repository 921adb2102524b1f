namespace Stovetide.Game;

public sealed partial class GameController
{
    const int MostRescues = 3;
    const float OfferPoll = 0.1f;

    /// <summary>The rescue items accepted and, from the end on, the boosters too.</summary>
    public readonly List<int> activeItems = [];

    public int bonusCustomer;
    public int bonusTime;
    public int itemUsed;

    /// <summary>The loop waits for the player to accept a rescue item or to give up.</summary>
    public bool waiting;

    /// <summary>From an offer's opening until the loop has set time going again, a moment after the answer.</summary>
    public bool IsHeldByOffer { get; private set; }

    int RescueItem => !CheckGameCondition() ? ItemIds.Second_Chance
        : Goals.Limit == LimitTypes.Time ? ItemIds.Add_Seconds : ItemIds.Add_Customers;

    public void OnClickAddSeconds(int seconds)
    {
        bonusTime += seconds;
        activeItems.Add(ItemIds.Add_Seconds);
        if (seconds > FewSecondsLeft)
            SetLimitWarning(false);
        Resume("Add Seconds");
    }

    public void OnClickAddCustomer(int customers)
    {
        bonusCustomer += customers;
        CustomerFactory.Instance.SpawnAdditionWave(customers);
        activeItems.Add(ItemIds.Add_Customers);
        if (customers > FewCustomersLeft)
            SetLimitWarning(false);
        Resume("Add Customers");
    }

    /// <summary>Forgives the broken condition, and gives all finished and burned food a fresh burn window.</summary>
    public void OnClickSecondChance()
    {
        foreach (var machine in Scenes.FindAll<Machine>())
        {
            if (machine.state is not (MachineStates.Completed or MachineStates.Burned))
                continue;
            machine.state = MachineStates.Working;
            machine.ResetTimeRemain();
        }
        burnedFoods.Clear();
        throwFoods.Clear();
        totalUnservedCustomer = 0;
        Resume("Second Change");
    }

    /// <summary>Declining does not end the level: the panel that opens either brings the offer back or gives up.</summary>
    public void OnPlayerCancelItemPanel()
    {
        if (losePanel is EventLosePanel eventPanel)
            eventPanel.Init(false);
        else
            pausePanel.InitLose();
    }

    public void OnEventKeepPlay()
    {
        if (!HasEnded)
            itemPanel.Init(RescueItem);
    }

    IEnumerable<Wait> OfferRescue()
    {
        itemPanel.Init(RescueItem);
        waiting = IsHeldByOffer = true;
        while (waiting)
            yield return Wait.RealSeconds(OfferPoll);
        IsHeldByOffer = false;
        Time.Scale = 1;
    }

    void Resume(string trackedAs)
    {
        itemUsed++;
        waiting = false;
        RemoteServiceController.Instance.TrackingBooster(trackedAs, LevelLabel);
    }
}
