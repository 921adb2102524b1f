namespace Stovetide.Game;

/// <summary>Fills its node's text with a tip that suits how long the player has played.</summary>
public sealed class TipAndTrick : Component
{
    const string DayCountKey = "total_day_play";
    const string DefaultTip = "newuser_tip_n2";
    public const string LastTipKey = "last_tip";
    const string Fallback = "Collect <color=yellow>gems, booster, coins,</color> in the <color=yellow>Daily Lucky Spin</color>";

    protected override void OnStart()
    {
        var tips = FieldJson.Read<TipList>(Resources.Load("tips_tricks") ?? "{}");

        var key = ListFor(tips, CountDay()) is [_, ..] keys ? Pick(keys, Prefs.GetString(LastTipKey)) : DefaultTip;
        Prefs.SetString(LastTipKey, key);
        Node.Get<Text>()!.Value = Texts.Get(key, Fallback);
    }

    /// <summary>A tip of the list other than the one the last loading screen showed. A list's last entry is held
    /// in reserve, so a list of one or two has nothing else to offer and may repeat.</summary>
    static string Pick(string[] keys, string last)
    {
        string[] choices = [.. keys[..Math.Max(1, keys.Length - 1)].Where(key => key != last)];
        if (choices.Length == 0)
            choices = [.. keys.Where(key => key != last).DefaultIfEmpty(keys[0])];
        return choices[DecorRng.Range(0, choices.Length)];
    }

    static int CountDay()
    {
        var day = Prefs.GetInt(DayCountKey) + (StoredDay.Read(StoredDay.Last) == StoredDay.Today ? 0 : 1);
        Prefs.SetInt(DayCountKey, day);
        return day;
    }

    static string[]? ListFor(TipList tips, int day) => day switch
    {
        <= 7 => DecorRng.Value <= 0.7f ? tips.NewUser : tips.CasualUser,
        <= 15 => DecorRng.Value <= 0.7f ? tips.CasualUser : tips.PaidUser,
        _ when Prefs.GetFloat(PlayerClassifyController.TotalPaidKey) == 0 => null,
        _ => DecorRng.Value <= 0.3f ? tips.CasualUser : tips.PaidUser,
    };

    /// <summary>Text keys.</summary>
    public sealed class TipList
    {
        public string[] NewUser = [];
        public string[] CasualUser = [];
        public string[] PaidUser = [];
    }
}
