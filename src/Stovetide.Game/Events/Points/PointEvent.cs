using static Stovetide.Game.ItemIds;

namespace Stovetide.Game;

/// <summary>An event in which points from ordinary levels unlock three rewards, claimed in order.</summary>
public sealed class PointEvent(WeeklyEvent kind, PointEvent.Field points, PointEvent.Field claimed, params PointReward[] rewards)
{
    public delegate ref int Field(EventSystemData saved);

    public static PointEvent WorldCuisine { get; } = new(WeeklyEvent.WorldCuisine,
        saved => ref saved.WCPoint, saved => ref saved.WCThreshold,
        new(50, "gifts/green", Timed: true, (Instant_Cook, 5), (Anti_OverCook, 5), (Energy, 15)),
        new(200, "gifts/blue", Timed: true, (Instant_Cook, 10), (Anti_OverCook, 10), (Gem, 2), (Energy, 20)),
        new(500, "gifts/purple", Timed: true, (Instant_Cook, 15), (Anti_OverCook, 15), (Gem, 5), (Energy, 25)));

    public static PointEvent MasterChef { get; } = new(WeeklyEvent.MasterChef,
        saved => ref saved.MCPoint, saved => ref saved.MCThreshold,
        new(5, "gifts/green", Timed: false, (IceCream, 5), (Energy, 15)),
        new(10, "gifts/blue", Timed: false, (Instant_Cook, 1), (Energy, 15)),
        new(15, "gifts/purple", Timed: false, (Instant_Cook, 1), (Anti_OverCook, 1), (Energy, 15)));

    public static PointEvent TreasureHunt { get; } = new(WeeklyEvent.TreasureHunt,
        saved => ref saved.THPoint, saved => ref saved.THThreshold,
        new(5, "chests/wood", Timed: false, (Gem, 2), (Energy, 15)),
        new(15, "chests/teal", Timed: true, (Anti_OverCook, 10), (Energy, 15)),
        new(30, "chests/gold", Timed: true, (Instant_Cook, 15), (Gem, 5), (Energy, 15)));

    /// <summary>In the order in which waiting rewards are offered.</summary>
    public static IReadOnlyList<PointEvent> All { get; } = [WorldCuisine, MasterChef, TreasureHunt];

    public WeeklyEvent Kind => kind;
    public IReadOnlyList<PointReward> Rewards => rewards;
    public int LastTarget => rewards[^1].Target;
    public ref int Points => ref points(DataController.Instance.EventSystemData);

    /// <summary>How many of the rewards have been claimed.</summary>
    public ref int Claimed => ref claimed(DataController.Instance.EventSystemData);

    public bool IsAllClaimed => Claimed >= rewards.Length;
    public PointReward? NextReward => rewards.ElementAtOrDefault(Claimed);

    /// <summary>The number, from 1, of the lowest reward that is reached and not claimed; 0 when there is none.</summary>
    public int WaitingReward => Points >= NextReward?.Target ? Claimed + 1 : 0;
}

/// <summary>What a number of points unlocks. When it is <paramref name="Timed"/>, its boosters count in minutes.</summary>
public sealed record PointReward(int Target, string Box, bool Timed, params (int Id, int Amount)[] Contents)
{
    public string ClosedArt => $"shop/{Box}-closed";
    public string OpenArt => $"shop/{Box}-open";

    public RewardFormat ToPayment() =>
        ToolHelper.GetRewardFormat([.. Contents.Select(item => item.Id)], [.. Contents.Select(item => item.Amount)]);

    public KeyValuePair<string, int>[] ToPreview() =>
        [.. Contents.Select(item => KeyValuePair.Create($"{item.Id}", item.Amount))];
}
