/*
 * Joins two lists by id: the definitions parsed from the remote configuration and the player's
 * records, which live in the save held by DataController. LoadDefaultAchievement must run before
 * definitions are looked up or a default save is made, since until then the list is empty. The
 * panel sorts the records, then its rows read them by position.
 */
namespace Stovetide.Game;

/// <summary>The achievements' definitions, and their records in the save. Counting never saves by itself.</summary>
public sealed partial class AchivementController : RunService<AchivementController>
{
    public const string ResourceName = "achivement";

    List<AchivementDataDefault> definitions = [];

    public AchivementDatas AchivementDatas => DataController.Instance.GetAchievementData();

    List<AchivementData> Records => AchivementDatas.ListAchivementData;

    public void LoadDefaultAchievement()
    {
        var table = RemoteServiceController.ParseConfig<AchivementDataDefaults>(
            RemoteServiceController.Instance.GetAchivement(), ResourceName);
        // Rows that are not whole are dropped here, because later code indexes Target and Reward
        // by tier and divides by the target without checking.
        definitions = table.Achivement?.FindAll(row => row is { IsWhole: true }) ?? [];
    }

    public AchivementDatas GetDefaultAchievement() =>
        new() { ListAchivementData = definitions.ConvertAll(row => new AchivementData { id = row.id }) };

    public int GetAchivementCount() => Records.Count;

    public AchivementData? GetAchivementDataByIndex(int index) => Records.ElementAtOrDefault(index);

    public AchivementDataDefault? GetAchivementDataDefault(string id) => definitions.Find(row => row.id == id);

    /// <summary>Adds the record if the save lacks it.</summary>
    public AchivementData GetAchivementData(AchivementID achivementID)
    {
        var id = achivementID.ToString();
        if (Records.Find(record => record.id == id) is not { } record)
            Records.Add(record = new AchivementData { id = id });
        return record;
    }

    /// <summary>
    /// A record without a definition gives null, which is not true, so it never raises the
    /// notification.
    /// </summary>
    public bool CheckAchivementNotification() =>
        Records.Exists(record => GetAchivementDataDefault(record.id)?.IsClaimable(record) == true);

    /// <summary>Nearest to its target first; then the finished ones, and last any without a definition.</summary>
    public void ReSortItem() => AchivementDatas.ListAchivementData = [.. Records.OrderByDescending(Rank)];

    /// <summary>
    /// At 30 of 40 the rank is 0.75. A reached target gives 1 or more, so claimable records lead;
    /// the cast keeps the division from being cut to whole numbers.
    /// </summary>
    float Rank(AchivementData record) => GetAchivementDataDefault(record.id) switch
    {
        null => -2,
        _ when AchivementDataDefault.IsFinished(record) => -1,
        var definition => (float)record.CurrentValue / definition.Target[AchivementDataDefault.TierOf(record)],
    };
}
