/*
 * Calls the game domain's mail endpoints and hands each reply to a callback, keeping nothing
 * between calls. The getters go straight to OrbRequests, for plain text or for a typed reply. The
 * calls that report something about the player go through Tell, which turns the reply into a
 * success or a failure.
 */
namespace Stovetide.Game.Sdk;

/// <summary>
/// OrbMessagePack writes and reads the type as its number, so a member put in the middle would
/// change the meaning of those after it.
/// </summary>
public enum MailContentType { Normal = 1, Reward, OpenLink, Input }

public sealed class MailBoxItem
{
    public string id = "";
    public string title = "";
    public string body = "";
    public MailContentType type;
    public string reward = "";
    public string link = "";
    public long createdAt;
    public bool read;
    public bool used;
    public string metaData = "";
}

public static class OrbMailBox
{
    /// <summary>
    /// A reply that is no whole number still reaches onComplete, as 0.
    /// </summary>
    public static void GetMailCount(Action<long>? onComplete, ErrorCallback? errorCallback = null) => OrbRequests.GetText(
        Url($"/api/mail/count/all"), reply => onComplete?.Invoke(long.TryParse(reply, out var count) ? count : 0), errorCallback);

    public static void GetMailNumber(Action<MailNumnberInfo?>? onComplete, ErrorCallback? errorCallback = null) =>
        OrbRequests.Get<MailNumnberInfo>(Url($"/api/mail/mailnumber"),
            counts => OrbRequests.OrUnexpected(() => onComplete?.Invoke(counts), null), errorCallback);

    public static void GetMails(Action<MailBoxItem[]?>? onComplete, string lang, ErrorCallback? errorCallback = null) =>
        OrbRequests.Get(Url($"/api/mail/all?lang={lang}"), onComplete, errorCallback);

    /// <summary>
    /// In Tell a reply that is no integer reaches ExpectOne as an empty text.
    /// </summary>
    public static void ReadMail(string mailId, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Tell($"/api/mail/read/{mailId}", onSuccess, errorCallback);

    public static void SubmitInput(string mailId, string inputValue, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Tell($"/api/mail/processInput/{mailId}?inputValue={inputValue}", onSuccess, errorCallback);

    public static void ActivatedTriggerPoint(string triggerPoint, Action? onSuccess, ErrorCallback? errorCallback = null) =>
        Tell($"/api/mail/activated/{triggerPoint}", onSuccess, errorCallback);

    /// <summary>
    /// A FormattableString keeps the inserted values apart from the fixed text until
    /// OrbRequests.Url joins them.
    /// </summary>
    static string Url(FormattableString path) => OrbRequests.Url(DomainHelper.domainGame, path);

    // Here the yes is read as a number, so "01" and " 1" count too.
    static void Tell(FormattableString path, Action? onSuccess, ErrorCallback? onError) => OrbRequests.GetText(Url(path),
        reply => OrbRequests.ExpectOne(onSuccess, onError)(int.TryParse(reply, out var answer) ? $"{answer}" : ""), onError);

    public sealed class MailNumnberInfo
    {
        /// <summary>
        /// These names match the members of MailContentType. Total is taken as it comes and not
        /// summed here.
        /// </summary>
        public int Normal;
        public int Reward;
        public int OpenLink;
        public int Input;
        public int Total;
    }
}
