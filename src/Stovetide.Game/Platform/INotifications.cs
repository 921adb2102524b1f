namespace Stovetide.Game;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A reminder on a channel, due at a moment of the local clock.</summary>
public sealed record ChannelNotification(
    string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

/// <summary>A reminder under the game's own icon.</summary>
public sealed record AppIconNotification(TimeSpan Delay, string Title, string Text, Color Tint);

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotifications
{
    bool HasPermission { get; }

    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(ChannelNotification notification);

    void Schedule(AppIconNotification notification);

    void CancelChannelNotifications();

    void CancelAppIconNotifications();
}
