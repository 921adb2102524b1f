namespace Stovetide.Game;

/// <summary>What tutorials note in the save, once each. The next save of the game writes it.</summary>
static class TutorialLog
{
    public static void Funnel(APIController.FTUE_NAME step) => APIController.Instance.FunnelLog(step);

    /// <summary>For the analytics only, so it is sent every time.</summary>
    public static void FirstDish(int foodId) => Analytics.LogEvent("tut_food_first_time", ($"{foodId}", 1));

    /// <summary>A marker with a priority is a step of the older, named funnel too.</summary>
    public static void Mark(string marker, int? priority = null)
    {
        var markers = DataController.Instance.GetGameData().completedTutorialsString;
        if (markers.Contains(marker))
            return;
        if (priority is { } step)
            APIController.Instance.FunnelLog(marker, step, "", "", "", "");
        markers.Add(marker);
    }
}
