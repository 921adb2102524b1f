namespace Stovetide.Tests;

public sealed class RemoveAdsOfferTests
{
    static AdsController Ads => AdsController.Instance;

    // Unasked, the offer comes once, and only after an even number of interstitials; not again for six hours after it
    // was last opened, nor for a day after its video.
    [Theory]
    [InlineData(1, null, false)]
    [InlineData(2, null, true)]
    [InlineData(3, null, false)]
    [InlineData(2, NoAdsPanelController.OpenedKey, false)]
    [InlineData(2, AdsController.NoAdsVideoKey, false)]
    public void The_menu_offers_to_be_rid_of_ads_once_after_an_even_number_of_interstitials(
        int interstitials, string? lately, bool offered)
    {
        var (game, _) = ServiceStage.Start();
        if (lately is not null)
            Prefs.SetFloat(lately, (float)AdsController.Now - 3600);
        for (var shown = 0; shown < interstitials; shown++)
        {
            game.Until(Ads.isAdsFullReady);
            Ads.ShowInterstitial();
            game.CloseAd();
        }

        Assert.Equal(offered, NoAdsPanelController.CanDisplayNoAdsPanel());
        Assert.False(NoAdsPanelController.CanDisplayNoAdsPanel());
        Assert.Equal(offered ? 1 : 0, DataController.Instance.GetGameData().canShowRemoveAds);
    }
}
