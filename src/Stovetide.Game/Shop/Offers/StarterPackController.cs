namespace Stovetide.Game;

/// <summary>
/// The one-time pack: 80% off at first, then 90% off for those who have never paid. It comes back until bought.
/// </summary>
public sealed class StarterPackController : Component
{
    public const string STARTER_PACK_HASH = "starter_pack";
    public const string STARTER_PACK_OPEN_TIMESTAMP = "starter_pack_timestamp";
    public const string FirstPack = "Starter Pack 1";
    public const string SecondPack = "Starter Pack 2";

    /// <summary>The row whose lifetime says when the deeper discount begins.</summary>
    public const string DiscountClock = "com.larkfen.amber.cove.starterpack";

    const int UnlockLevel = 5;
    const float PayerThreshold = 0.1f;
    const float ClickPause = 0.5f;
    const int ReminderLead = 1800;
    const int PropsPerItem = 3;

    public required Node cameraCanvas;

    // Only in the menu.
    public SideButton? starterPackBtn;
    public Text? saleTag;

    float clickTimeStamp = float.NegativeInfinity;
    double endsAt;

    /// <summary>The variant that is on offer.</summary>
    public string PackId => ShouldOffer90PercentSale() ? SecondPack : FirstPack;

    static DataController Data => DataController.Instance;
    static double Now => DataController.UtcStamp;
    static double StartedAt => Prefs.GetFloat(STARTER_PACK_HASH);
    static bool IsEligible => Data.GetLevelState(1, UnlockLevel) > 0 && Data.HasBuyStarterPack == 0;

    public static string DiscountOf(string packId) => packId == SecondPack ? "90%" : "80%";

    /// <summary>The second variant's time follows on the first one's.</summary>
    public static double EndOf(string packId)
    {
        var table = IAPPackHelper.Table;
        return StartedAt + table.GetPackLifeTime(FirstPack) + (packId == SecondPack ? table.GetPackLifeTime(SecondPack) : 0);
    }

    /// <summary>The grant of either variant, for when the store has been paid.</summary>
    public static void OnClickBuyPack()
    {
        var pack = IAPPackController.Instance.GoodsOf(FirstPack);
        Data.HasBuyStarterPack = 1;
        PackDelivery.GrantWithEffects(pack);
        Data.RemoveAds = 1;
        Data.SaveData(true);
        Scenes.Find<StarterPackController>()?.CalculateTimeAndDisplay();
        foreach (var (index, item) in pack.itemIds.SelectMany(id => Enumerable.Repeat(id, PropsPerItem)).Index())
            PackDelivery.FlyItem(item, default, 0.3f + 0.01f * index, 0.4f + 0.01f * index,
                () => AudioController.Instance.PlaySfx(Sounds.RewardClaim));
        RemoteServiceController.Instance.TrackingEarnRuby(PackDelivery.Source, pack.rubyAmount);
        Analytics.LogEvent("starter_pack", ("buy_sucess", 1));
    }

    public bool CanDisplayPack() => IsEligible && Now < EndOf(SecondPack);

    public bool ShouldOffer90PercentSale() => StartedAt != 0
        && Now - StartedAt > IAPPackHelper.GetPackLifeTime(DiscountClock)
        && Prefs.GetFloat(IAPPackHelper.IAP_VALUE) < PayerThreshold;

    public void CalculateTimeAndDisplay()
    {
        var packId = PackId;
        endsAt = EndOf(packId);
        saleTag?.Value = DiscountOf(packId);
        starterPackBtn?.SetActive(CanDisplayPack() && endsAt > Now);
        ShowTimeLeft();
    }

    public void ShowIcon() => CalculateTimeAndDisplay();

    public void OnClickOpenPanel()
    {
        if (Time.Now - clickTimeStamp < ClickPause)
            return;
        clickTimeStamp = Time.Now;
        OpenPackPanel(null);
    }

    /// <summary><paramref name="callBack"/> runs if the pop-up is closed without a purchase.</summary>
    public void OpenPackPanel(Action? callBack)
    {
        Analytics.LogEvent("starter_pack", ("open", 1));
        OfferViews.Starter(PackId).AddTo(cameraCanvas).callBack = callBack;
        Prefs.SetFloat(STARTER_PACK_OPEN_TIMESTAMP, (float)Now);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }

    protected override void OnStart()
    {
        if (IsEligible && !CanDisplayPack())
            Prefs.SetFloat(STARTER_PACK_HASH, (float)Now);
        CalculateTimeAndDisplay();
        if (IsEligible && (int)(endsAt - ReminderLead - Math.Truncate(Now)) is >= 1 and var delay)
            PushNotification.Instance.SetPushNotification("starter", delay, PushNotification.Channel_Sale_Id);
        if (starterPackBtn is not null)
            StartRoutine(CountDown());
    }

    // The end is read again each time: the start stamp is set anew when the pack is introduced, and the first offer's end
    // is where the second begins, so the button moves on to it, or goes. The pop-up reads the same stamp.
    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(ToolHelper.UntilNextSecond(endsAt - Now));
            CalculateTimeAndDisplay();
        }
    }

    void ShowTimeLeft() => starterPackBtn?.Timer.Value = ToolHelper.GetTextTime(endsAt - Now);
}
