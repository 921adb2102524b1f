namespace Stovetide.Game;

/// <summary>Stops the level's clock for a while, and refills and freezes the patience of everyone present.</summary>
public sealed class PuddingItemController() : CustomerTreat(ItemIds.Pudding)
{
    /// <summary>In real seconds: it runs on through a pause.</summary>
    public float itemDurationEffect = 10;

    public required Node overlayCanvas;
    public required Node plusSign;

    public void OnClickPudding()
    {
        if (!IsReady)
            return;
        if (Owned <= 0)
        {
            Time.Scale = 0;
            GamePlayBuyItemPanelController.Spawn(ItemIds.Pudding, overlayCanvas, OnReturnFromBuyPanel);
            return;
        }
        RemoteServiceController.Instance.TrackingBooster("Pudding", Scenes.Get<GameController>().LevelLabel);
        StartRoutine(DoPuddingEffect());
    }

    public void OnReturnFromBuyPanel()
    {
        // Back, pressed while the buy panel was closing, has paused the game.
        if (UIController.Instance.GetCurrentUi() != UIType.PauseGamePanel)
            Time.Scale = 1;
        if (Owned > 0)
            StartRoutine(DoPuddingEffect());
    }

    protected override void OnStart()
    {
        button.SetActive(IsOffered());
        ShowStock();
    }

    protected override bool SoldHere => true;

    protected override void ShowStock()
    {
        base.ShowStock();
        plusSign.SetActive(canInteract && Owned <= 0);
    }

    // In the levels before the one that introduces it, it waits until the free one has been claimed.
    static bool IsOffered()
    {
        var data = DataController.Instance;
        if (!data.IsItemUnlocked(ItemIds.Pudding))
            return false;
        var unlock = data.GetItemDataById(ItemIds.Pudding)!.GetUnlockCondition();
        var (chapter, level) = (unlock[0], unlock[1]);
        var isEarly = data.GetLevelState(chapter, level) <= 0
            && chapter >= data.currentChapter
            && LevelDataController.Instance.currentLevel.id < level;
        return !isEarly || data.HasClaimFree(ItemIds.Pudding);
    }

    IEnumerable<Wait> DoPuddingEffect()
    {
        var game = Scenes.Get<GameController>();
        UseOne();
        game.isPuddingActive = true;
        AudioController.Instance.PlaySfx(Sounds.Pudding);
        foreach (var customer in Customers.GetCurrentCustomer().Where(customer => !customer.isLeaving))
        {
            Throw(customer, isStillThere =>
            {
                if (isStillThere && game.isPuddingActive)
                    customer.OnPuddingActive();
            });
        }

        yield return Wait.RealSeconds(itemDurationEffect);
        BecomeReady();
        Customers.OnPuddingDeactive();
        game.isPuddingActive = false;
    }
}
