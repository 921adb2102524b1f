namespace Stovetide.Game;

public sealed partial class DataController
{
    /// <summary>Avatars up to this id belong to everyone.</summary>
    public const int LastBuiltInAvatar = 14;
    public const int MaxSpecialCustomersInUse = 11;

    const string DefaultMCEventID = "MC000";
    const int MCPointsPerStep = 5;

    public string PlayerName { get => gameData.playerName; set => gameData.playerName = value; }
    public string? PlayerAvatar { get => gameData.playerAvatar; set => gameData.playerAvatar = value; }
    public string SocialID { get => gameData.socialID; set => gameData.socialID = value; }
    public bool UseSocialAvatar { get => gameData.useSocialAvatar; set => gameData.useSocialAvatar = value; }

    /// <summary>Special customer 2001 is granted at the next level.</summary>
    public bool IsUnlockedSkin21 { get => gameData.isUnlockedSkin21; set => gameData.isUnlockedSkin21 = value; }

    /// <summary>Special customer 2002 is granted at the next level.</summary>
    public bool IsUnlockedSkin22 { get => gameData.isUnlockedSkin22; set => gameData.isUnlockedSkin22 = value; }

    public EventSystemData EventSystemData { get => gameData.EventSystemData; set => gameData.EventSystemData = value; }
    public EventGameData EventGameData { get => gameData.eventGameData; set => gameData.eventGameData = value; }
    public SSEventGameData SSEventGameData { get => gameData.SSEventGameData; set => gameData.SSEventGameData = value; }
    public SSEventGiftBoxData XmasGiftData { get => SSEventGameData.XmasGiftData; set => SSEventGameData.XmasGiftData = value; }
    public GiftBoxData GiftBoxData { get => gameData.giftBoxData; set => gameData.giftBoxData = value; }
    public GiftBoxData BlackFridayData { get => gameData.blackFridayData; set => gameData.blackFridayData = value; }

    /// <summary>The theme of the master-chef event. Not saved.</summary>
    public string MCEventID { get => string.IsNullOrEmpty(field) ? DefaultMCEventID : field; set; }

    public bool IsUnlockAvatar(int ID) => ID <= LastBuiltInAvatar || gameData.ListSpecialAvatars.Contains(ID);

    public void OnUnlockAvatar(int ID) => AddOnce(gameData.ListSpecialAvatars, ID);

    public bool IsUnlockSpecialCustomer(int ID) => gameData.ListSpecialCustomers.Contains(ID);

    public void OnUnlockSpecialCustomer(int ID) => AddOnce(gameData.ListSpecialCustomers, ID);

    public bool IsUseSpecialCustomer(int ID) => IsUnlockSpecialCustomer(ID) && gameData.ListUseSpecialCustomers.Contains(ID);

    /// <summary>One too many takes the place of the newest before it.</summary>
    public void OnUseSpecialCustomer(int ID)
    {
        var inUse = gameData.ListUseSpecialCustomers;
        AddOnce(inUse, ID);
        if (inUse.Count > MaxSpecialCustomersInUse)
            OnNotUseSpecialCustomer(inUse[MaxSpecialCustomersInUse - 1]);
    }

    public void OnNotUseSpecialCustomer(int ID) => gameData.ListUseSpecialCustomers.Remove(ID);

    /// <summary>The ids of the completed tutorial events; callers add to the list itself.</summary>
    public List<int> GetTutorialData() => gameData.completedTutorials;

    public bool IsDoneTracking(string key) => gameData.ListTracking.Contains(key);

    public void AddTracking(string key) => gameData.ListTracking.Add(key);

    public AchivementDatas GetAchievementData() => gameData.achivementDatas;

    /// <summary>Drops the master-chef points back to the last reward claimed, unless the run is complete.</summary>
    public void OnLoseMCPoint()
    {
        if (EventSystemData.MCThreshold is >= 0 and <= 2)
            EventSystemData.MCPoint = EventSystemData.MCThreshold * MCPointsPerStep;
    }

    static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
            ids.Add(id);
    }
}
