namespace Stovetide.Game;

public sealed class AchivementDatas
{
    public List<AchivementData> ListAchivementData = [];
}

public sealed class AchivementData
{
    /// <summary>The name of an <see cref="AchivementID"/>.</summary>
    public string id = "";
    public int CurrentValue;

    /// <summary>The next tier to claim; 3 once all are claimed.</summary>
    public int idDone;
}
