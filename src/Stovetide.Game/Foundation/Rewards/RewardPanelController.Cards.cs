/*
 * Fills the reward popup's one or two rows of cards from the amounts the panel holds. ShowCards
 * hides all slots, gathers the cards, gets as many slots from GetRewardElements and pairs the two
 * in order. The slots lie in one array, the first row's SlotsPerRow slots before the second's.
 */
namespace Stovetide.Game;

public sealed partial class RewardPanelController
{
    /// <summary>
    /// Beyond one row the cards are halved, the odd one going to the first: 7 would give 7 - 3 = 4
    /// and 3. A total that is not positive or exceeds both rows gives no slots.
    /// </summary>
    public static (int First, int Second) GetQuantityRowBuyTotalCard(int totalCard) => totalCard switch
    {
        <= 0 or > 2 * SlotsPerRow => (0, 0),
        <= SlotsPerRow => (totalCard, 0),
        _ => (totalCard - totalCard / 2, totalCard / 2),
    };

    /// <summary>Shows the rows that so many cards need, and gives the slots to fill.</summary>
    public RewardSlot[] GetRewardElements(int totalCard)
    {
        horizontalLayout[0].SetActive(true);
        horizontalLayout[1].SetActive(totalCard > SlotsPerRow);
        var (first, second) = GetQuantityRowBuyTotalCard(totalCard);
        // The second row starts at SlotsPerRow even when the first is not full.
        return [.. rewardElements.Take(first), .. rewardElements.Skip(SlotsPerRow).Take(second)];
    }

    void ShowCards()
    {
        foreach (var slot in rewardElements)
            slot.SetActive(false);
        // Cards past the last slot are dropped, so the order in Cards decides which ones stay.
        var cards = Cards().Take(rewardElements.Length).ToList();
        var shown = GetRewardElements(cards.Count);
        foreach (var (slot, card) in shown.Zip(cards))
            slot.Show(card.Icon, card.Amount, card.Hue);
        // One long amount would otherwise stand out smaller than the rest: all take the size of the smallest.
        if (shown.Length > 0)
        {
            var size = shown.Min(slot => slot.ShownSize);
            foreach (var slot in shown)
                slot.Match(size);
        }
    }

    IEnumerable<(string Icon, string Amount, Hue Hue)> Cards()
    {
        if (avatar > 0)
            yield return (AvatarPicture, "1", Hue.Teal);
        if (goldAmount > 0)
            yield return Card(ItemIds.Gold, Label.Number(goldAmount));
        if (rubyAmount > 0)
            yield return Card(ItemIds.Gem, Label.Number(rubyAmount));
        if (unlimitedEnergyTime > 0)
            yield return Card(ItemIds.Energy, ToolHelper.Minutes(unlimitedEnergyTime));
        if (invitationAmount > 0)
            yield return Card(ItemIds.InviteCoin, Label.Number(invitationAmount));
        // Zip stops at the shorter list, so an id without an amount gets no card.
        foreach (var (id, amount) in itemIds.Zip(itemAmounts))
            yield return Card(id, isAddTimeItem ? ToolHelper.Minutes(amount) : $"{amount}");
    }

    string AvatarPicture => APIController.Instance.GetAvatar($"{avatar}").Name;

    static (string, string, Hue) Card(int id, string amount) => (RewardCatalog.Icon(id), amount, RewardCatalog.HueOf(id));
}
