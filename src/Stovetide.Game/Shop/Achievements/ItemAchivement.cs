/*
 * Displays one achievement record and pays out its reward. Bind stores the record's position and
 * SetUpData redraws from the record and its definition; a claim changes the record and redraws
 * through the same method. Progress is never reset between tiers, so each target is measured
 * against the same running total.
 */
namespace Stovetide.Game;

/// <summary>One row of the achievement list.</summary>
public sealed class ItemAchivement : Component
{
    /// <summary>
    /// A position in the sorted records, not an id, so it holds only until the records are next
    /// sorted.
    /// </summary>
    int index;

    public required Image emblem { get; init; }
    public required Image imgMedal { get; init; }
    public required Image[] imgStars { get; init; }
    public required Text txtName { get; init; }
    public required Text txtDes { get; init; }
    public required Cost Reward { get; init; }
    public required Slider sliderProgress { get; init; }
    public required ProgressTextControl progressText { get; init; }
    public required Button BtnClaim { get; init; }
    public required Node light { get; init; }
    public required Node finishedMark { get; init; }
    public required Particles UpgradeRankFx { get; init; }

    static AchivementController Achievements => AchivementController.Instance;

    public void Bind(int recordIndex)
    {
        index = recordIndex;
        // A row can be bound again to another record, which must not inherit the effect of an
        // earlier claim.
        UpgradeRankFx.SetActive(false);
        SetUpData();
    }

    public void SetUpData()
    {
        if (Achievements.GetAchivementDataByIndex(index) is not { } record)
        {
            Log.Error($"Get Data with index = {index}");
            return;
        }
        txtName.Value = Texts.Get($"achi_Name_{record.id}", record.id);
        if (Achievements.GetAchivementDataDefault(record.id) is not { } definition)
        {
            Reward.Amount.Value = Texts.Get("achi_reward_unavailable", "Unavailable");
            BtnClaim.Interactable = false;
            return;
        }

        var (tier, isFinished) = (AchivementDataDefault.TierOf(record), AchivementDataDefault.IsFinished(record));
        var target = definition.Target[tier];
        emblem.Art = AchivementView.EmblemOf(record.id);
        // Medals run from 1 to 4: tier 0 shows medal 1, tier 2 shows medal 3, and a finished
        // record shows medal 4.
        imgMedal.Art = $"shop/awards/quest-medal-{(isFinished ? AchivementDataDefault.Tiers : tier) + 1}";
        // With idDone 1 the first star is bright, and the other two are grey and faded to 0.45.
        foreach (var (place, star) in imgStars.Index())
            star.Faded(place < record.idDone ? 1 : 0.45f).Node.Grey = place >= record.idDone;
        txtDes.Value = Texts.Fill(Texts.Get($"achi_Des_{record.id}", ""), Label.Number(target));
        Reward.Show(definition.Reward[tier]);
        Reward.SetActive(!isFinished);
        finishedMark.SetActive(isFinished);
        BtnClaim.SetActive(!isFinished);
        BtnClaim.Interactable = definition.IsClaimable(record);
        light.SetActive(definition.IsClaimable(record));
        sliderProgress.Max = target;
        // Counting may run on past the last target, so a finished record shows exactly a full bar.
        sliderProgress.Value = isFinished ? target : record.CurrentValue;
        progressText.UpdateText();
    }

    public void OnBtnClaimClick()
    {
        // Checked anew on each click. With targets 10, 30 and 50 and a count of 35, two clicks pay
        // tiers 0 and 1, and a third does nothing.
        if (Achievements.GetAchivementDataByIndex(index) is not { } record
            || Achievements.GetAchivementDataDefault(record.id) is not { } definition
            || !definition.IsClaimable(record))
            return;

        // Must be read before idDone goes up, since TierOf would then point at the next tier's
        // reward.
        var rubies = definition.Reward[AchivementDataDefault.TierOf(record)];
        MainMenuController.Instance.IncreaseGem(Reward.Icon.Node.Position, rubies);
        DataController.Instance.AddRuby(rubies);
        record.idDone++;
        SetUpData();
        UpgradeRankFx.SetActive(true);
        UpgradeRankFx.Play();
        // Saved after both the rubies and the tier have changed, so one save holds the payment
        // together with its mark.
        DataController.Instance.SaveData(false);
        Scenes.Find<SandwichPanelController>()?.DisplaySanwichNotify();
        RemoteServiceController.Instance.TrackingEarnRuby("achievement.ruby", rubies);
    }
}
