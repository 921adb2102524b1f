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

    /// <summary>How long the address of a link that nothing opened stays up, in real seconds: long enough to copy it out.</summary>
    public const float UnopenedSeconds = 6;

    public static void Open(string link) => Shared.Get<ILinkOpener>().Open(link);

    /// <summary>
    /// Shows the address of a link that nothing outside the game could open: a mail address without its subject. It stands
    /// low on the screen, below the panel whose button was the link, and leaves that panel's rows to be read.
    /// </summary>
    public static void ShowUnopened(Uri link)
    {
        var shown = link.Scheme == Uri.UriSchemeMailto ? Uri.UnescapeDataString(link.UserInfo + "@" + link.Host)
            : link.GetLeftPart(UriPartial.Path);
        FloatNotificationPanelController.Spawn(Text.Key("link_not_opened", shown), UnopenedSeconds, ToastFlight.Low);
    }

    /// <summary>Opens a link so that no ad greets the player on the way back.</summary>
    public static void LeaveFor(string link)
    {
        AppOpen.Instance.isJustOutByGame = true;
        Open(link);
    }
}
