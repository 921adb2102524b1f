namespace Stovetide.Game;

/// <summary>The pages and addresses outside the game to which it sends the player.</summary>
public static class Links
{
    public const string StorePrefix = "market://details?id=";

    const string SUBJECT = "Stovetide%20Feedback_id_";
    const string BODY = "Here%20is%20some%20thoughts";

    public static string Store => StorePrefix + GameSettings.Get("store_id");
    public static string Privacy => GameSettings.Get("privacy_host") + "/privacy-policy";
    public static string Newsletter => GameSettings.Get("newsletter_host") + "/subscribe/";

    public static string SupportMail
    {
        get
        {
            var device = Shared.Get<IDevice>();
            string[] sender = [DataController.Instance.GetGameData().userID ?? "", device.Id, device.Model, device.AppVersion];
            var subject = SUBJECT + string.Join('_', sender.Select(Uri.EscapeDataString));
            return $"mailto:{GameSettings.Get("support_address")}?subject={subject}&body={BODY}";
        }
    }

    public static void Open(string link) => Shared.Get<ILinkOpener>().Open(link);

    /// <summary>Opens a link so that no ad greets the player on the way back.</summary>
    public static void LeaveFor(string link)
    {
        AppOpen.Instance.isJustOutByGame = true;
        Open(link);
    }
}
