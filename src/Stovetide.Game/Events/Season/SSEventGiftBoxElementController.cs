namespace Stovetide.Game;

/// <summary>An offer of the season's gift tab, which keeps counters of its own.</summary>
public sealed class SSEventGiftBoxElementController : GiftBoxElementController
{
    protected override GiftBoxData Counters => DataController.Instance.XmasGiftData;
}
