namespace Stovetide.Game.Sdk;

// Outlines for an application to fill in. The SDK calls none of them.

/// <summary>A record with a property of each kind that a user property can hold.</summary>
public sealed record CustomObject(string address, int age, DateTime birthDay, bool isMale, long updateTime, int[] progress);

public static class AdNetworkInitialization
{
    public static void InitAdNetworkSDKVersion() { }
}

/// <summary>The SDK has no notifications of its own, so it keeps no listener and raises neither event.</summary>
public sealed class NotificationManager : Component
{
    public static event Action<Exception> OnException { add { } remove { } }

    public static event Action<string> OnLog { add { } remove { } }

    public void GetLastNotification() { }
}
