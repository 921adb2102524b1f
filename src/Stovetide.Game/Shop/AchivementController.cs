/*
 * Accepts the achievement calls without effect: the counting methods are empty, the default save
 * data is a bare new object, and the notification check answers false.
 */
namespace Stovetide.Game;

// PENDING
public sealed class AchivementController : RunService<AchivementController>
{
    public void LoadDefaultAchievement() { }

    public AchivementDatas GetDefaultAchievement() => new();

    public void AddAchivementProgress(AchivementID achivementID, int count) { }

    public bool CheckAchivementNotification() => false;

    public void OnDoCombo(int combo) { }

    public void OnServeFood(int foodId) { }

    public void OnCustomerServed() { }

    public void OnWinUseItems(List<int> itemIds) { }

    public void CheckAchivementWinAllChapter(int ResID) { }
}
