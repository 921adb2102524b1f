/*
 * Lays out an offer's prize, discount, progress bar and buttons, and connects them to its
 * controller. Build takes the card that the controller already holds, wires its clicks and returns
 * the controller; Init then fills the card through ShowOffer and ShowCounters.
 */
namespace Stovetide.Game;

/// <summary>The look of one offer of a gift list.</summary>
public sealed class GiftOfferCard
{
    public const float Width = 324;
    public const float Height = 284;

    const float ButtonY = -86;

    readonly Chip prize = Chip.Reward(null, "").Scaled(0.76f).At(-80, 48);
    readonly Chip sale = Chip.Burst("").Scaled(0.72f).At(72, 80);

    public Bar Progress { get; } = Bar.Create(Hue.Green, 112, 36, Icons.Video).At(88, -4);
    /// <summary>
    /// Watch, Claim and Sold share one spot, so the controller must show just one of them at a
    /// time.
    /// </summary>
    public KitButton Watch { get; } = Button.Video(Text.Key("shop_watch_video")).Resized(280, 76).At(0, ButtonY);
    public KitButton Claim { get; } = Button.Green(Text.Key("BtnClaim")).Resized(280, 76).Throbbing().At(0, ButtonY);
    public Chip Sold { get; } = Chip.Tag(Text.Key("gift_sold_out"), 200, Icons.Lock).Scaled(1.3f).At(6, ButtonY);

    /// <summary>Builds the card around a new controller, or one derived from it.</summary>
    public static T Build<T>(T row) where T : GiftBoxElementController
    {
        var card = row.Card;
        card.Watch.OnClick(row.OnClickWatch);
        card.Claim.OnClick(row.OnClickClaim);
        return Frames.Card(Width, Height).Named("Offer")
            .With(card.prize, card.sale, card.Progress, card.Watch, card.Claim, card.Sold).Add(row);
    }

    public void ShowOffer(int index, int itemId, Phrase amount, string discount)
    {
        prize.Icon!.Art = RewardCatalog.Icon(itemId);
        Frames.FaceOf(prize).Art = Frames.RewardArt(RewardCatalog.HueOf(itemId));
        (prize.Text.Phrase, sale.Value) = (amount, discount);
        // The index goes into the node names, so offer 2 has WatchGift2 and ClaimGift2.
        Watch.Named($"WatchGift{index}");
        Claim.Named($"ClaimGift{index}");
    }
}
