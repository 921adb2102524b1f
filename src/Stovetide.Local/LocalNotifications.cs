/*
 * Holds the planned reminders in a list that is loaded from a file at construction and written
 * back after changes. Scheduling and cancelling alter the list at once, and WriteSoon gathers the
 * changes into one posted write. Both kinds of notification share the list: a reminder without a
 * channel is one for the app icon.
 */
namespace Stovetide.Local;

/// <summary>Keeps the schedule as a file in the data folder; a desktop shows none of it.</summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "notifications.json";

    bool writePending;

    public bool HasPermission { get; set; }
    public bool GrantsPermission { get; set; } = true;
    public List<NotificationChannel> Channels { get; } = [];
    public List<Reminder> Planned { get; } = Load();

    /// <summary>
    /// The answer is set beforehand through GrantsPermission, so a request can also take a
    /// permission away.
    /// </summary>
    public void RequestPermission() => HasPermission = GrantsPermission;

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Schedule(ChannelNotification notification) =>
        Add(notification.ChannelId, notification.FireTime, notification.Title, notification.Text);

    /// <summary>
    /// The delay becomes a fixed local moment here, so the file holds times and not delays.
    /// </summary>
    public void Schedule(AppIconNotification notification) =>
        Add(null, Time.LocalNow + notification.Delay, notification.Title, notification.Text);

    public void CancelChannelNotifications() => Cancel(reminder => reminder.Channel is not null);

    public void CancelAppIconNotifications() => Cancel(reminder => reminder.Channel is null);

    /// <summary>
    /// A missing or unreadable file gives an empty plan, and OfType drops null entries from a
    /// readable one.
    /// </summary>
    static List<Reminder> Load() =>
        FieldJson.TryRead<List<Reminder>>(Files.ReadText(FileName), out var kept) ? [.. kept.OfType<Reminder>()] : [];

    void Add(string? channel, DateTime at, string title, string text)
    {
        Planned.Add(new Reminder { Channel = channel, At = at, Title = title, Text = text });
        WriteSoon();
    }

    /// <summary>
    /// Nothing is written when no reminder matched.
    /// </summary>
    void Cancel(Predicate<Reminder> which)
    {
        if (Planned.RemoveAll(which) > 0)
            WriteSoon();
    }

    // A plan is dozens of calls in one frame. Posted work is also delivered when the game quits.
    void WriteSoon()
    {
        // A write already posted will cover this change too, because the list is turned into JSON
        // only when that write runs.
        if (writePending)
            return;
        writePending = true;
        Background.Post(() =>
        {
            // Cleared before the write, so that a failed one does not block those that follow.
            writePending = false;
            try
            {
                Files.WriteText(FileName, FieldJson.Write(Planned, indented: true));
            }
            catch (IOException failure)
            {
                Log.Warning($"{FileName} could not be written: {failure.Message}");
            }
        });
    }

    public sealed class Reminder
    {
        /// <summary>Null for one under the game's own icon.</summary>
        public string? Channel;
        public DateTime At;
        public string Title = "";
        public string Text = "";
    }
}
