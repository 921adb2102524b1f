/*
 * Shows what the next gift of an event restaurant contains. Show works out the gift's number from
 * the saved progress; the seasonal restaurant then takes its contents from the table here through
 * ShowGiftTooltip, and other chapters leave them to EventRewardTooltipController.
 */
namespace Stovetide.Game;

/// <summary>The bubble that tells what an event restaurant's next gift holds.</summary>
public static class EventGiftPreview
{
    const string FinalAvatar = "102";

    /// <summary>
    /// The position in this table is the gift's number, counted from 0, so reordering the rows
    /// changes what is announced at each step.
    /// </summary>
    static readonly (int Id, int Amount)[][] SeasonGifts =
    [
        [(ItemIds.Gem, 10), (ItemIds.Pudding, 1)],
        [(ItemIds.Gem, 10), (ItemIds.Anti_OverCook, 1)],
        [(ItemIds.Gem, 15), (ItemIds.Anti_OverCook, 1), (ItemIds.Pudding, 1)],
        [(ItemIds.Gem, 15), (ItemIds.Instant_Cook, 1), (ItemIds.Pudding, 1)],
        [(ItemIds.Gem, 20), (ItemIds.Instant_Cook, 1), (ItemIds.Double_Coin, 1)],
        [(ItemIds.Gem, 20), (ItemIds.Double_Coin, 1), (ItemIds.AutoServe, 1), (ItemIds.Pudding, 1)],
        [(ItemIds.Gem, 30), .. EveryBooster],
        [(ItemIds.Gem, 30), (ItemIds.Energy, 30), .. EveryBooster],
    ];

    /// <summary>
    /// A property and not a field: SeasonGifts is filled first, and would find a static field
    /// declared below it still null.
    /// </summary>
    static (int, int)[] EveryBooster =>
        [(ItemIds.Anti_OverCook, 1), (ItemIds.Instant_Cook, 1), (ItemIds.Double_Coin, 1), (ItemIds.AutoServe, 1)];

    public static void Show(int chapter, Node giftBtn)
    {
        // With no progress saved, -1 + 1 gives 0, the first gift.
        var next = Prefs.GetInt(EventDataController.RewardProgressKey(chapter), -1) + 1;
        if (chapter == Chapters.Seasonal)
            ShowGiftTooltip(next, giftBtn.GetInParents<Modal>()!.Node, giftBtn.ToWorld(new Vector2(0, giftBtn.Height / 2)));
        else
            EventRewardTooltipController.Spawn(chapter, giftBtn).Init(next);
    }

    /// <summary>The season restaurant's gift of that number, over a world position. Past the last one it shows nothing.</summary>
    public static void ShowGiftTooltip(int threshold, Node parent, Vector3 position)
    {
        // A number outside the table, 8 or more as it stands, yields null here instead of
        // throwing.
        if (SeasonGifts.ElementAtOrDefault(threshold) is not { } gift)
            return;
        var avatar = threshold == SeasonGifts.Length - 1 ? FinalAvatar : null;
        TooltipViews.Rewards().AddTo(parent)
            .InitWithAvatar(avatar, [.. gift.Select(entry => KeyValuePair.Create($"{entry.Id}", entry.Amount))], position);
    }
}
