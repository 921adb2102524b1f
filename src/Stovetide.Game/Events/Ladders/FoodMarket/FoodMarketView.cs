/*
 * Lays out the market's panel: six stalls along a fixed path, an arrow between neighbours, and an
 * input lock over the modal. The order of Path is the order of the slots, so it also decides which
 * way the stalls move up after a claim. Nodes are not known here; the panel binds them later.
 */
namespace Stovetide.Game;

public static class FoodMarketView
{
    const float Pitch = 356;
    const float UpperY = 28;
    const float LowerY = -292;

    /// <summary>Along the upper row, down, and back along the lower.</summary>
    static readonly Vector2[] Path =
        [new(-Pitch, UpperY), new(0, UpperY), new(Pitch, UpperY), new(Pitch, LowerY), new(0, LowerY), new(-Pitch, LowerY)];

    public static EventTheme Theme { get; } = new("food-market", Hue.Orange, "food_market", "food_market_goal");

    public static FoodMarketPanel Build(FoodMarketController market)
    {
        FoodMarketElement[] stalls = [.. Path.Select(place => Stall(market).At(place.X, place.Y))];
        // Six places give five pairs. The null in front shifts the arrows by one, so that arrow 1
        // leads to stall 1 and is hidden along with it.
        Node?[] arrows = [null, .. Path.Zip(Path.Skip(1), Arrow)];
        var modal = SceneryFrame.Build(Theme, SceneryFrame.Scenery("square"), market.SecondsLeft, [.. stalls, .. arrows]);
        return new FoodMarketPanel
        {
            modal = modal,
            foodMarketController = market,
            foodMarketElements = stalls,
            arrowObject = arrows,
            lockUI = LadderParts.InputLock(modal),
        }.Closable();
    }

    /// <summary>
    /// Stands midway between two stalls, raised by 134, and points from one to the other. From
    /// (356, 28) to (356, -292) it is at (356, 2), turned by -90 degrees; along the lower row it is
    /// turned by 180.
    /// </summary>
    static Node Arrow(Vector2 from, Vector2 to) => LadderParts.Arrow()
        .At((from.X + to.X) / 2, (from.Y + to.Y) / 2 + 134)
        .Turned(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));

    // The "x2" badge stands at the reward's right and the padlock at its left, both clear of the reward and of the button's
    // words, which fill the button in some languages.
    const float BesideRewardX = 94;
    const float BesideRewardY = 172;

    /// <summary>
    /// The free and video buttons share one place, since Init shows a button only for the node's
    /// own type.
    /// </summary>
    static FoodMarketElement Stall(FoodMarketController market)
    {
        var stall = new FoodMarketElement
        {
            Stall = Image.Of("events/props/stall-red").Scaled(0.95f),
            rewardElementController = TooltipViews.RewardCell(108).At(0, 144),
            selectedObj = LadderParts.Spotlight(480).At(0, 140),
            lockObj = LadderParts.Padlock().At(-BesideRewardX, BesideRewardY),
            x2TagObj = Chip.Burst("x2").Scaled(0.62f).At(BesideRewardX, BesideRewardY).Node,
            freeBtn = Button.Green(Text.Key("common_free")).Resized(250, 72).At(0, 38),
            watchBtn = Button.Video(Text.Key("shop_watch_video")).Resized(250, 72).At(0, 38),
        };
        // Both handlers ask the stall for its node at the click, because InitViewPort gives it
        // another after each claim.
        stall.freeBtn.OnClick(() => market.OnClickClaim(stall.foodMarketNode));
        stall.watchBtn.OnClick(() => market.OnWatchAdsClick(stall.foodMarketNode));
        // Children are drawn in this order: the spotlight behind the stall, the glow between stall
        // and reward, and the padlock and badge on top.
        return new Node("Stall", stall.selectedObj, stall.Stall, Decor.Glow(190).At(0, 146), stall.rewardElementController,
            stall.freeBtn, stall.watchBtn, stall.lockObj, stall.x2TagObj).Add(stall);
    }
}
