/*
 * Runs the dated sale from the menu's start to the last purchase. OnStart picks the sale, resets
 * the purchases if its ID differs from the saved one, finds its look and only then decides whether
 * the button shows. A click builds a panel, whose buy buttons come back to onBuyComplete with
 * their row. The saved purchases are what both the panel and the button are refreshed from.
 */
using System.Globalization;

namespace Stovetide.Game;

/// <summary>A dated sale of three packs, each of which can be bought once.</summary>
public sealed class MonthSaleController : OfferLadder
{
    const int BlankSales = 20;

    /// <summary>
    /// Null when no sale runs or its ID has no look; the button then stays hidden and opening only
    /// calls the caller back.
    /// </summary>
    MonthSaleLook? look;
    MonthSalePanelController? currentSalePanel;

    public static MonthSaleController Instance => Scenes.Get<MonthSaleController>();
    public static MonthSaleData monthSaleData => Data.GetGameData().monthSaleData;
    public static MonthSaleConfig monthSaleConfig =>
        JsonControllerSingleton.Instance.Config<MonthSaleConfig>(MonthSaleConfig.Key);

    public MonthSaleNode currentEventConfig { get; private set; } = new();

    protected override string ConfigKey => MonthSaleConfig.Key;

    /// <summary>"" is the earliest date; null for a text that is no date.</summary>
    public static DateTime? GetDateTimeFromString(string text) => text == "" ? DateTime.MinValue
        : DateTime.TryParseExact(text, "yyyy/M/d", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var date)
            ? date
        : null;

    public MonthSaleNode GetCurrentEventDataConfig()
    {
        foreach (var sale in monthSaleConfig.monthSaleNodes)
        {
            // A date that cannot be parsed gives null, fails the pattern and skips the sale. The
            // end is exclusive: from 2027/3/1 to 2027/4/1 the sale still runs late on 31 March and
            // is over at midnight. An empty end date is the earliest date, so such a sale is
            // always skipped.
            if ((GetDateTimeFromString(sale.timeStart), GetDateTimeFromString(sale.timeEnd)) is not ({ } start, { } end)
                || Time.LocalNow < start || Time.LocalNow >= end || !HasWon(sale.chapter, sale.level))
                continue;
            (StartTime, EndTime) = (DataController.ConvertToUnixTime(start), DataController.ConvertToUnixTime(end));
            // The first match wins, so of two overlapping sales the earlier in the list runs.
            return sale;
        }
        return new MonthSaleNode();
    }

    public bool CanShowPack() => currentEventConfig.ID != "" && monthSaleData.hasBoughtPack.Count < MonthSaleConfig.PackCount;

    public bool HasBought(int row) => monthSaleData.hasBoughtPack.Contains(PackId(row));

    /// <summary>A sale without a look has no panel, and so no button.</summary>
    public void CheckCanBuy() => ShowIcon(CanShowPack() && look is not null);

    public void OnClickMonthSaleBtn() => OpenMonthSalePannel(null);

    public void OpenMonthSalePannel(Action? closed)
    {
        if (look is null)
        {
            // Calling back here keeps a caller that waits for the panel to close from waiting
            // forever.
            closed?.Invoke();
            return;
        }
        currentSalePanel = MonthSaleView.Build(this, look).AddTo(this);
        currentSalePanel.Init(closed);
    }

    /// <summary>The store may answer when the panel has long been closed.</summary>
    public void onBuyComplete(int row)
    {
        // Recorded before the payout, because the callback below redraws the packs and counts the
        // purchases. With the third pack the count reaches PackCount, so the panel closes and the
        // button hides.
        monthSaleData.hasBoughtPack.Add(PackId(row));
        monthSaleConfig.monthSaleRewardConfigs[row].Pay(() =>
        {
            // Panel and controller may each be destroyed by the time the reward popup is done, so
            // each is checked on its own.
            currentSalePanel.OrNull()?.OnBuyComplete();
            this.OrNull()?.CheckCanBuy();
        });
    }

    protected override void OnStart()
    {
        OnCreateConfig();
        currentEventConfig = GetCurrentEventDataConfig();
        if (monthSaleData.ID != currentEventConfig.ID)
            (monthSaleData.ID, monthSaleData.hasBoughtPack) = (currentEventConfig.ID, []);
        look = MonthSaleLook.Of(currentEventConfig.ID);
        if (look is not null)
            Icon.Icon.Art = look.Icon;
        CheckCanBuy();
    }

    protected override ILadderConfig BlankConfig() => new MonthSaleConfig
    {
        monthSaleNodes = [.. Enumerable.Range(0, BlankSales).Select(_ => new MonthSaleNode())],
        monthSaleRewardConfigs = [.. Enumerable.Range(0, MonthSaleConfig.PackCount).Select(_ => new MonthSaleRewardConfig())],
    };

    /// <summary>
    /// Row 0 of sale MS3 is saved as MS3_0.
    /// </summary>
    string PackId(int row) => $"{currentEventConfig.ID}_{row}";
}
