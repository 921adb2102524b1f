namespace Stovetide.Game;

/// <summary>
/// The menu's one reward popup. It pays all that it shows when the player claims, and saves; callers pay nothing
/// themselves, except that they unlock an avatar beforehand.
/// </summary>
public sealed partial class RewardPanelController : UIView
{
    public const int SlotsPerRow = 5;

    string adsName = "";
    int avatar;
    int goldAmount;
    int rubyAmount;
    int unlimitedEnergyTime;
    int invitationAmount;
    int[] itemIds = [];
    int[] itemAmounts = [];
    bool isAddTimeItem;
    bool isWatchedAds;
    bool canClaimReward;
    Action<bool>? onCloseCallback;

    /// <summary>Only its backdrop is ever hidden: the controller's own node stays active, so that callers can find it.</summary>
    public required Modal rewardPanel { get; init; }

    public required Button claimBtn { get; init; }
    public required Button claim1Btn { get; init; }
    public required Button videoRewardBtn { get; init; }
    public required Text remainQuotaText { get; init; }

    /// <summary>Explains, for timed items, that their minutes run in every level from now on.</summary>
    public required Button timedInfoBtn { get; init; }
    public required RewardSlot[] rewardElements { get; init; }
    public required Node[] horizontalLayout { get; init; }

    /// <summary>Where flying items land.</summary>
    public Node? shopIcon { get; set; }

    public Node? iceCreamIcon { get; set; }

    /// <summary>
    /// Opens the popup on at most ten rewards; an amount of 0 is none. With <paramref name="isAddTimeItem"/> the items'
    /// amounts are minutes. <paramref name="closeCallBack"/> hears whether a doubling video was started.
    /// </summary>
    public void Init(int _goldAmount, int _rubyAmount, int _unlimitEnergyTime, int[] _itemIds, int[]? _itemAmounts,
        bool canDouble = false, string? adsName = null, Action<bool>? closeCallBack = null,
        bool isAddTimeItem = false, int _avatar = 0, int invitationAmount = 0)
    {
        // The last reward's hiding or doubling may still be pending, and must not befall this one.
        StopAllRoutines();
        isWatchedAds = false;
        canClaimReward = true;
        UIController.Instance.Open(UIType.RewardPanel, this);
        AudioController.Instance.PlaySfx(Sounds.PopUp);

        avatar = _avatar;
        goldAmount = _avatar > 0 ? 0 : _goldAmount;
        rubyAmount = _rubyAmount;
        unlimitedEnergyTime = _unlimitEnergyTime;
        // An item of no amount, or less, is nothing to show or pay.
        var items = _itemIds.Zip(_itemAmounts ?? []).Where(item => item.Second > 0).ToList();
        itemIds = [.. items.Select(item => item.First)];
        itemAmounts = [.. items.Select(item => item.Second)];
        onCloseCallback = closeCallBack;
        this.invitationAmount = invitationAmount;
        this.isAddTimeItem = isAddTimeItem;
        this.adsName = adsName ?? this.adsName;

        rewardPanel.Backdrop.SetActive(false);
        ShowCards();
        timedInfoBtn.Node.SetActive(isAddTimeItem && itemIds.Length > 0);
        OfferDoubling(canDouble && adsName is not null);
        rewardPanel.Backdrop.SetActive(true);
        rewardPanel.Rig.Play(Modal.Appear);
    }

    public void Init(RewardFormat reward, Action<bool>? closeCallBack = null, bool isAddTimeItem = false, int avatar = 0) =>
        Init(reward.coin, reward.gem, reward.unlimited, [.. reward.ids], [.. reward.amounts],
            closeCallBack: closeCallBack, isAddTimeItem: isAddTimeItem, _avatar: avatar, invitationAmount: reward.invite);

    public override void OnHide()
    {
        if (canClaimReward)
            OnClickClaim();
        else
            Close();
    }

    /// <summary>Closes without paying.</summary>
    public void HidePopup()
    {
        canClaimReward = false;
        Close();
    }

    void Close()
    {
        UIController.Instance.PopUiOutStack();
        rewardPanel.Rig.Play(Modal.Disappear);
        After(Modal.CloseSeconds, () => rewardPanel.Backdrop.SetActive(false));

        // Last, because the callback may open the popup again.
        var (callback, watched) = (onCloseCallback, isWatchedAds);
        (onCloseCallback, isWatchedAds) = (null, false);
        callback?.Invoke(watched);
    }
}
