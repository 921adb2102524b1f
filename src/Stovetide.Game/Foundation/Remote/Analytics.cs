namespace Stovetide.Game;

/// <summary>One-off events. Those that several features send are on <see cref="RemoteServiceController"/>.</summary>
public static class Analytics
{
    public static void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        Shared.Get<IAnalytics>().LogEvent(name, parameters);
}
