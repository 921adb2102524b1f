namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    public const string BackHomePopupKey = "back_home_popup";
    public const string CloseShopPopupKey = "close_shop_popup";

    const int RotationTries = 9;
    const int BigSpenderClass = 3;
    const float PackGapSeconds = 60;
    const float BigSpenderPackGapSeconds = 20;
    const float UnlockPackDelay = 2;

    /// <summary>Such a player is shown the paid packs sooner and more often.</summary>
    static bool IsBigSpender => PlayerClassifyController.Instance.GetPlayerClassifyLevel() >= BigSpenderClass;

    static bool HasJustFinishedFirstRestaurant => Levels.lastestPassedLevel is { chapter: 1 } level
        && level.IsJustGrantKey() && Data.GetRestaurantKeyGranted(1) == LevelsOfFirstRestaurant;

    /// <summary>False when nothing was shown and the caller may open a view of its own.</summary>
    public bool ShowPopupBackHome() => ShowPopupBackHome(Prefs.GetInt(BackHomePopupKey), 0);

    public bool ShowPopupBackHome(int index, int callAmount) => HasJustFinishedFirstRestaurant || IsLevelMapOpen
        || BackHomeRotation().Show(index, RotationTries - callAmount, CheckOpenExtraLevel);

    public void ShowPopupCloseShop(int index, int numberCall) =>
        CloseShopRotation().Show(index, RotationTries - numberCall, closed: null);

    /// <summary>Reopens the restaurant that the player was working on.</summary>
    public void CheckOpenExtraLevel() => OnSelectRestaurant(Data.currentChapter);

    public IEnumerable<Wait> DelayOpenUlockPack()
    {
        yield return Wait.Seconds(UnlockPackDelay);
        Scenes.Find<ChallengePackController>()?.InitUnlockResPack();
    }

    public void OnClickBoostPackBack() => BoostpackView.Build().AddTo(cameraCanvas);

    OfferRotation BackHomeRotation()
    {
        Offer[] packs =
            [Offer.None, Offers.StarterPack, Offers.FullPiggyBank, Offers.MonthSale, Offers.BuffetTrain, Offers.MiniEventPack];
        Offer[] timed = [Offers.ChallengePack, Offers.UnlockPack];
        Offer[] ladders = [Offers.RelaxCorner, Offers.FoodMarket];
        return new OfferRotation(BackHomePopupKey, IsBigSpender
            ? [.. packs, .. timed, .. ladders, Online(Offers.FreeGift),
                WithVideo(Offers.FreeGold, AdPlacements.MenuCoin), Offers.FreeRubies, Offers.Pass]
            : [.. packs, .. ladders, Offers.FreeGift, Offers.FreeGold, Offers.FreeRubies, .. timed, Offers.Pass]);
    }

    OfferRotation CloseShopRotation()
    {
        Offer[] packs =
            [Offer.None, Spaced(Offers.StarterPack, 1), Spaced(Offers.FullPiggyBank, 2), Spaced(Offers.MiniEventPack, 3)];
        if (!IsBigSpender)
            return new OfferRotation(CloseShopPopupKey,
                [.. packs, Offers.RelaxCorner, Offers.FreeGift, Offers.FreeRubies, Offers.FreeGold]);
        return new OfferRotation(CloseShopPopupKey,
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

    Offer Online(Offer offer) => offer.OnlyIf(() => !noInternet);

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
