namespace Stovetide.Game;

// Each booster teaches once how to buy it and once how to choose it. The save lists them as its id + 1 and its id.
public sealed partial class ItemBtnController
{
    static List<int> Taught => Data.GetTutorialData();

    /// <summary>The first booster is sold only between the second win of 1-11 and the first of 1-12.</summary>
    bool MayTeachBuying => itemId != ItemIds.Anti_OverCook || (Data.GetLevelState(1, 11) == 2 && Data.GetLevelState(1, 12) == 0);

    public void ShowEquipTutorial() => Teach("equip", itemId);

    void OfferTutorial()
    {
        var (lesson, id) = Stock > 0 ? ("equip", itemId) : ("buy", itemId + 1);
        if (Prefs.GetInt($"item_{lesson}_tut{itemId}") == 1 && !Taught.Contains(id))
            Taught.Add(id);
        if (Stock > 0 || MayTeachBuying)
            Teach(lesson, id);
    }

    void Teach(string lesson, int id)
    {
        if (Taught.Contains(id) || !IsRunning)
            return;
        Analytics.LogEvent("tut_boost_level_select", (lesson, itemId));
        ItemSelectTutorialPanel.Spawn(OnClick, this, isPurchase: id != itemId);
        Taught.Add(id);
    }

    void Buy()
    {
        onClickBuy();
        if (!Taught.Contains(itemId))
            Scenes.Get<ShopController>().onShopClose = ShowEquipTutorial;
    }
}
