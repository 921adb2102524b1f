namespace Stovetide.Tests;

public sealed class ImpressionTests
{
    const string Impression = "ad_impression";

    static LocalAnalytics Analytics => (LocalAnalytics)Shared.Get<IAnalytics>();
    static LocalAttribution Attribution => (LocalAttribution)Shared.Get<IAttribution>();
    /// <summary>
    /// Counts from the start of the services, so a test must call ServiceStage.Start before relying
    /// on it.
    /// </summary>
    static int Reported => Analytics.Events.Count(entry => entry.Name == Impression);

    public static TheoryData<MobileAdKind> Kinds =>
    [
        MobileAdKind.AppOpen, MobileAdKind.Banner, MobileAdKind.CollapsibleBanner, MobileAdKind.Interstitial,
        MobileAdKind.Rewarded, MobileAdKind.RewardedInterstitial, MobileAdKind.Banner300x250,
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindOfAdIsReportedUnderItsNamesWithItsValueInUnits(MobileAdKind kind)
    {
        ServiceStage.Start();
        // The value comes in millionths: 1,234,567 must be reported as 1.234567 in the ad's own
        // currency.
        MobileAdsImpressionTracking.LogImpression(kind, new Ad(new Served("Reef")), new AdValue(1_234_567, "EUR"), Context);

        var shown = Analytics.Events.Last(entry => entry.Name == Impression);
        Assert.Equal((kind.UnitName, kind.Format, "Reef", "EUR"),
            (shown["ad_unit_name"], shown["ad_format"], shown["ad_source"], shown["currency"]));
        Assert.Equal(1.234567, Convert.ToDouble(shown["value"]), 6);
        var paid = Attribution.Events.Last();
        // The attribution event takes its unit from the ad's format, and its placement is null, as
        // this call passes none.
        Assert.Equal(("ad_revenue", kind.Format, "Reef", null), (paid.Name, paid["unit"], paid["network"], paid["placement"]));
    }

    [Fact]
    public void AnAdWithoutAServedNetworkIsNotReportedAndAnUnreadableNetworkIsNamedNa()
    {
        ServiceStage.Start();
        var value = new AdValue(1000, "USD");
        (IMobileAd?, AdValue?)[] unserved =
            [(null, value), (new Ad(new Served("Reef")), null), (new Ad(null), value), (new Ad(new Served("Reef", false)), value)];
        // In turn these lack the ad, the value, the response and a loaded adapter; any one of them
        // is enough for nothing to be reported.
        foreach (var (ad, paid) in unserved)
            MobileAdsImpressionTracking.LogImpression(MobileAdKind.AppOpen, ad, paid, Context);
        Assert.Equal(0, Reported);

        MobileAdsImpressionTracking.LogImpression(MobileAdKind.AppOpen, new Ad(new Served(null)), value, Context);
        // Here an adapter did load and only its name fails, so the impression still counts, under
        // "na".
        Assert.Equal((1, "na"), (Reported, Analytics.Events.Last()["ad_source"]));
    }

    /// <summary>
    /// An empty placement must be recorded as null and not as an empty text.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(AdPlacements.DoubleWin, AdPlacements.DoubleWin)]
    public void AMediatedAdNamesItsPlacementOnlyWhenItHasOne(string placement, string? recorded)
    {
        ServiceStage.Start();
        MediationImpressionTracking.LogImpression(new AdInfo("unit-7", "REWARDED", "Reef", placement, 0.018), Context);
        var paid = Attribution.Events.Last();
        // The revenue of a mediated ad passes through unscaled, unlike the millionths above, and
        // is reported in dollars although AdInfo is given no currency.
        Assert.Equal((recorded, 0.018, "USD"), (paid["placement"], paid["revenue"], paid["currency"]));
        Assert.Equal("unit-7", Analytics.Events.Last(entry => entry.Name == Impression)["ad_unit_name"]);
    }

    static ImpressionContext Context => new(() => "3");

    sealed class Ad(IAdResponse? response) : IMobileAd
    {
        public IAdResponse? Response => response;
    }

    /// <param name="network">Null for a network whose name cannot be read.</param>
    sealed class Served(string? network, bool loaded = true) : IAdResponse
    {
        public bool HasLoadedAdapter => loaded;
        /// <summary>
        /// Throws in place of returning null, so the tracker has to survive the exception to report
        /// the ad at all.
        /// </summary>
        public string AdSourceName => network ?? throw new InvalidOperationException("The adapter has no name.");
    }
}
