/*
 * Drives one reward cell of the pass, free or Gold. SetupUi fills the cell from the level's data
 * and may run again on each redraw; OnClaim marks the cell taken, then calls Record to note the
 * claim and Pay to hand over the reward. BpVipItemController keeps that sequence and overrides the
 * steps: who may claim, how much is given, which picture is shown, and how avatars and customers
 * are unlocked.
 */
namespace Stovetide.Game;

/// <summary>The parts of a reward's cell on the pass.</summary>
/// <param name="Card">Fades once the reward has been taken.</param>
/// <param name="Icon">The reward's picture.</param>
/// <param name="Quantity">How much of it.</param>
/// <param name="Claim">Takes it.</param>
/// <param name="Tick">Says that it has been taken.</param>
/// <param name="Cover">Lies over a level that is still ahead.</param>
public sealed record BpCell(Node Card, Image Icon, Text Quantity, Node Claim, Node Tick, Node Cover);

/// <summary>A level's free reward.</summary>
public class BpItemController(BpCell cell) : Component
{
    const float ClaimedAlpha = 0.6f;

    /// <summary>
    /// Set only by ShowState, and read by both click handlers to tell whether the reward is gone.
    /// </summary>
    bool isClaimed;

    protected int level { get; private set; }
    protected int itemId { get; private set; }
    protected int itemQuantity { get; private set; }

    protected static SSEventDataController Season => SSEventDataController.Instance;
    protected static DataController Data => DataController.Instance;

    protected virtual string ClaimName => "ClaimFree";
    protected virtual int multiple => 1;
    protected virtual bool IsOwned => true;
    protected virtual string Picture => RewardCatalog.Icon(itemId);

    /// <summary>
    /// Here canClaim means only that the level has been reached; ownership is added through
    /// IsOwned. With null data or an item id of 0 the cell is hidden and the rest is left as it
    /// was.
    /// </summary>
    public virtual void SetupUi(BattlePassItemData? bpData, int level, bool canClaim, bool hasClaimed)
    {
        Node.SetActive(bpData?.ItemId > 0);
        if (bpData is not { ItemId: > 0 })
            return;
        (this.level, itemId) = (level, bpData.ItemId);
        // The item id must be set before this line, since the Gold Pass's multiple depends on it,
        // as does Picture below.
        itemQuantity = multiple * bpData.ItemQuantity;
        cell.Icon.Art = Picture;
        cell.Quantity.Phrase = RewardCatalog.AmountText(itemId, itemQuantity, countMoney: true);
        cell.Cover.SetActive(!canClaim);
        cell.Claim.Named($"{ClaimName} {level}");
        ShowState(canClaim && IsOwned, hasClaimed);
    }

    /// <summary>
    /// The cell is marked as taken before anything is recorded or paid, so a second tap returns at
    /// once and cannot pay twice.
    /// </summary>
    public void OnClaim()
    {
        if (isClaimed)
            return;
        ShowState(canClaim: false, hasClaimed: true);
        Record();
        Pay();
    }

    /// <summary>A tap on the cell says why there is nothing to take.</summary>
    public void OnClickCell()
    {
        if (isClaimed)
            Say(Text.Key("bp_item_received"));
        else if (!IsOwned)
            Say(Text.Key("bp_item_locked"));
    }

    protected virtual void Record()
    {
        // Saved here, before Pay runs; the Gold override leaves saving to Pay.
        Season.ClaimFreeBpIttem(level);
        Data.SaveData(false);
    }

    // The reward pop-up grants and saves what it shows.
    protected virtual void Pay()
    {
        // Gems are the one reward credited directly, so this branch saves for itself. Energy goes
        // to the pop-up as an amount, anything else as a list of one item.
        if (itemId == ItemIds.Gem)
        {
            MainMenuController.Instance.IncreaseGem(Node.Position, itemQuantity);
            Data.AddRuby(itemQuantity);
            Data.SaveData(false);
        }
        else if (itemId == ItemIds.Energy)
        {
            Scenes.Get<RewardPanelController>().Init(0, 0, itemQuantity, [], []);
        }
        else
        {
            Scenes.Get<RewardPanelController>().Init(0, 0, 0, [itemId], [itemQuantity]);
        }
    }

    /// <summary>
    /// A claimed reward wins over a claimable one: the button shows only when canClaim is true and
    /// hasClaimed false.
    /// </summary>
    void ShowState(bool canClaim, bool hasClaimed)
    {
        isClaimed = hasClaimed;
        cell.Card.Alpha = hasClaimed ? ClaimedAlpha : 1;
        cell.Claim.SetActive(canClaim && !hasClaimed);
        cell.Tick.SetActive(hasClaimed);
    }

    // From the panel's root, since the list would clip it.
    void Say(Phrase words) => TooltipViews.FadingAt(words, Node);
}

/// <summary>A level's reward for owners of the Gold Pass.</summary>
public sealed class BpVipItemController(BpCell cell, Rig lockGo) : BpItemController(cell)
{
    public const string Shake = "shake";

    const int NeverDoubled = 16;

    protected override string ClaimName => "ClaimVip";
    /// <summary>
    /// Doubles the reward unless the user is a normal one or the item is one of the two exceptions.
    /// A listed quantity of 5 becomes 10, in the cell's text as well as in what is paid.
    /// </summary>
    protected override int multiple => Season.IsNormalUser || itemId is NeverDoubled or BattlePassItemData.Customer ? 1 : 2;
    protected override bool IsOwned => Season.HasUnlockVip;

    protected override string Picture => itemId switch
    {
        BattlePassItemData.Avatar => APIController.Instance.GetAvatar($"{itemId}").Name,
        BattlePassItemData.Customer => Cast.Portrait(itemId),
        _ => base.Picture,
    };

    /// <summary>
    /// The padlock follows ownership alone, and shakes once the level is reached. It is set after
    /// the base call even when that call returned early for an empty reward.
    /// </summary>
    public override void SetupUi(BattlePassItemData? bpData, int level, bool canClaim, bool hasClaimed)
    {
        base.SetupUi(bpData, level, canClaim, hasClaimed);
        lockGo.SetActive(!IsOwned);
        if (canClaim)
            lockGo.Play(Shake);
    }

    /// <summary>
    /// Does not save, unlike the free version, so a new case in Pay has to see that the claim is
    /// saved.
    /// </summary>
    protected override void Record() => Season.ClaimVipBpIttem(level);

    protected override void Pay()
    {
        switch (itemId)
        {
            case BattlePassItemData.Avatar:
                Data.OnUnlockAvatar(itemId);
                Data.SaveData(true);
                Scenes.Get<RewardPanelController>().Init(0, 0, 0, [], [], _avatar: itemId);
                break;
            case BattlePassItemData.Customer:
                // The pass panel, if one is found, is closed before the customer is unlocked and
                // saved; LevelDataController is told last.
                Scenes.Find<PassPanel>()?.OnClickClose();
                Data.OnUnlockSpecialCustomer(itemId);
                Data.SaveData(true);
                LevelDataController.Instance.OnUnlockCustomer(itemId);
                break;
            default:
                base.Pay();
                break;
        }
    }
}
