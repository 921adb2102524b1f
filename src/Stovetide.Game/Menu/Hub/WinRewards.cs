namespace Stovetide.Game;

/// <summary>What a won level pays once the player is back on the map.</summary>
sealed record WinRewards(int Gold, int Rubies, int Experience, int LBPoint, int WCPoint, bool IsMCLevel, bool IsTHLevel)
{
    public const int MostCuisinePoints = 500;
    const string Started = "start";

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    static RemoteServiceController Remote => RemoteServiceController.Instance;

    /// <summary>
    /// Read once the level's state has been raised. An extra level, one already passed three times, pays no rubies.
    /// </summary>
    public static WinRewards Of(LevelData level, bool isExtraLevel) => new(
        Levels.collectedGold,
        isExtraLevel ? 0 : Data.GetLevelState(level.chapter, level.id),
        level.GetRewardExperience(),
        Levels.LBPoint,
        Levels.WCPoint,
        Levels.IsMCLevel,
        Levels.IsTHLevel);

    /// <summary>The rubies that a rise of so many player levels pays.</summary>
    public static int LevelUpPay(int levelsGained) => MainMenuController.LevelUpRewards * Math.Max(levelsGained, 0);

    /// <summary>
    /// Adds experience, from a win or an upgrade's delivery, with the rubies of each new player level that it reaches: the
    /// level-up panel only celebrates them, so that a game closed before its Claim has them all the same. Call it inside the
    /// change that <see cref="DataController.SaveAsOne"/> saves, so that the two reach the save together.
    /// </summary>
    /// <returns>The rubies that it paid.</returns>
    public static int AddExperience(int experience)
    {
        var levelBefore = Data.Level;
        Data.Experience += experience;
        var paid = LevelUpPay(Data.Level - levelBefore);
        Data.AddRuby(paid);
        return paid;
    }

    public static void BookCuisinePoints(int points)
    {
        var events = Data.EventSystemData;
        if (events.WCPoint == 0)
            Remote.TrackingWCEvent(Started);
        events.WCPoint = Math.Min(events.WCPoint + points, MostCuisinePoints);
    }

    /// <summary>Pays it all, in one save, with the rubies of each new player level that its experience reaches.</summary>
    public void Book()
    {
        Data.SaveAsOne(() =>
        {
            Data.AddRuby(Rubies);
            _ = AddExperience(Experience);
            Data.AddGold(Gold);
            BookEventPoints();
            Data.SaveData(false);
        });
        Levels.collectedGold = Levels.LBPoint = Levels.WCPoint = 0;
        Levels.IsMCLevel = Levels.IsTHLevel = Levels.IsLBSSEventLevel = false;
        if (Rubies > 0)
            Remote.TrackingEarnRuby("ruby.state", Rubies);
    }

    void BookEventPoints()
    {
        var events = Data.EventSystemData;
        if (WCPoint > 0)
            BookCuisinePoints(WCPoint);
        if (IsMCLevel)
        {
            if (events is { IsMCStart: false, MCPoint: 0 })
            {
                events.IsMCStart = true;
                Remote.TrackingMCEvent(Started);
            }
            events.MCPoint++;
        }
        if (IsTHLevel)
        {
            if (events.THPoint == 0)
                Remote.TrackingTHEvent(Started);
            events.THPoint++;
        }
    }
}
