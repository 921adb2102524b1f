/*
 * Serves a fixed handful of mails over the mail routes. No mail is stored: each request builds the
 * list anew from the texts here, and the player's record supplies what varies, namely the joining
 * date, the ids already read or answered, and the trigger points. The routes that change something
 * only add to that record, so their effect shows when the list is next built.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>One mail of each kind.</summary>
sealed class MailService(BackendStore store) : IBackendService
{
    const string RewardTrigger = "level7";

    public void AddRoutes(BackendRoutes routes)
    {
        routes.Add("GET /api/mail/all", _ => Reply.Json(Mails()));
        routes.Add("GET /api/mail/count/all", _ => Reply.Text(Mails().Count));
        routes.Add("GET /api/mail/mailnumber", _ => Reply.Json(CountUnread()));
        routes.Add("GET /api/mail/read/*", request => Reply.Flag(Read(request.LastSegment)));
        routes.Add("GET /api/mail/processInput/*",
            request => Reply.Flag(Answer(request.LastSegment, request.Query("inputValue"))));
        // Takes whatever trigger point the path ends in, and answers true for a repeated one too.
        // Only RewardTrigger changes the mails.
        routes.Add("GET /api/mail/activated/*", request =>
        {
            store.Record.triggerPoints.Add(request.LastSegment);
            return Reply.Flag(true);
        });
    }

    List<MailBoxItem> Mails()
    {
        List<MailBoxItem> mails =
        [
            Mail("welcome", MailContentType.Normal, "Welcome to Stovetide", "This mail box lives in your data folder."),
            Mail("recipes", MailContentType.OpenLink, "Recipes of the week",
                "Three dishes to try.", link: "https://stovetide.example/recipes"),
            Mail("newsletter", MailContentType.Input, "Our newsletter", "Answer with an address. It is not kept."),
        ];
        // The reward mail exists only once the trigger point is on record; until then its id is
        // unknown to Read as well.
        if (store.Record.triggerPoints.Contains(RewardTrigger))
            mails.Add(Mail("seven-levels", MailContentType.Reward, "Seven levels served",
                "A tip for the chef.", reward: """{"gold":100}"""));
        return mails;
    }

    MailBoxItem Mail(string id, MailContentType type, string title, string body, string reward = "", string link = "") => new()
    {
        id = id,
        type = type,
        title = title,
        body = body,
        reward = reward,
        link = link,
        createdAt = store.Record.joinedAt,
        read = store.Record.readMails.Contains(id),
        used = store.Record.answeredMails.Contains(id),
    };

    /// <summary>
    /// Counts only unread mails. With the trigger point reached and nothing read, each kind counts
    /// 1 and Total is 4.
    /// </summary>
    OrbMailBox.MailNumnberInfo CountUnread()
    {
        var unread = Mails().FindAll(mail => !mail.read);
        return new OrbMailBox.MailNumnberInfo
        {
            Normal = Count(MailContentType.Normal),
            Reward = Count(MailContentType.Reward),
            OpenLink = Count(MailContentType.OpenLink),
            Input = Count(MailContentType.Input),
            Total = unread.Count,
        };

        int Count(MailContentType type) => unread.Count(mail => mail.type == type);
    }

    /// <summary>
    /// An unknown id gives false and leaves the record alone. A mail that was read before still
    /// gives true, as the result of Add is not looked at.
    /// </summary>
    bool Read(string id)
    {
        var exists = Mails().Exists(mail => mail.id == id);
        if (exists)
            store.Record.readMails.Add(id);
        return exists;
    }

    /// <summary>
    /// The order matters: Add comes last, so only a non-empty answer to an existing Input mail is
    /// recorded. Add gives false for an id already there, which makes a second answer false. The
    /// text itself is only checked for length.
    /// </summary>
    bool Answer(string id, string input) => input.Length > 0
        && Mails().Exists(mail => mail.id == id && mail.type == MailContentType.Input)
        && store.Record.answeredMails.Add(id);
}
