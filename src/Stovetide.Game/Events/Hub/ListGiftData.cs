namespace Stovetide.Game;

/// <summary>The offers that the gift box, black friday and the season's gift tab share, in display order.</summary>
public sealed class ListGiftData
{
    // Present from the first start of a day until that day's counters have been cleared.
    public const string GiftBoxResetKey = "gift_box_reset";
    public const string BlackFridayResetKey = "black_friday_reset";

    public List<GiftBoxElement> data = [];

    /// <summary>Reads the offers, and readies an event's counters for them: one each, and cleared on a new day.</summary>
    public static List<GiftBoxElement> Prepare(GiftBoxData counters, string resetKey)
    {
        var offers = RemoteServiceController.ParseConfig<ListGiftData>(
            RemoteServiceController.Instance.GetGiftBoxData(), "gift_box_data").data;
        if (counters.ListGiftProgress.Count < offers.Count || Prefs.HasKey(resetKey))
        {
            var count = Math.Max(counters.ListGiftProgress.Count, offers.Count);
            (counters.ListGiftProgress, counters.ListGiftQuota) = ([.. new int[count]], [.. new int[count]]);
            // Saved before the key goes, or the next start of the day would bring yesterday's counters back.
            DataController.Instance.SaveData(false);
            Prefs.Delete(resetKey);
        }
        return offers;
    }
}

public sealed class GiftBoxElement
{
    public int itemID;

    /// <summary>Videos to watch for one claim.</summary>
    public int progress;

    /// <summary>Claims a day.</summary>
    public int quota;

    /// <summary>Minutes, for unlimited energy.</summary>
    public int quantity;

    /// <summary>The discount shown, in per cent.</summary>
    public int sale;
}
