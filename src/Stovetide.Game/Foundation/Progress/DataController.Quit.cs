namespace Stovetide.Game;

public sealed partial class DataController
{
    /// <summary>Seconds of refill for one point of energy.</summary>
    public const int EnergyRefillTime = 1800;

    const int LevelsBeforeNewRestaurant = 5;

    public void ScheduleQuitNotifications()
    {
        if (!IsLoaded)
            return;
        var push = PushNotification.Instance;
        push.SetPushQuit(GetPushNewRestaurant());
        push.SetPushNotification("icecream", IceCreamDuration, PushNotification.Channel_Restaurant_Id);
        if (gameData.energy <= 0)
            push.SetPushNotification("energy", GameData.MaxEnergy * EnergyRefillTime, PushNotification.Channel_Restaurant_Id);
    }

    /// <summary>The newest open restaurant if the player is near its end, else -1.</summary>
    public int GetPushNewRestaurant()
    {
        var chapter = restaurantDatas.TakeWhile(restaurant => IsRestaurantUnlocked(restaurant.id)).LastOrDefault()?.id ?? 1;
        return GetLevelState(chapter, GetTotalLevelsPerRestaurant(chapter) - LevelsBeforeNewRestaurant) > 0 ? chapter : -1;
    }

    protected override void OnQuitting() => ScheduleQuitNotifications();
}
