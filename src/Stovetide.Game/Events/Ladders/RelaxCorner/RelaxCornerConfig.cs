namespace Stovetide.Game;

public sealed class RelaxCornerConfig : ILadderConfig
{
    public const string Key = "RelaxCornerConfig";
    public const int Steps = 40;

    public List<RelaxCornerNode> relaxCornerConfig = [];
    public List<RelaxCornerPackConfig> relaxCornerPackConfig = [];

    /// <summary>The steps that offer a pack, which are also the last step of each pack.</summary>
    public static IReadOnlyList<int> OfferSteps { get; } = [1, 9, 19, 29];

    public bool IsUsable => relaxCornerConfig.Count >= Steps && relaxCornerConfig.All(step => step.IsPayable);

    /// <summary>The pack that is sold at a step; there is none for the last ten.</summary>
    public static int? PackAt(int step) => step > OfferSteps[^1] ? null : OfferSteps.Count(last => last < step);

    public static string ProductOf(int pack) => $"Relax Day Pass {pack + 1}";
}

public sealed class RelaxCornerNode : RewardBundle
{
    public const int Video = 1;

    /// <summary>Must equal the step's position, or it can never be taken.</summary>
    public int StepID;

    /// <summary>Anything but <see cref="Video"/> is free.</summary>
    public int StepType = Video;

    /// <summary>In per cent. Above 0, the menu's button offers the pack before it opens the ladder.</summary>
    public int saleTag;
}

/// <summary>Its bundle is never paid: a pack only makes the day's remaining steps free.</summary>
public sealed class RelaxCornerPackConfig : RewardBundle
{
    public int packID;
}
