/*
 * Shows reward pop-ups, tooltips, flying props and ad or store sheets on a bare stage instead of
 * the real menu. Staged opens the stage, lays a plain backdrop, runs the screen's action and then
 * waits the given seconds. That time decides what is seen, since flights and timed sheets go on
 * moving while the driver waits. The action gets the frame and not the driver, so it can start
 * things but not wait for them.
 */
namespace Stovetide.Tools;

/// <summary>The reward popup, the tooltips and flying props, and the sheets of the ad and store stand-ins.</summary>
public sealed class RewardsGallery : IGallerySection
{
    /// <summary>
    /// In "reward-ten" six items go with six amounts, so a change to one count needs the same
    /// change to the other.
    /// </summary>
    public IEnumerable<GalleryScreen> Screens() =>
    [
        Staged("reward-double", 0.9f, frame => Popup(frame)
            .Init(500, 3, 30, [], [], canDouble: true, AdPlacements.DoubleDaily)),
        Staged("reward-ten", 2.5f, frame => Popup(frame)
            .Init(0, 25, 60, [.. ItemIds.Stocked.Take(6)], [30, 30, 15, 15, 60, 120],
                isAddTimeItem: true, _avatar: 100, invitationAmount: 5)),
        Staged("reward-tooltips", 0.6f, Tooltips),
        Staged("reward-flights", 0.45f, Flights),
        Staged("reward-ad-video", 1.6f, _ => AdsController.Instance.TestShowVideoReward()),
        Staged("reward-ad-interstitial", 1.2f, _ => AdCard.Show(isVideo: false, _ => { })),
        Staged("reward-ad-banner-toast", 0.5f, _ =>
        {
            Scenes.Get<MediationAdsController>().ShowBanner();
            AdsController.Instance.ShowAdsWarning();
        }),
        Staged("reward-consent", 1, _ => ((LocalConsent)Shared.Get<IConsentForm>()).IsRequired = true),
        Staged("reward-store", 1, _ => IAPPackController.Instance.Buy("Starter Pack 1", () => { })),
    ];

    static GalleryScreen Staged(string name, float seconds, Action<SceneFrame> show) => new(name, options =>
    {
        var (driver, frame) = ServiceStage.Start(options);
        // Laid before the action runs, so that whatever the action adds to the stage comes after
        // it.
        frame.CanvasWorld.With(Solid.Of(Color.Hex(0x229ca8)).Stretched());
        show(frame);
        driver.Wait(seconds);
        return driver;
    });

    static RewardPanelController Popup(SceneFrame frame) => RewardPanelView.Build().AddTo(frame.CanvasOverlay);

    static void Tooltips(SceneFrame frame)
    {
        // The keys are item ids turned to text. ToDictionary throws on a repeated key, so the ids
        // listed must differ.
        var few = new[] { ItemIds.Gold, ItemIds.Energy, ItemIds.Pudding }.ToDictionary(id => $"{id}", _ => 30);
        var many = ItemIds.Stocked.Take(7).ToDictionary(id => $"{id}", _ => 3);
        TooltipViews.Rewards().AddTo(frame.CanvasCamera).InitWithAvatar("101", few, Gift(-7, 1.2f));
        TooltipViews.Rewards().AddTo(frame.CanvasCamera).Init(many, Gift(0, 1.2f));
        TooltipViews.Fading(Text.Key("bp_item_locked")).AddTo(frame.CanvasCamera, Gift(5.5f, 1.2f));
        TooltipViews.NoInternet().AddTo(frame.CanvasCamera).Init(new Node().AddTo(frame.Canvas, Gift(-4, -2.6f)));
        var info = TooltipViews.InfoButton(Text.Key("reward_timed_info")).AddTo(frame.Canvas, new Vector3(3.5f, -3, 0));
        // Pressed by a direct call, as no driver is at hand here. It comes 0.2 seconds in, which
        // leaves 0.4 of the screen's 0.6 for the tooltip to open.
        info.After(0.2f, info.Node.Get<ToolTipButton>()!.OnPointerClick);

        // Draws a closed gift and returns the world point for a tooltip to stand at, 75 units
        // above the picture's centre, half of its 150. Gift(0, 1.2f) puts the picture at y 0.5, as
        // 0.7 is taken off.
        Vector3 Gift(float x, float y) =>
            Image.Of("shop/gifts/purple-closed", 150).AddTo(frame.Canvas, new Vector3(x, y - 0.7f, 0))
                .Node.ToWorld(new Vector2(0, 75));
    }

    static void Flights(SceneFrame frame)
    {
        // Four control points of one curve, in canvas units; the first and last also serve as the
        // start and end of the flights.
        Node[] points =
            [new Node().At(-750, -150), new Node().At(-400, -520), new Node().At(500, -520), new Node().At(750, 100)];
        new Node("Route").With(points).AddTo(frame.Canvas)
            .Add(new Route { controlPoints = points, Color = Palette.Cream with { A = 0.4f } });
        // Read once the points hang on the canvas, because the calls below take world positions of
        // a few units, not the hundreds given above.
        var (from, to) = (points[0].Position, points[3].Position);
        PropViews.Curved(Icons.InviteCoin).AddTo(frame.Canvas, from)._Init(from, to, speed: 1.5f, null);
        RewardPropController.Instance.SpawnRewardsWithoutFly(Icons.Ruby, new Vector3(-5, 2, 0));
        for (var number = 0; number < 6; number++)
        {
            // Each of the six rounds sends a coin and scatters one item towards the same end.
            // Stocked is read at 0 to 5, so it must hold at least six ids.
            RewardPropController.Instance.SpawnReward(Icons.Coin, new Vector3(5, 3, 0), to, null);
            PropViews.Item(ItemIds.Stocked[number]).AddTo(frame.Canvas, new Vector3(0, 2, 0)).ScatterTo(to, 0.5f, 0.5f);
        }
    }
}
