namespace Stovetide.Game;

/// <summary>The service that ties an install, and what follows from it, to the campaign that brought the player.</summary>
public interface IAttribution
{
    string Id { get; }
    string AppToken { get; }
    string Environment { get; }
    string SdkVersion { get; }

    void TrackEvent(string eventToken, params (string Name, object? Value)[] details);

    void TrackAdRevenue(string source, double revenue, string currency, params (string Name, object? Value)[] details);
}
