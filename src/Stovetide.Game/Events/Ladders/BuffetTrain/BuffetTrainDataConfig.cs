namespace Stovetide.Game;

public sealed class BuffetTrainDataConfig : ILadderConfig
{
    public const string Key = "BuffetTrainConfig";
    public const int Steps = 20;

    public List<BuffetTrainElementConfig> buffetTrainElementConfig = [];

    public bool IsUsable => buffetTrainElementConfig.Count >= Steps && buffetTrainElementConfig.All(step => step.IsPayable);

    /// <summary>The product that pays for a step, which every third one has.</summary>
    public static string? PackIdOf(int step) => (step + 1) % 3 == 0 ? $"Buffet Wagon {(step + 1) / 3}" : null;
}

public sealed class BuffetTrainElementConfig : RewardBundle
{
    public int ID;

    /// <summary>The percentage printed on a step that is bought.</summary>
    public int saleTag;
}
