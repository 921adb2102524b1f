/*
 * Settles which gifts are on offer today and keeps their progress. On a new date the constructor
 * writes the configured gifts and clears the saved mark and the player type; after that it prefers
 * the saved file and falls back to the configuration. The rows change the gifts in place and then
 * call Save.
 */
namespace Stovetide.Game;

/// <summary>Today's gifts. The list is chosen once a day, and its progress is kept until local midnight.</summary>
public sealed class FreeGiftDay
{
    public const string FileName = "GameEvent/Gifts/FreeGiftPanel.gift";
    const string SavedKey = "check_gift_today";
    const string DateKey = "date_gift_free";
    const string UserTypeKey = "user_type_today";

    readonly FreeGiftObjects freeGiftObjects;

    public FreeGiftDay()
    {
        var today = StoredDay.TodayText;
        if (Prefs.GetString(DateKey) != today)
        {
            Prefs.SetString(DateKey, today);
            ProgressFiles.Write(FileName, Configured());
            Prefs.SetInt(SavedKey, 0);
            Prefs.SetInt(UserTypeKey, 0);
        }
        // Zero means not chosen yet, so the level is stored plus one: level 0 becomes type 1. The
        // type then holds all day, even if the player's level changes.
        if (Prefs.GetInt(UserTypeKey) == 0)
            Prefs.SetInt(UserTypeKey, PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1);

        var userType = Prefs.GetInt(UserTypeKey);
        var saved = Prefs.GetInt(SavedKey) == 1 ? ReadSaved(userType) : null;
        freeGiftObjects = saved ?? Configured();
        // This is the list inside freeGiftObjects, not a copy, so Save writes what the rows have
        // changed.
        Gifts = freeGiftObjects.Of(userType);
    }

    public List<FreeGift> Gifts { get; }

    public static double SecondsLeft => (Time.LocalNow.Date.AddDays(1) - Time.LocalNow).TotalSeconds;

    public void Save()
    {
        ProgressFiles.Write(FileName, freeGiftObjects);
        Prefs.SetInt(SavedKey, 1);
    }

    static FreeGiftObjects Configured() =>
        RemoteServiceController.ParseConfig<FreeGiftObjects>(
            RemoteServiceController.Instance.GetFreeGiftData(), FreeGiftObjects.ResourceName);

    static FreeGiftObjects? ReadSaved(int userType)
    {
        if (!Files.Exists(FileName))
            Log.Warning($"\"{FileName}\" is missing: today's gifts start again.");
        // The check wants at least one gift for this player type, each needing one video or more.
        return ProgressFiles.Read<FreeGiftObjects>(FileName,
            saved => saved.Of(userType) is [_, ..] gifts && gifts.TrueForAll(gift => gift is { progress: > 0 }));
    }
}
