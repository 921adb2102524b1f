namespace Stovetide.Game;

/// <summary>The piggy bank's state. It lives in the preferences, where the menu and the levels both find it.</summary>
public static class PiggySavings
{
    /// <summary>Seconds that a bank has to fill, and that a bought one stays away.</summary>
    public const int Period = 86400;

    /// <summary>Seconds that a full bank waits to be bought.</summary>
    public const int FullWait = 7200;

    public const string ValueKey = "piggy_value";
    public const string CapacityKey = "piggy_max_value";

    const string BonusKey = "piggy_bonus";
    const string BoughtKey = "piggy_time_buy";
    const string StartKey = "piggy_time";
    const string FullTimeKey = "piggy_full_time";
    const string TierKey = "piggy_index";

    public static int Tier => Math.Clamp(Prefs.GetInt(TierKey), 0, PiggyBankData.Tiers - 1);

    /// <summary>What the bank holds; the last win may have stored more than fits.</summary>
    public static int Value => Math.Min(Prefs.GetInt(ValueKey), Capacity);

    public static int Capacity => Prefs.GetInt(CapacityKey, 120);
    public static bool IsFull => Prefs.GetInt(ValueKey) >= Capacity;
    public static bool IsCollecting => DataController.Instance.GetLevelState(1, 7) >= 1 && !Prefs.HasKey(BoughtKey);
    public static bool IsBroken => DataController.UtcStamp - Prefs.GetInt(BoughtKey) <= Period;

    /// <summary>Below 0 once the period is over.</summary>
    public static int PeriodLeft => Period - SecondsSince(StartKey);

    /// <summary>Below 0 once a full bank has waited too long.</summary>
    public static int FullWaitLeft => FullWait - SecondsSince(FullTimeKey);

    static int Now => (int)DataController.UtcStamp;

    /// <summary>Puts the bank to work, and leaves its tier's numbers for the levels to read.</summary>
    public static PiggyBank SetUp()
    {
        Prefs.Delete(BoughtKey);
        StampOnce(StartKey);
        var tier = PiggyBankData.Load().piggyBanks[Tier];
        Prefs.SetInt(BonusKey, tier.bonusValue);
        Prefs.SetInt(CapacityKey, tier.maxValue);
        if (IsFull)
            StampOnce(FullTimeKey);
        else
            Prefs.Delete(FullTimeKey);
        return tier;
    }

    /// <summary>Adds a win's bonus, give or take a tenth, and tells how much that was.</summary>
    public static int Fill()
    {
        var bonus = Prefs.GetInt(BonusKey, 24);
        bonus += (int)Rng.Range(-0.1f * bonus, 0.1f * bonus);
        Prefs.SetInt(ValueKey, Prefs.GetInt(ValueKey) + bonus);
        if (IsFull)
            StampOnce(FullTimeKey);
        return bonus;
    }

    public static void Empty()
    {
        Prefs.SetInt(ValueKey, 0);
        Prefs.SetInt(StartKey, Now);
        Prefs.Delete(FullTimeKey);
    }

    /// <summary>Pays out a bought bank, and moves on to the next tier.</summary>
    public static void Break(int amount)
    {
        var data = DataController.Instance;
        data.AddRuby(amount);
        data.RemoveAds = 1;
        Prefs.SetInt(TierKey, Math.Min(Tier + 1, PiggyBankData.Tiers - 1));
        Prefs.SetInt(BoughtKey, Now);
        Empty();
        data.SaveData(true);
        RemoteServiceController.Instance.TrackingEarnRuby("buy.piggy.bank", amount);
    }

    static int SecondsSince(string key) => Math.Max(0, Now - Prefs.GetInt(key));

    static void StampOnce(string key)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, Now);
    }
}
