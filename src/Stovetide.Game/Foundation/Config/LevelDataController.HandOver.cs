namespace Stovetide.Game;

public sealed partial class LevelDataController
{
    const int FirstOfCustomerPair = 3004;
    const int SecondOfCustomerPair = 3005;

    /// <summary>The boosters that are active in the level; an id may be there twice.</summary>
    public readonly List<int> items = [];

    /// <summary>The boosters chosen under a period of unlimited use, which cost no stock.</summary>
    public readonly List<int> itemsUnlimited = [];

    /// <summary>The level that is selected or being played. There is none only until the save has been loaded.</summary>
    public LevelData currentLevel = null!;

    // What the last level leaves for the main menu.
    public int collectedGold;
    public int LBPoint;
    public int WCPoint;
    public bool IsWinSSEventLevel;

    // The events that run for the level.
    public bool IsLBLevel;
    public bool IsWCLevel;
    public bool IsMCLevel;
    public bool IsTHLevel;
    public bool IsGBLevel;
    public bool IsBFLevel;
    public bool IsLBSSEventLevel;

    /// <summary>The level was started during a period of unlimited energy.</summary>
    public bool IsUnlimitedEnergy;

    bool isWinBooked;

    /// <summary>The level just won, left for the main menu.</summary>
    public LevelData? lastestPassedLevel
    {
        get;
        set => (field, isWinBooked) = (value, false);
    }

    /// <summary>
    /// For each start of the main menu: the win that it has to book, if any. <see cref="lastestPassedLevel"/> stays
    /// readable while that menu lives; a menu that is merely reloaded finds it gone, so no win is paid twice.
    /// </summary>
    public LevelData? TakeWinToBook()
    {
        if (isWinBooked)
            lastestPassedLevel = null;
        isWinBooked = true;
        return lastestPassedLevel;
    }

    public void AddItem(int id) => items.Add(id);

    public void RemoveItem(int id) => items.Remove(id);

    public bool CheckItemActive(int id) => items.Contains(id);

    public void ConsumeItems() => items.Clear();

    /// <summary>As a level starts: takes the chosen boosters from the stock, and adds those that are free for a time.</summary>
    public void SpendChosenItems()
    {
        var data = DataController.Instance;
        foreach (var id in items)
            data.UseItem(id, 1);
        data.UpdateTimeItem();
        items.AddRange([.. itemsUnlimited.Where(id => !CheckItemActive(id) && data.GetTimeItem(id) > 0)]);
    }

    public void AddItemUnlimited(int id)
    {
        if (!CheckItemUnlimited(id))
            itemsUnlimited.Add(id);
    }

    public void RemoveItemUnlimited(int id) => itemsUnlimited.Remove(id);

    public bool CheckItemUnlimited(int id) => itemsUnlimited.Contains(id);

    /// <summary>The booster that suits the current level; 0 for none.</summary>
    public int GetRecommendItemId()
    {
        var data = DataController.Instance;
        if (currentLevel.ObjectiveType() == ObjectiveTypes.Gold && data.IsItemUnlocked(ItemIds.Double_Coin))
            return ItemIds.Double_Coin;
        if (currentLevel.ConditionType() == ConditionTypes.NoBurning && data.IsItemUnlocked(ItemIds.Anti_OverCook))
            return ItemIds.Anti_OverCook;
        return 0;
    }

    /// <summary>Announces a new special customer, if the main menu is up.</summary>
    public void OnUnlockCustomer(int ID)
    {
        if (Scenes.Find<MainMenuController>() is not { } menu)
            return;
        var data = DataController.Instance;
        var completesPair = ID is FirstOfCustomerPair or SecondOfCustomerPair
            && data.IsUnlockSpecialCustomer(FirstOfCustomerPair) && data.IsUnlockSpecialCustomer(SecondOfCustomerPair);
        if (completesPair)
            Unlock2CustomerPanelView.Build().AddTo(menu.cameraCanvas);
        else
            UnlockCusomterPanelView.Build(ID)?.AddTo(menu.cameraCanvas);
    }
}
