namespace Stovetide.Game;

/// <summary>The full list of ruby packs, which also leads to the season's pass while that is for sale.</summary>
public class RubyPanelFullController : Component
{
    public required Node goBPPack;

    public void OnClickBPPack()
    {
        Scenes.Find<XmasPassController>()?.OnOpenBattlePass(null);
        Node.GetInParents<ShopController>()!.OnForceClose();
    }

    protected override void OnStart() => goBPPack.SetActive(
        SSEventDataController.Instance is { HasUnlockEvent: true, HasUnlockVip: false }
            && Scenes.Find<XmasPassController>() is not null);
}

/// <summary>The ruby tab's short list, where the free video, the starter pack and the pass each take a pack's place.</summary>
public sealed class RubyPanelController : RubyPanelFullController
{
    public required Node videoAdsItem;
    public required Node lastItem;
    public required Node firstPack;
    public required Node lastPack;
    public required Func<string, StarterPackPanelController> starterPackPanel;

    Node? starterCard;

    public void OnClickMore() => Node.GetInParents<ShopController>()!.OnClickMore();

    protected override void OnStart()
    {
        base.OnStart();
        lastPack.SetActive(!goBPPack.ActiveSelf);
        var hasVideo = AdsController.Instance.CanShowAds(AdPlacements.ShopRuby);
        videoAdsItem.SetActive(hasVideo);
        lastItem.SetActive(!hasVideo);
        if (Scenes.Find<StarterPackController>() is not { } starter || !starter.CanDisplayPack())
            return;
        firstPack.SetActive(false);
        starterCard = starterPackPanel(starter.PackId).AddTo(this).Node;
        starterCard.SiblingIndex = 0;
    }

    // The starter pack may be bought here or in its pop-up, and must not sell a second time.
    protected override void OnLateFrame()
    {
        if (starterCard is null || DataController.Instance.HasBuyStarterPack == 0)
            return;
        starterCard.Hidden().Destroy();
        starterCard = null;
        firstPack.SetActive(true);
    }
}
