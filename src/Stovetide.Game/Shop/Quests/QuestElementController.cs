/*
 * Draws one quest in the panel and handles its claim and swap buttons. UpdateElementDetail redraws
 * the row from the quest now at questIndex, so the click handlers change the data first and redraw
 * afterwards. A claim pays out, marks the quest claimed, saves and then has the panel redraw its
 * rows, because one claim can move another quest on. A swap, paid for by a video or by rubies,
 * goes through QuestController.RenewQuest. The row holds no quest of its own, only the prioritize
 * value by which the panel sorts.
 */
namespace Stovetide.Game;

/// <summary>One row of the quest panel.</summary>
public sealed class QuestElementController : Component
{
    public const int RefreshRubies = 5;
    const int RubyTab = 2;
    const float RewardDelay = 0.1f;

    public required int questIndex { get; init; }
    public required string adsName { get; init; }
    public required Image icon { get; init; }
    public required Text tittle { get; init; }
    public required Text description { get; init; }
    public required Cost reward { get; init; }
    public required Bar progressBar { get; init; }
    public required Button claimBtn { get; init; }
    public required Button adsRefreshBtn { get; init; }
    public required Button rubyRefreshBtn { get; init; }
    public required Node light { get; init; }
    public required Node done { get; init; }
    public required Particles claimFx { get; init; }

    /// <summary>Rows are sorted by this, highest first.</summary>
    public int prioritize { get; private set; }

    static QuestController Quests => QuestController.Instance;
    static DataController Data => DataController.Instance;
    /// <summary>
    /// Looked up afresh on each use, so after a renewal the same row shows whichever quest then
    /// stands at its index.
    /// </summary>
    Quest Quest => Quests.activeQuests[questIndex];
    QuestPanelController Owner => Node.GetInParents<QuestPanelController>()!;

    public void UpdateElementDetail()
    {
        var quest = Quest;
        icon.Art = quest.Definition.icon;
        tittle.Phrase = quest.Name;
        description.Phrase = quest.Description;
        QuestPanelView.FitDescription(this);
        reward.Icon.Art = quest.coinReward > 0 ? Icons.Coin : Icons.Ruby;
        reward.Show(quest.coinReward > 0 ? quest.coinReward : quest.rubyReward);
        progressBar.Show(quest.count, quest.rewardThreshold).Caption.Phrase = quest.Progress;
        // Whole percent done: 3 of 4 gives 75, and a claimed quest gets -1 to sink below an
        // untouched one at 0. The long product keeps a large gold count from overflowing before
        // the division, which needs a threshold other than zero.
        prioritize = quest.isClaimed ? -1 : (int)(quest.count * 100L / quest.rewardThreshold);

        var isOpen = !quest.isClaimed && !quest.IsCompleted();
        // Rubies are the fallback: their button shows only for an open quest whose video can't be
        // shown, so the two swaps don't appear together.
        var hasVideo = isOpen && AdsController.Instance.CanShowAds(adsName);
        adsRefreshBtn.SetActive(hasVideo);
        rubyRefreshBtn.SetActive(isOpen && !hasVideo);
        adsRefreshBtn.Interactable = rubyRefreshBtn.Interactable = Quests.CanRenewQuest(questIndex);
        claimBtn.SetActive(quest.IsClaimable);
        light.SetActive(quest.IsClaimable);
        done.SetActive(quest.isClaimed);
    }

    public void OnClickClaim()
    {
        var (quest, from) = (Quest, claimBtn.Node.Position);
        if (!quest.IsClaimable)
            return;
        if (quest.coinReward > 0)
        {
            MainMenuController.Instance.IncreaseCoin(from, quest.coinReward);
            Data.AddGold(quest.coinReward);
        }
        if (quest.rubyReward > 0)
        {
            MainMenuController.Instance.IncreaseGem(from, quest.rubyReward);
            Data.AddRuby(quest.rubyReward);
        }
        Quests.ClaimQuest(questIndex);
        RemoteServiceController.Instance.TrackingEarnGold("daily.quest", quest.coinReward);
        Data.SaveData(true);

        // The gold just paid may have advanced another row.
        Owner.UpdateRows();
        Owner.UpdatePanelDisplay();
        claimFx.SetActive(true);
        claimFx.Play();
        APIController.Instance.TrackingDailyQuest(quest.Key);
    }

    public void OnClickAdsRefresh() => AdsController.Instance.ShowVideoReward(OnEarnReward);

    public void OnEarnReward() => After(RewardDelay, () =>
    {
        Quests.RenewQuest(questIndex);
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        // Rows share their placements, and even one with no cool-down is resting in the frame of its video.
        After(Wait.Frame, Owner.UpdateRows);
    });

    public void OnClickRubyRefresh()
    {
        if (!Quests.CanRenewQuest(questIndex))
            return;
        // Exactly 5 rubies are enough and leave 0. With fewer, nothing is spent or renewed, and
        // the shop is asked to open if the scene has one.
        if (Data.Ruby < RefreshRubies)
        {
            Scenes.Find<ShopController>()?.OpenShopPanel(RubyTab);
            return;
        }
        Data.Ruby -= RefreshRubies;
        Data.SaveData(false);
        RemoteServiceController.Instance.TrackingSpendRuby("quest.refresh", RefreshRubies);
        Quests.RenewQuest(questIndex);
        UpdateElementDetail();
    }

    /// <summary>Completes the quest for a video. No button offers this, as it has no quota.</summary>
    public void OnClickAdsClaim() => AdsController.Instance.ShowVideoReward(() =>
    {
        APIController.Instance.TrackingDailyQuest("10 - Ads Skip");
        // OnClickClaim pays only for a claimable quest, so the count has to be filled before it is
        // called.
        Quest.count = Quest.rewardThreshold;
        OnClickClaim();
    });
}
