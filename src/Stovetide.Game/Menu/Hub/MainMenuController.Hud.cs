namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    HudCounters Counters => field ??= new HudCounters(hud);

    public void OnDataChange()
    {
        if (returningWin.Flying is null)
            Counters.FollowSave();
    }

    // The HUD stays in sight while the settings change the language, and its numbers take the new thousands mark at once.
    protected override void OnEnabled() => Texts.LanguageChanged += Counters.Rewrite;

    protected override void OnDisabled() => Texts.LanguageChanged -= Counters.Rewrite;

    protected override void OnFrame() => Counters.Update(isHeld: returningWin.Flying is not null);

    /// <summary>The plus beside the gold, which the shop does not sell: gold for a video, while that offer is not resting.</summary>
    public void OnClickAddGold()
    {
        if (AdsController.Instance.CanShowAds(AdPlacements.MenuCoin))
            FreeCoinPanelController.Spawn(FreeCoinPanelController.DrawAmount(), cameraCanvas);
        else
            AudioController.Instance.PlayDisEffect();
    }
}
