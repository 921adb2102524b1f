namespace Stovetide.Game;

// PENDING
public sealed class AchivementController : RunService<AchivementController>
{
    public void LoadDefaultAchievement() { }

    public AchivementDatas GetDefaultAchievement() => new();

    public void AddAchivementProgress(AchivementID achivementID, int count) { }
}
