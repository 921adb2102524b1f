namespace Stovetide.Game.Sdk;

/// <summary>The statuses that mean something to the SDK, or that it reports by itself.</summary>
public static class OrbStatus
{
    public const long UnexpectedReply = 200;
    public const long Unauthorized = 401;
    public const long NotLoggedIn = 403;
    public const long HandlingFailed = 500;
    public const long NoConnection = 502;
    public const long NoNetwork = 504;
    public const long Maintenance = 600;
}
