/*
 * Keeps the boosters picked on the panel apart from those active in the level, and turns the first
 * into the second when the player continues. Init opens the panel and stops game time, AddItem and
 * RemoveItem edit the picks, and OnClickContinue pays for them and starts Close, which lets time
 * run again. DisplayActiveIcon reads the level's active boosters, not the picks, so payment has to
 * come before it.
 */
namespace Stovetide.Game;

/// <summary>One booster's place in the HUD.</summary>
public readonly record struct BoosterItem(int id, Node holder, BoosterFly fly);

/// <summary>Shows the level's active boosters in the HUD, and runs the panel on which more are switched on during play.</summary>
public sealed class BuyBoostController : Component
{
    const float FirstDisplaySeconds = 4;

    public required Node buyBoostPanel;
    public required Text message;
    public required Rig pauseAnim;
    public required Node boostBtn;
    public required BoosterItem[] boosterItems;

    /// <summary>The parent of the panels that this one opens.</summary>
    public required Node panelParent;

    readonly List<int> activeItems = [];
    /// <summary>
    /// Ids whose use has been reported, so that repeated calls of DisplayActiveIcon report a
    /// booster once.
    /// </summary>
    readonly HashSet<int> trackingBooster = [];
    /// <summary>
    /// Above zero, it makes Close play the booster sound; Close then sets it back to zero.
    /// </summary>
    int addActiveAmount;

    /// <summary>The panel is not on the panel stack, so the back key asks here.</summary>
    public bool IsOpen { get; private set; }

    bool AllActive => boosterItems.All(slot => LevelDataController.Instance.CheckItemActive(slot.id));

    public void Init()
    {
        if (Scenes.Get<GameController>().HasEnded)
            return;
        IsOpen = true;
        buyBoostPanel.SetActive(true);
        message.Phrase = LevelCaption.Current;
        pauseAnim.Play(Modal.Appear);
        Time.Scale = 0;
    }

    /// <summary>Switched on, but not yet confirmed and paid for.</summary>
    public bool IsSelected(int itemId) => activeItems.Contains(itemId);

    /// <summary>
    /// A booster already picked is ignored, as a second entry would be paid for twice.
    /// </summary>
    public void AddItem(int itemId)
    {
        if (IsSelected(itemId))
            return;
        activeItems.Add(itemId);
        addActiveAmount++;
    }

    public void RemoveItem(int itemId) => activeItems.Remove(itemId);

    public void OnClickOpenBuyItemPanel(int itemId) => GamePlayBuyItemPanelController.Spawn(itemId, panelParent);

    public void OnClickContinue()
    {
        if (!IsOpen)
            return;
        // Cleared before anything else, so a second press while the panel is closing neither pays
        // nor starts another Close.
        IsOpen = false;
        OnContinue();
        StartRoutine(Close());
    }

    /// <summary>Pays for the selected boosters and puts them to work.</summary>
    public void OnContinue()
    {
        var data = DataController.Instance;
        foreach (var id in activeItems)
        {
            Analytics.LogEvent("pause_panel", ("boost", id));
            LevelDataController.Instance.AddItem(id);
            // A booster with time left on it is put to work without using up one of the player's
            // stock.
            if (data.GetTimeItem(id) <= 0)
                data.UseItem(id, 1);
            data.SaveData(false);
            if (id == ItemIds.Anti_OverCook)
                ShieldBurningDishes();
        }
        // Without this, the next continue would charge for the same picks again.
        activeItems.Clear();
    }

    public void DisplayActiveIcon()
    {
        foreach (var (id, holder, fly) in boosterItems)
        {
            if (!LevelDataController.Instance.CheckItemActive(id))
            {
                fly.BoosterGo.SetActive(false);
                continue;
            }
            holder.SetActive(true);
            if (trackingBooster.Add(id))
                ReportUse(id);
            // BoosterFly.Init switches the icon on at once, though transparent, so a call made in
            // mid-flight does not launch it again.
            if (!fly.BoosterGo.ActiveSelf)
                fly.Init();
        }
        if (AllActive)
            boostBtn.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(FirstDisplay());

    static void ShieldBurningDishes()
    {
        foreach (var clock in Scenes.FindAll<MachineClockController>().Where(clock => clock.isInRedFire))
            clock.HideClock(true);
    }

    static void ReportUse(int id)
    {
        var name = DataController.Instance.GetItemName(id);
        Analytics.LogEvent("item_used", ("name", name));
        RemoteServiceController.Instance.TrackingBooster(name, Scenes.Get<GameController>().LevelLabel);
    }

    IEnumerable<Wait> FirstDisplay()
    {
        yield return Wait.Seconds(FirstDisplaySeconds);
        DisplayActiveIcon();
        // The button is offered if Anti_OverCook is unlocked and some booster is still inactive:
        // with three of the four active it appears, with all four it does not.
        if (AllActive || !DataController.Instance.IsItemUnlocked(ItemIds.Anti_OverCook))
            yield break;
        boostBtn.SetActive(true);
        yield return Wait.Seconds(0.33f);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }

    IEnumerable<Wait> Close()
    {
        Time.Scale = 1;
        pauseAnim.Play(Modal.Disappear);
        // The panel stays active until its closing clip has had its time; only then do the new
        // icons set off for the HUD.
        yield return Wait.RealSeconds(Modal.CloseSeconds);
        DisplayActiveIcon();
        buyBoostPanel.SetActive(false);
        if (addActiveAmount == 0)
            yield break;
        yield return Wait.Seconds(0.1f);
        AudioController.Instance.PlaySfx(Sounds.Booster);
        addActiveAmount = 0;
    }
}
