namespace Stovetide.Game;

/// <summary>
/// The offers that take turns on the menu: one when the player comes home with nothing else to show, one when the shop
/// closes. A big spender is shown the paid packs sooner and more often.
/// </summary>
/// <param name="isOnline">Asked as each entry is weighed: the free gift and the video offers need the network.</param>
sealed class MenuRotations(Func<bool> isOnline)
{
    const int BigSpenderClass = 3;
    const float PackGapSeconds = 60;
    const float BigSpenderPackGapSeconds = 20;

    static bool IsBigSpender => PlayerClassifyController.Instance.GetPlayerClassifyLevel() >= BigSpenderClass;

    public OfferRotation BackHome()
    {
        Offer[] packs =
            [Offer.None, Offers.StarterPack, Offers.FullPiggyBank, Offers.MonthSale, Offers.BuffetTrain, Offers.MiniEventPack];
        Offer[] timed = [Offers.ChallengePack, Offers.UnlockPack];
        Offer[] ladders = [Offers.RelaxCorner, Offers.FoodMarket];
        return new OfferRotation(MainMenuController.BackHomePopupKey, IsBigSpender
            ? [.. packs, .. timed, .. ladders, Online(Offers.FreeGift),
                WithVideo(Offers.FreeGold, AdPlacements.MenuCoin), Offers.FreeRubies, Offers.Pass]
            : [.. packs, .. ladders, Offers.FreeGift, Offers.FreeGold, Offers.FreeRubies, .. timed, Offers.Pass]);
    }

    public OfferRotation CloseShop()
    {
        Offer[] packs =
            [Offer.None, Spaced(Offers.StarterPack, 1), Spaced(Offers.FullPiggyBank, 2), Spaced(Offers.MiniEventPack, 3)];
        if (!IsBigSpender)
            return new OfferRotation(MainMenuController.CloseShopPopupKey,
                [.. packs, Offers.RelaxCorner, Offers.FreeGift, Offers.FreeRubies, Offers.FreeGold]);
        return new OfferRotation(MainMenuController.CloseShopPopupKey,
        [
            .. packs,
            Spaced(Offers.ChallengePack, 4),
            Spaced(Offers.UnlockPack, 5),
            Offers.RelaxCorner,
            Online(Offers.FreeGift),
            WithVideo(Offers.FreeRubies, AdPlacements.MenuRuby),
            WithVideo(Offers.FreeGold, AdPlacements.MenuCoin),
        ]);
    }

    Offer Online(Offer offer) => offer.OnlyIf(isOnline);

    Offer WithVideo(Offer offer, string placement) => Online(offer.OnlyIf(() => AdsController.Instance.CanShowAds(placement)));

    /// <summary>Keeps a gap between two showings, by one of the run's time stamps.</summary>
    static Offer Spaced(Offer offer, int stamp)
    {
        var shownAt = SceneController.Instance.CloseShopTimeStamps;
        var gap = IsBigSpender ? BigSpenderPackGapSeconds : PackGapSeconds;
        return new Offer(() => Time.Now - shownAt[stamp] >= gap && offer.CanShow(), closed =>
        {
            shownAt[stamp] = Time.Now;
            offer.Open(closed);
        });
    }
}
