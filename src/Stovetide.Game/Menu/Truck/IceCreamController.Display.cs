/*
 * Paints the truck's state on both the map button and the panel. SetTextIceCream repaints
 * everything that depends on level or stock and ends in ShowProduction, which covers what changes
 * while a batch is made and can therefore be repeated on its own. IceCreamPropTween plays out a
 * claim whose ice creams are already in the stock.
 */
namespace Stovetide.Game;

public sealed partial class IceCreamController
{
    const float PropInterval = 0.1f;

    public void SetTextIceCream()
    {
        iceCreamBtn.Truck.Art = counter.Truck.Art = TruckLevel.Picture(Level);
        counter.ShowStock(Stock, Current.Storage);
        upgrade.Show(Level, Current, Next);
        ShowProduction();
    }

    void ShowProduction()
    {
        if (!Data.IsItemUnlocked(ItemIds.IceCream))
            return;
        var timeLeft = ToolHelper.GetTextTime(Data.IceCreamDuration);
        iceCreamBtn.Show(IsFull, timeLeft);
        // With 3600 of 14400 seconds left the bar stands at 1 - 0.25 = 0.75. Without the cast the
        // integer division would give 0.
        counter.ShowBatch(Current.Amount, 1 - (float)Data.IceCreamDuration / Current.Seconds, IsFull, timeLeft);
        counter.BtnClaimOn.Label.Phrase = Text.Key("truck_claim_count", Label.Number(Claimable));
        counter.BtnClaimOn.SetActive(IsFull && Claimable > 0);
        counter.BtnFull.SetActive(IsFull && Claimable == 0);
        counter.BtnClaimOff.SetActive(!IsFull && Time.Now >= claimPauseEnd);
        counter.FinishPrice.Show(FinishPrice);
    }

    IEnumerable<Wait> IceCreamPropTween(int shown, int amount)
    {
        counter.ShowStock(shown, Current.Storage);
        yield return Wait.Frame;
        AudioController.Instance.PlaySfx(Sounds.RewardSpawn);
        for (var number = 0; number < amount; number++)
        {
            PropViews.Reward(Icons.IceCream).AddTo(this, counter.Hatch.Position).Setup(counter.Stock.Icon!.Node.Position, Arrive);
            yield return Wait.Seconds(PropInterval);
        }

        void Arrive()
        {
            // Counts up from the stock before the claim, but not past the real stock, which may
            // have changed during the flight.
            counter.ShowStock(Math.Min(++shown, Stock), Current.Storage);
            counter.BumpStock();
        }
    }
}
