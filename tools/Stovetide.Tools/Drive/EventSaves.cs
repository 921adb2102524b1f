namespace Stovetide.Tools;

/// <summary>Saves for the event restaurants and the season.</summary>
public static class EventSaves
{
    /// <summary>A Saturday on which that weekend restaurant is open.</summary>
    public static DateTime WeekendOf(int chapter) =>
        DriverOptions.DefaultClock.AddDays(chapter == Chapters.FirstMiniEvent ? 12 : 5);

    extension(Saves save)
    {
        /// <summary>An event restaurant won up to a level, with that many boxes opened, in a week that is not yet over.</summary>
        public Saves EventProgress(int chapter, int highest, int boxes) => save.Edit(data =>
        {
            EventShortcut.Prepare(chapter, highest + 1);
            data.EventSystemData.MiniEndTime = DataController.LocalStamp + TimeSpan.FromDays(1).TotalSeconds;
        }).Pref(EventDataController.RewardProgressKey(chapter), boxes - 1);

        public Saves Pass(int level, int exp = 0, bool gold = false) => save.Edit(data =>
            data.SSEventGameData.BattlePassData = new BattlePassData { BpLevel = level, BpExp = exp, HasUnlockVIP = gold });

        /// <summary>The season's poster and its pages of help have been seen.</summary>
        public Saves SeasonExplained() =>
            save.Pref("first_open_bp", 1).Pref("battlepass_show_tut", 1).Pref(EventDataController.SeasonInfoKey, 1);
    }
}
