/*
 * Turns what happens in a level into event points. The counters call Score with the type of each
 * gain, and a prop flies only if the leaderboard counts that type. The leaderboard figure is not
 * stored during play but read from the counter that scoreType selects, while WCPoint is a count of
 * its own. GameEnd calls PostEventScores once the result is known.
 */
namespace Stovetide.Game;

// The points that a level earns for the weekly leaderboard and the world-cuisine event.
public sealed partial class GameController
{
    const string ComboScore = "G001";
    const string HappyCustomerScore = "G002";
    const string DishScore = "G003";
    const string GoldScore = "G004";

    /// <summary>What this week's leaderboard counts.</summary>
    public string? scoreType = "";

    public int WCPoint;

    int LBPoint002;

    public int GetLBPoint() => scoreType switch
    {
        ComboScore => comboCount,
        HappyCustomerScore => LBPoint002,
        DishScore => servedFoods.Count,
        GoldScore => totalGold,
        _ => 0,
    };

    public void AddLBPoint()
    {
        // Only repaints the counter, since the count itself went up when the gain was reported. An
        // unknown or missing type changes no label and plays no sound.
        if (scoreType is ComboScore or HappyCustomerScore or DishScore or GoldScore)
            ShowPoints(toppanel.LBCounter, GetLBPoint());
    }

    public void AddWCPoint() => ShowPoints(toppanel.WCCounter, ++WCPoint);

    static void ShowPoints(PointCounter counter, int points)
    {
        counter.Label.Value = Label.Number(points);
        AudioController.Instance.PlaySfx(Sounds.Objective);
    }

    void Score(string type, Vector3 position)
    {
        if (scoreType == type)
            PropFactory.Instance.SpawnLBPoint(position);
    }

    void PostEventScores(bool won)
    {
        // Leaderboard points are posted after a loss too, but the second event takes its single
        // point only for a win.
        if (IsInLBEvent && GetLBPoint() is > 0 and var points)
            PostLeaderboardScore(points);
        if (won && IsInLBSSEvent)
            APIController.Instance.PostSSEventScore(1);
    }

    static void PostLeaderboardScore(int points)
    {
        LevelDataController.Instance.LBPoint = points;
        var events = DataController.Instance.EventSystemData;
        if (events.IsLBStart)
        {
            APIController.Instance.PostScore(points);
            return;
        }
        // The first post of an event sets the flag and saves it with the points before fetching
        // the board, so later levels take the short path above.
        events.IsLBStart = true;
        RemoteServiceController.Instance.TrackingLBEvent("start");
        events.LBPoint = points;
        DataController.Instance.SaveData(false);
        APIController.Instance.GetLeaderboardAndPostScore();
    }
}
