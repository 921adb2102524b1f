namespace Stovetide.Game;

/// <summary>What a level knows of the piggy bank: wins fill it, and a full one may be bought on the spot.</summary>
static class LevelPiggyBank
{
    const string ValueKey = "piggy_value";
    const string CapacityKey = "piggy_max_value";
    const string BoughtKey = "piggy_time_buy";
    const string FullTimeKey = "piggy_full_time";
    const string TierKey = "piggy_index";
    const int LastTier = 9;

    public static bool IsCollecting => DataController.Instance.GetLevelState(1, 7) >= 1 && !Prefs.HasKey(BoughtKey);
    public static bool IsFull => Prefs.GetInt(ValueKey) >= Prefs.GetInt(CapacityKey);
    public static int Capacity => Prefs.GetInt(CapacityKey, 120);

    static int Now => (int)DataController.UtcStamp;

    /// <summary>Adds a win's bonus, give or take a tenth, and tells how much that was.</summary>
    public static int Fill()
    {
        var bonus = Prefs.GetInt("piggy_bonus", 24);
        bonus += (int)Rng.Range(-0.1f * bonus, 0.1f * bonus);
        Prefs.SetInt(ValueKey, Prefs.GetInt(ValueKey) + bonus);
        if (IsFull && !Prefs.HasKey(FullTimeKey))
            Prefs.SetInt(FullTimeKey, Now);
        return bonus;
    }

    /// <summary>Pays out a bought bank and begins the next; tells how many rubies it held.</summary>
    public static int Break()
    {
        var (data, amount) = (DataController.Instance, Capacity);
        data.Ruby += amount;
        data.RemoveAds = 1;
        if (Prefs.GetInt(TierKey) < LastTier)
            Prefs.SetInt(TierKey, Prefs.GetInt(TierKey) + 1);
        Prefs.SetInt(BoughtKey, Now);
        Prefs.SetInt(ValueKey, 0);
        Prefs.SetInt("piggy_time", Now);
        data.SaveData(true);
        RemoteServiceController.Instance.TrackingEarnRuby("buy.piggy.bank", amount);
        return amount;
    }
}
