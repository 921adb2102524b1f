namespace Stovetide.Game;

/// <summary>Fills its node's text with a tip that suits how long the player has played.</summary>
public sealed class TipAndTrick : Component
{
    const string DayCountKey = "total_day_play";
    const string DefaultTip = "newuser_tip_n2";
    const string Fallback = "Collect <color=yellow>gems, booster, coins,</color> in the <color=yellow>Daily Lucky Spin</color>";

    protected override void OnStart()
    {
        var tips = FieldJson.Read<TipList>(Resources.Load("tips_tricks") ?? "{}");

        // A list's last entry is held in reserve.
        var key = ListFor(tips, CountDay()) is [_, ..] keys ? keys[DecorRng.Range(0, keys.Length - 1)] : DefaultTip;
        Node.Get<Text>()!.Value = Texts.Get(key, Fallback);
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
