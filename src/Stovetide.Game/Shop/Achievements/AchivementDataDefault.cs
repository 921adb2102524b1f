namespace Stovetide.Game;

public sealed class AchivementDataDefaults
{
    public List<AchivementDataDefault> Achivement = [];
}

/// <summary>An achievement's definition: for each tier, the count to reach and the rubies that it pays.</summary>
public sealed class AchivementDataDefault
{
    public const int Tiers = 3;

    public string id = "";
    public List<int> Target = [];
    public List<int> Reward = [];

    public bool IsWhole => id is not null && Target is { Count: Tiers } && Reward is { Count: Tiers } && Target.Min() > 0;

    public static bool IsFinished(AchivementData record) => record.idDone >= Tiers;

    /// <summary>The tier being worked on; the last one for a finished record.</summary>
    public static int TierOf(AchivementData record) => Math.Clamp(record.idDone, 0, Tiers - 1);

    public bool IsClaimable(AchivementData record) => !IsFinished(record) && record.CurrentValue >= Target[TierOf(record)];
}
