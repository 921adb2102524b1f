/*
 * Keeps one booster button in step with the save and with the choice held by LevelDataController.
 * Init runs when the component is enabled or the selected level changes: it refreshes the timed
 * use, chooses an unlimited booster by itself, may offer a lesson and restarts the countdown.
 * OnClick then toggles the choice, opens the shop or explains the lock, and UpdateDisplay derives
 * the look afresh from the data.
 */
namespace Stovetide.Game;

/// <summary>Chooses one booster for the next level, and shows its stock or the time left of its unlimited use.</summary>
public sealed partial class ItemBtnController : Component, IMessageHandle
{
    public required int itemId;

    /// <summary>Dresses the button: unlocked, chosen.</summary>
    public required Action<bool, bool> showLook;

    public required Node recommendTag;
    public required Node plusIcon;
    public required Chip itemCount;
    public required Chip goUnlimited;
    public required Action onClickBuy;

    /// <summary>In a level, where what was chosen on the menu can no longer be changed.</summary>
    public bool isGamePlay;

    /// <summary>
    /// Noted in Init, so that during a level OnClick can tell a booster brought from the menu,
    /// which can no longer be changed, from one added since.
    /// </summary>
    bool activeFromMenu;
    Routine? countdown;

    public static IReadOnlyList<int> PreLevel { get; } =
        [ItemIds.Anti_OverCook, ItemIds.Double_Coin, ItemIds.Instant_Cook, ItemIds.AutoServe];

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    int Stock => Data.GetItemQuantity(itemId);
    bool IsUnlimited => Data.GetTimeItem(itemId) > 0;
    bool IsOpen => IsUnlimited || Data.IsItemUnlocked(itemId);
    bool IsChosen => Levels.CheckItemActive(itemId) || Levels.CheckItemUnlimited(itemId);
    /// <summary>
    /// Start stamp plus duration minus now: a stamp of 1000 with 600 seconds, read at 1450, leaves
    /// 150. It is zero or less once the time has run out.
    /// </summary>
    int SecondsLeft => (int)(Data.GetTimeStampItem(itemId) + Data.GetTimeItem(itemId) - DataController.LocalStamp);

    public void Init()
    {
        // Comes first, because IsUnlimited, on which the steps below depend, reads the time that
        // this brings up to date.
        Data.UpdateTimeItem();
        activeFromMenu = Levels.CheckItemActive(itemId);
        if (IsUnlimited && !isGamePlay)
        {
            // While it is free, no stock is spent on it.
            Levels.RemoveItem(itemId);
            Levels.AddItemUnlimited(itemId);
        }
        if (IsOpen && !IsUnlimited)
            OfferTutorial();
        // Init can run again on the same button, and two countdowns would then write to the same
        // chip.
        countdown?.Stop();
        countdown = StartRoutine(DisplayTime());
        UpdateDisplay();
    }

    public void OnSelectLevelChange() => Init();

    public void Handle(Message message) => UpdateDisplay();

    public void UpdateDisplay()
    {
        var isStocked = IsOpen && !IsUnlimited;
        showLook(IsOpen, IsChosen);
        itemCount.Value = Label.Number(Stock);
        itemCount.SetActive(isStocked && !IsChosen && Stock > 0);
        plusIcon.SetActive(isStocked && !IsChosen && Stock <= 0);
        recommendTag.SetActive(isStocked && Levels.GetRecommendItemId() == itemId);
        goUnlimited.SetActive(IsUnlimited && !isGamePlay);
    }

    public void OnClick()
    {
        if (isGamePlay && activeFromMenu)
            return;
        // The order matters: a chosen booster is released whatever its stock, so the shop opens
        // only for one that is unlocked, not chosen, not unlimited and out of stock.
        if (!IsOpen)
            Scenes.Get<ItemMessagePanel>().Show(Data.GetItemUnlockMessage(itemId) ?? "");
        else if (IsChosen)
            Unchoose();
        else if (IsUnlimited || Stock > 0)
            Choose();
        else
            Buy();
        UpdateDisplay();
    }

    protected override void OnEnabled() => Init();

    protected override void OnStart() => MessageManager.Instance.AddSubcriber(CookingMessageType.OnAddItem, this);

    protected override void OnDestroyed() => MessageManager.InstanceOrNull?.RemoveSubcriber(CookingMessageType.OnAddItem, this);

    void Choose()
    {
        if (IsUnlimited)
            Levels.AddItemUnlimited(itemId);
        else
            Levels.AddItem(itemId);
        if (isGamePlay)
            Scenes.Get<BuyBoostController>().AddItem(itemId);
    }

    void Unchoose()
    {
        // IsChosen is true while either list holds the booster, so both are cleared without asking
        // which one did.
        Levels.RemoveItem(itemId);
        Levels.RemoveItemUnlimited(itemId);
        if (isGamePlay)
            Scenes.Get<BuyBoostController>().RemoveItem(itemId);
    }

    IEnumerable<Wait> DisplayTime()
    {
        while (IsUnlimited)
        {
            goUnlimited.Value = ToolHelper.GetTextTime(SecondsLeft);
            yield return Wait.RealSeconds(1);
            // The loop watches the stored duration and not the clock, so it relies on this call to
            // end it.
            if (SecondsLeft <= 0)
                Data.UpdateTimeItem();
        }
        // A booster without unlimited time skips the loop and gets here at once, which clears a
        // free choice left over from before.
        Levels.RemoveItemUnlimited(itemId);
        UpdateDisplay();
    }
}
