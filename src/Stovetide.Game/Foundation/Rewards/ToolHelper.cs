namespace Stovetide.Game;

public static class ToolHelper
{
    /// <summary>A countdown as "1d 1h", "23h 5m" or "05m07s". Time that has run out reads as zero.</summary>
    public static string GetTextTime(double totalSeconds)
    {
        var seconds = totalSeconds > 0 ? Math.Min(totalSeconds, int.MaxValue) : 0;
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
        return span.Days > 0 ? $"{span.Days}d {span.Hours}h"
            : span.Hours > 0 ? $"{span.Hours}h {span.Minutes}m"
            : $"{span.Minutes:00}m{span.Seconds:00}s";
    }

    /// <summary>A currency that is named twice keeps its last amount.</summary>
    public static RewardFormat GetRewardFormat(IReadOnlyList<int> ids, IReadOnlyList<int> amount)
    {
        var format = new RewardFormat();
        for (var index = 0; index < ids.Count; index++)
        {
            switch (ids[index])
            {
                case ItemIds.Gem:
                    format.gem = amount[index];
                    break;
                case ItemIds.Gold:
                    format.coin = amount[index];
                    break;
                case ItemIds.Energy:
                    format.unlimited = amount[index];
                    break;
                case ItemIds.InviteCoin:
                    format.invite = amount[index];
                    break;
                default:
                    format.ids.Add(ids[index]);
                    format.amounts.Add(amount[index]);
                    break;
            }
        }
        return format;
    }
}
