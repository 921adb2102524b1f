/*
 * Holds the configuration tables and fills them from texts that the remote service supplies, each
 * checked by a condition passed along with it. Until LoadConfiguration runs, the properties are
 * empty objects rather than null. LoadData can run again after an account reset and replaces these
 * objects, so read them through the controller instead of keeping them.
 */
namespace Stovetide.Game;

public sealed partial class DataController
{
    public RestaurantData[] restaurantDatas { get; private set; } = [];
    public ItemsData itemsData { get; private set; } = new();
    public VersionApp version { get; private set; } = new();
    public DeviceIdData DeviceIdData { get; private set; } = new();
    public ExtraJobData ExtraJobData { get; private set; } = new();

    /// <summary>Whether a newer version of the game has been published.</summary>
    public bool CheckVersion() => version.IsNewerThan(Shared.Get<IDevice>().AppVersion);

    /// <summary>
    /// Must finish before the save is read: LoadLocalData then builds or updates the player's
    /// record from itemsData and restaurantDatas.
    /// </summary>
    void LoadConfiguration()
    {
        var remote = RemoteServiceController.Instance;
        DeviceIdData = ConfigText.Read<DeviceIdData>(remote.GetDeviceId(), "deviceid_data", data => data.deviceId is not null);
        version = ConfigText.Read<VersionApp>(remote.GetVersionApp(), "version_data", data => data.androidVersion is not null);
        ExtraJobData = ConfigText.Read<ExtraJobData>(
            remote.GetExtraJobData(), ExtraJobData.Resource, data => StateArrays.IsWhole(data.ExtraJobs));
        AchivementController.Instance.LoadDefaultAchievement();
        // A single problem reported by ItemValidator makes the whole table fail its check.
        itemsData = ConfigText.Read<ItemsData>(
            remote.GetItemsData(ItemsData.Resource), ItemsData.Resource, data => !ItemValidator.Check(data).Any());
        restaurantDatas = RestaurantFiles.WithRemoteValues(RestaurantFiles.LoadMain());
    }
}
