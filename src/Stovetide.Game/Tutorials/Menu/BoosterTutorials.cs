using static Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>Points at a booster's button, to buy some or to take one into the level.</summary>
public sealed class ItemSelectTutorialPanel(Action onClickCallback, ItemBtnController booster, bool isPurchase) : Tutorial
{
    const float Delay = 1;

    /// <summary>The first booster's lessons are steps of the new player's funnel.</summary>
    internal static bool IsFirstBooster(int itemId) => itemId == ItemIds.Anti_OverCook;

    public static void Spawn(Action onClickCallback, ItemBtnController booster, bool isPurchase)
    {
        CanBack = false;
        TutorialLog.Mark("lv1_11_2_tuthome_boostantiovercook", priority: 37);
        Open(new ItemSelectTutorialPanel(onClickCallback, booster, isPurchase));
    }

    protected override void OnStart() => After(Delay, () =>
    {
        var name = ItemTexts.Booster(booster.itemId).Name.ToString();
        var words = isPurchase ? Text.Key("tut_booster_buy", name) : Text.Key("tut_booster_equip", name);
        if (!booster.IsRunning)
        {
            End();
            return;
        }
        // The hand and the chef leave the card's Play, which the player takes for what comes next, and the card's last goal and
        // the boosters' heading, between which the hand would otherwise reach up from the booster.
        Show(TutorialOverlay.Tap(words, Focus.On(booster)).Clearing(PlayBtnTutorialPanel.PlayButton).Clearing(AboveTheBoosters), OnClick);
        if (IsFirstBooster(booster.itemId))
            Node.Add(new TrackingFunnel(isPurchase ? LV1_12_1_HOME_TUT_BOOSTANTIOVERCOOK1 : LV1_12_1_HOME_TUT_BOOSTANTIOVERCOOK3));
    });

    static IEnumerable<Focus> AboveTheBoosters =>
        [OnCard(card => card.condition), OnCard(card => card.reward), OnCard(card => card.boostersCaption)];

    static Focus OnCard(Func<LevelCard, IHasNode> part) => Focus.Within<LevelSelectorController>(map => part(map.card));

    void OnClick()
    {
        if (!isPurchase && IsFirstBooster(booster.itemId))
            TutorialLog.Funnel(LV1_12_1_HOME_TUT_BOOSTANTIOVERCOOK4);
        End();
        onClickCallback();
    }
}

/// <summary>Points at a booster's free first pack in the shop.</summary>
public sealed class FreeItemTutorialPanel(int itemId, Action onClickCallback) : Tutorial
{
    const float Delay = 0.25f;

    public static void Spawn(int itemId, Node parent, Action clickCallBack)
    {
        if (Scenes.Find<ShopController>()?.IsInBoosterPanel() == true)
            Open(new FreeItemTutorialPanel(itemId, clickCallBack), parent);
    }

    protected override void OnStart() => After(Delay, () =>
    {
        var row = Array.Find(Scenes.FindAll<ShopItemBtnController>(), row => row.itemId == itemId);
        row?.Node.GetInParents<ScrollView>()?.CenterOn(row);
        Show(TutorialOverlay.Tap(Text.Key("tut_booster_free"), Focus.On(row?.buyBtn)), OnClick);
        if (ItemSelectTutorialPanel.IsFirstBooster(itemId))
            Node.Add(new TrackingFunnel(LV1_12_1_HOME_TUT_BOOSTANTIOVERCOOK2));
    });

    void OnClick()
    {
        Close();
        onClickCallback();
    }
}

/// <summary>Has the player collect the truck's first ice creams.</summary>
public sealed class IceCreamClaimTutorial(IceCreamController truck) : Tutorial
{
    const float Delay = 0.25f;

    Focus ClaimButton => Focus.On(truck.counter.BtnClaimOn).And(Focus.On(truck.counter.BtnClaimOff));

    public static void Spawn(IceCreamController truck)
    {
        CanBack = false;
        Open(new IceCreamClaimTutorial(truck));
    }

    protected override void OnStart() =>
        After(Delay, () => Show(TutorialOverlay.Tap(Text.Key("tut_truck_claim"), ClaimButton), OnClickTut3));

    void OnClickTut3()
    {
        End();
        truck.OnBtnClaimClick();
    }
}
