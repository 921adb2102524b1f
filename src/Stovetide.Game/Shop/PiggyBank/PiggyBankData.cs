namespace Stovetide.Game;

/// <summary>One tier of the piggy bank, in rubies.</summary>
public sealed class PiggyBank
{
    /// <summary>Added by each win.</summary>
    public int bonusValue;

    /// <summary>From here on it can be bought.</summary>
    public int minValue;

    public int maxValue;
}

public sealed class PiggyBankData
{
    public const int Tiers = 10;

    public List<PiggyBank> piggyBanks = [];

    public static PiggyBankData Load() => FieldJson.Read<PiggyBankData>(RemoteServiceController.Instance.GetPiggyBankData());

    public static string PackOf(int tier) => $"Piggy Bank {tier + 1}";
}
