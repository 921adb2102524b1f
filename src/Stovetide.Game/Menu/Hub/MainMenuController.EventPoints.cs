namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    const int ManyPoints = 10;

    // The live events' buttons, and the pictures that fly to them. The events set these.
    public Node? LBBtn { get; set; }
    public Node? WCBtn { get; set; }
    public Node? MCBtn { get; set; }
    public Node? THBtn { get; set; }
    public Node? BattlePassBtn { get; set; }
    public string LBPointProp { get; set; } = "events/tokens/leaderboard-classic";
    public string WCPointProp { get; set; } = "events/tokens/cuisine-mexico";
    public string MCPointProp { get; set; } = "events/tokens/master-chef";
    public string THPointProp { get; set; } = "events/tokens/treasure-hunt";
    public string pfBPProp { get; set; } = "events/tokens/season-rose";

    /// <summary>Flies and books the points of a level won in the seasonal restaurant.</summary>
    public void ShowSSEventReward()
    {
        FlySeasonPoints();
        ShowCuisineReward();
        if (Levels.LBPoint > 0)
        {
            FlyPoints(LBPointProp, LBBtn, ManyPoints);
            Levels.LBPoint = 0;
        }
    }

    /// <summary>Flies and books the cuisine points of a level won in any event restaurant.</summary>
    public void ShowCuisineReward()
    {
        if (Levels.WCPoint <= 0)
            return;
        FlyPoints(WCPointProp, WCBtn, ManyPoints);
        WinRewards.BookCuisinePoints(Levels.WCPoint);
        Levels.WCPoint = 0;
        Data.SaveData(false);
    }

    void FlyEventPoints(WinRewards win)
    {
        if (win.LBPoint > 0)
            FlyPoints(LBPointProp, LBBtn, ManyPoints);
        if (win.WCPoint > 0)
            FlyPoints(WCPointProp, WCBtn, ManyPoints);
        if (win.IsMCLevel)
            FlyPoints(MCPointProp, MCBtn, 1);
        if (win.IsTHLevel)
            FlyPoints(THPointProp, THBtn, 1);
        FlySeasonPoints();
    }

    void FlyPoints(string prop, Node? button, int amount)
    {
        if (button is not null)
            IncreaseEventPoint(prop, default, button.Position, amount);
    }

    void FlySeasonPoints()
    {
        if (BattlePassBtn is not null && SSEventDataController.Instance.CanClaimExp)
            IncreaseProp(pfBPProp, default, BattlePassBtn.Position);
    }
}
