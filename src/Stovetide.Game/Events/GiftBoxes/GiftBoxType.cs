namespace Stovetide.Game;

public enum GiftBoxType { Normal, BlackFriday }

/// <summary>All that sets the two gift events apart.</summary>
public static class GiftBoxTypes
{
    extension(GiftBoxType type)
    {
        public WeeklyEvent Event => type == GiftBoxType.BlackFriday ? WeeklyEvent.BlackFriday : WeeklyEvent.GiftBox;

        /// <summary>What its videos are reported as. They count against no quota.</summary>
        public string AdsName => type == GiftBoxType.BlackFriday ? "blackFriday" : AdPlacements.GiftBox;

        public GiftBoxData Counters =>
            type == GiftBoxType.BlackFriday ? DataController.Instance.BlackFridayData : DataController.Instance.GiftBoxData;
    }
}
