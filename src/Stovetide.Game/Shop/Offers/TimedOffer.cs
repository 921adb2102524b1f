namespace Stovetide.Game;

/// <summary>A short offer that another feature starts, with a pack for each band of spenders.</summary>
/// <param name="StampKey">The preference that holds its start, in whole seconds.</param>
/// <param name="Window">Its length in seconds.</param>
/// <param name="PackName">Its packs' ids, less their number.</param>
/// <param name="EarnSource">What its rubies are reported as.</param>
public sealed record TimedOffer(string StampKey, int Window, string PackName, string EarnSource)
{
    public const int PackCount = 4;

    const int NotStarted = -10000;

    public static TimedOffer Challenge { get; } = new("time_stamp_challenge_pack", 3600, "Chanllenge Box", "buy.challenge.box");
    public static TimedOffer UnlockRestaurant { get; } =
        new("time_stamp_unlock_res_pack", 7200, "New Restaurant Pack", "buy.new.res");

    // The stamp is read whole: as a float, seconds since 2000 would round to a minute, and the hour would start short.
    public int Elapsed => (int)Math.Clamp(DataController.UtcStamp - Prefs.GetInt(StampKey, NotStarted), 0, int.MaxValue);
    public int Remaining => Window - Elapsed;
    public bool IsLive => Remaining >= 0;

    public string PackId(int index) => $"{PackName} {index + 1}";

    public void Start() => Prefs.SetInt(StampKey, (int)DataController.UtcStamp);

    public void End() => Prefs.SetInt(StampKey, NotStarted);
}
