/*
 * Fills a card of the scrolling ladder from one step and the day's progress. The card is rebound
 * to other steps, so Init sets every part that varies, both when it is shown and when it is
 * hidden. The click handlers read relaxCornerNode at the time of the press and so act on the step
 * bound last.
 */
namespace Stovetide.Game;

/// <summary>One step's card, reused as the list scrolls.</summary>
public sealed class RelaxCornerElement : Component
{
    const float LoneRewardScale = 1.5f;

    public RelaxCornerNode relaxCornerNode { get; private set; } = new();

    public required Node Card { get; init; }
    public required RewardElementController[] rewardElementControllers { get; init; }
    public required KitButton freeBtn { get; init; }
    public required KitButton watchBtn { get; init; }
    public required KitButton IAPBtn { get; init; }
    public required Chip tagObj { get; init; }
    public required Node lockObj { get; init; }
    public required Node currentNode { get; init; }
    public required Node arrow { get; init; }

    public void Init(RelaxCornerNode step)
    {
        relaxCornerNode = step;
        var isCurrentNode = RelaxCornerController.IsCurrent(step);
        var isUnlocked = RelaxCornerController.relaxCornerData.HaveUnlockAll;
        var needsVideo = step.StepType == RelaxCornerNode.Video && !isUnlocked;

        Frames.FaceOf(Card).Art = Frames.CardArt(isCurrentNode ? Hue.Orange : Hue.Teal);
        // Step IDs count from 0, so step 0 reads 1 of 40.
        Card.Find("Title")!.Get<Text>()!.Value = Label.Fraction(step.StepID + 1, RelaxCornerConfig.Steps);
        step.ShowIn(rewardElementControllers);
        // Set back to 1 for other steps, or a reused card would keep the larger scale.
        rewardElementControllers[0].Scaled(step.rewardIDs.Length == 1 ? LoneRewardScale : 1);
        lockObj.SetActive(!isCurrentNode);
        currentNode.SetActive(isCurrentNode);
        arrow.SetActive(step.StepID < RelaxCornerConfig.Steps - 1);

        // Exactly one of the two buttons shows. Off the current step they only turn grey; the
        // controller ignores their presses by checking IsCurrent.
        freeBtn.Named($"Step{step.StepID}").SetActive(!needsVideo);
        freeBtn.Label.Phrase = isUnlocked ? Text.Key("BtnClaim") : Text.Key("common_free");
        watchBtn.Named($"Step{step.StepID}").SetActive(needsVideo);
        (freeBtn.Hue, watchBtn.Hue) = isCurrentNode ? (Hue.Green, Hue.Blue) : (Hue.Grey, Hue.Grey);

        // Only steps 1, 9, 19 and 29 offer a pack, and only while they are current and still need
        // a video. Once the day is unlocked the offer disappears.
        var offersPack = needsVideo && isCurrentNode && RelaxCornerConfig.OfferSteps.Contains(step.StepID);
        IAPBtn.SetActive(offersPack);
        tagObj.SetActive(offersPack);
        tagObj.Value = $"{step.saleTag}%";
        if (needsVideo && isCurrentNode)
            RemoteServiceController.Instance.TrackingAdsShow(RelaxCornerController.adsName);
    }
}
