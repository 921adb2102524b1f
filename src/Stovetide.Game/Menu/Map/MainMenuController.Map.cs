namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    const float TapGapSeconds = 0.5f;
    const float CompletionBlockSeconds = 3;
    const float UnlockEffectSeconds = 3;

    /// <summary>The restaurant of the shown zone that the season pass's panels open.</summary>
    public int maxUnlockedResInZone = 1;

    float clickTimeStamp = float.NegativeInfinity;

    /// <summary>The shown zone. It is there a tenth of a second after the menu starts.</summary>
    public RestaurantCollection activeRestaurantCollection { get; private set; } = null!;

    /// <summary>There are keys enough for it, and the last key box of the restaurant before it has been opened.</summary>
    public static bool CanEnter(int chapter) => Data.IsRestaurantUnlocked(chapter) && Data.KeyBoxChapter >= chapter;

    public void OnSelectRestaurant(int chapter)
    {
        if (Time.Now - clickTimeStamp < TapGapSeconds)
            return;
        clickTimeStamp = Time.Now;
        if (isRewarding)
            return;
        if (!CanEnter(chapter))
        {
            After(Wait.Frame, () =>
                RestaurantUnlockPanel.Spawn(Data.GetRestaurantById(chapter) is null ? -1 : chapter, overlayCanvas));
            return;
        }
        currentChapter = Data.currentChapter = chapter;
        detailPanel.OpenDetailPanel(LevelTab);
    }

    /// <summary>Opens the newest restaurant or, while a key box stands in the way, the one before it at that box.</summary>
    public void OpenLastestRestaurant()
    {
        if (detailPanel.Panel.ActiveSelf)
        {
            detailPanel.OnClickLevelSelect();
            return;
        }
        var newest = Data.GetLastestChapter();
        if (newest <= Data.KeyBoxChapter)
        {
            OnSelectRestaurant(newest);
            return;
        }
        OnSelectRestaurant(newest - 1);
        Scenes.Find<LevelSelectorController>()?.FocusBoxKey();
    }

    public void OnOpenMaxResInZone() => OnSelectRestaurant(maxUnlockedResInZone);

    public void OnClickSwitchZone()
    {
        if (isRewarding)
            return;
        var keys = Data.GetTotalKeyGranted();
        if (!Zones.HasSignpost(keys))
            return;
        var offered = Zones.OfferedBySignpost(keys, Prefs.GetInt(ZONE_INDEX, -1));
        var panel = (offered is { } zone ? ZoneUnlockView.Invitation(zone) : ZoneUnlockView.Progress(keys)).AddTo(overlayCanvas);
        if (offered is not null)
            panel.Init(offered.Value);
        UI.Open(UIType.ZoneUnlockPanel, panel);
    }

    public void OnChooseZone(int zoneIndex)
    {
        Data.currentChapter = 0;
        Levels.lastestPassedLevel = null;
        Zones.Travel(zoneIndex);
    }

    public void UnlockResAndCollectReward() => StartRoutine(DelayUnlockAndCollectReward());

    /// <summary>Completes the current restaurant, whose last key box has just been opened.</summary>
    public IEnumerable<Wait> DelayUnlockAndCollectReward()
    {
        var chapter = Data.currentChapter;
        StartRoutine(DelayBlockLayer(CompletionBlockSeconds));
        detailPanel.OnHide();
        Analytics.LogEvent("unlock_restaurant", (Data.GetRestaurantById(chapter)?.restaurantName ?? "", chapter));
        yield return Wait.RealSeconds(0.2f);

        Data.SetRestaurantRewarded(chapter);
        activeRestaurantCollection.InitiateResBtns();
        Data.maxChapter++;
        yield return Wait.RealSeconds(1);

        Scenes.Find<ChallengeBoxPanelController>()?.Init(true, 0, 0, 0, null, null, null);
    }

    public void CallBackOpenNextRestaurant()
    {
        activeRestaurantCollection.InitiateResBtns();
        if (activeRestaurantCollection.GetRestaurantById(Data.currentChapter + 1) is { } next)
        {
            RestaurantButtonView.UnlockEffect().AddTo(next).Destroy(UnlockEffectSeconds);
            AudioController.Instance.PlaySfx(Sounds.Unlock);
        }
        StartRoutine(DelayOpenUlockPack());
    }

    void ShowZone()
    {
        var firstLocked = FirstLockedRestaurant();
        if (Prefs.GetInt(ZONE_INDEX, -1) == -1)
            Prefs.SetInt(ZONE_INDEX, Zones.Of(firstLocked - 1));
        var zone = Zones.Shown;
        maxUnlockedResInZone =
            Math.Clamp(firstLocked is 4 or 8 ? firstLocked : firstLocked - 1, 1, Zones.RestaurantsOf(zone).Last());
        activeRestaurantCollection = ZoneMapView.AddTo(zoneCanvas, zone, truckSpot, hud.SignpostSlot);
        activeRestaurantCollection.InitiateResBtns();
    }

    /// <summary>With all of them unlocked, the last one.</summary>
    static int FirstLockedRestaurant()
    {
        var id = 2;
        while (Data.IsRestaurantUnlocked(id))
            id++;
        return Data.GetRestaurantById(id) is null ? id - 1 : id;
    }
}
