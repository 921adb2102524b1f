/*
 * Pairs a test with an opener for each menu pop-up, so that a rotation can try them in turn
 * without knowing their controllers. Most offers come from Of, which looks its controller up in
 * the scene at each call rather than once, so the static offers hold no reference to a scene. Each
 * opener hands on the closed callback in one of three ways: as an argument, on the controller
 * before the click, or on the panel found after the click.
 */
namespace Stovetide.Game;

/// <summary>Something that the menu may put before the player.</summary>
/// <param name="CanShow">Whether it can be shown now.</param>
/// <param name="Open">Opens it, with what to do once it has closed.</param>
public sealed record Offer(Func<bool> CanShow, Action<Action?> Open)
{
    /// <summary>
    /// Open drops the callback without running it, so callers must test CanShow first. Pass is the
    /// counterpart that runs it.
    /// </summary>
    public static Offer None { get; } = new(() => false, _ => { });

    /// <summary>
    /// The lambda reads CanShow from this record, not from the copy, so it does not call itself.
    /// The new condition is tested first, and when it fails the older test is not run.
    /// </summary>
    public Offer OnlyIf(Func<bool> condition) => this with { CanShow = () => condition() && CanShow() };
}

/// <summary>The offers of the menu's rotations. One whose controller is not in the scene cannot be shown.</summary>
public static class Offers
{
    public static Offer StarterPack { get; } =
        Of<StarterPackController>(pack => pack.CanDisplayPack(), (pack, closed) => pack.OpenPackPanel(closed));

    public static Offer FullPiggyBank { get; } = Of<PiggyBankController>(bank => bank.CanShowPiggyFull, (bank, closed) =>
    {
        // The click takes no callback, so it has to come first: only then is there a panel for
        // Newest to find.
        bank.OnClickPiggyBtn();
        Newest<PiggyBankPanelFullController>()?.callBack = closed;
    });

    public static Offer MonthSale { get; } =
        Of<MonthSaleController>(sale => sale.CanShowPack(), (sale, closed) => sale.OpenMonthSalePannel(closed));

    public static Offer BuffetTrain { get; } = Of<BuffetTrainController>(train => train.CanOpenPack(), (train, closed) =>
    {
        // Here the controller carries the callback, which is set before the click so that it is in
        // place when the click is handled.
        train.callBack = closed;
        train.OnClickBuffetTrainIcon();
    });

    public static Offer RelaxCorner { get; } =
        Of<RelaxCornerController>(corner => corner.CanOpenRelaxCornerPanel(), (corner, closed) =>
        {
            corner.callBack = closed;
            corner.OnClickRelaxCornerBtn();
        });

    public static Offer FoodMarket { get; } =
        Of<FoodMarketController>(market => market.CanOpenFoodMarketPanel(), (market, closed) =>
        {
            market.callBack = closed;
            market.OnClickFoodMarketPanel();
        });

    /// <summary>
    /// Needs both a running mini event and a stored purchase flag of 0. OnlyIf reads the flag
    /// before the scene is searched.
    /// </summary>
    public static Offer MiniEventPack { get; } = Of<EventSystemController>(events => events.IsInMiniEvent, (events, closed) =>
    {
        events.OnClickEventPackPanel();
        Newest<EventPackPanelController>()?.callBack = closed;
    }).OnlyIf(() => Prefs.GetInt(EventDataController.IS_BUY_EVENT_PACK) == 0);

    public static Offer ChallengePack { get; } =
        Of<ChallengePackController>(packs => packs.CanOpenChallengePack(), (packs, closed) =>
        {
            packs.OnClickChallengeBtn();
            Newest<ChallengePackPanelController>()?.callBack = closed;
        });

    /// <summary>
    /// Shares its controller and its panel type with ChallengePack, and differs in the test and the
    /// button.
    /// </summary>
    public static Offer UnlockPack { get; } =
        Of<ChallengePackController>(packs => packs.CanOpenUnlockResPack(), (packs, closed) =>
        {
            packs.OnClickUnlockResBtn();
            Newest<ChallengePackPanelController>()?.callBack = closed;
        });

    public static Offer FreeGift { get; } = Of<FreeGiftController>(_ => true, (gifts, closed) =>
    {
        gifts.OnClickFreeGiftBtn();
        Newest<FreeGiftPanelController>()?.callBack = closed;
    });

    public static Offer FreeGold { get; } = Of<MainMenuController>(_ => true, (menu, closed) =>
    {
        // No controller opens this panel. It is built here, and the main menu is needed only for
        // its canvas.
        var panel = FreeCoinPanelView.Build().AddTo(menu.cameraCanvas);
        panel.Init(FreeCoinPanelController.DrawAmount());
        panel.callBack = closed;
    });

    public static Offer FreeRubies { get; } = Of<MainMenuController>(_ => true, (menu, closed) =>
    {
        var panel = FreeRubyPanelView.Build().AddTo(menu.cameraCanvas);
        panel.Init();
        panel.callBack = closed;
    });

    /// <summary>Shows nothing, and goes straight on.</summary>
    public static Offer Pass { get; } = new(() => true, closed => closed?.Invoke());

    /// <summary>
    /// The owner is looked up again on opening, as it may have left the scene since the test. In
    /// that case closed runs at once, so that whatever waits for it goes on. Opening does not
    /// repeat canShow.
    /// </summary>
    static Offer Of<T>(Func<T, bool> canShow, Action<T, Action?> open) where T : Component => new(
        () => Scenes.Find<T>() is { } owner && canShow(owner),
        closed =>
        {
            if (Scenes.Find<T>() is { } owner)
                open(owner, closed);
            else
                closed?.Invoke();
        });

    // An older panel of the same kind may still be closing.
    static T? Newest<T>() where T : Component => Scenes.FindAll<T>().LastOrDefault();
}
