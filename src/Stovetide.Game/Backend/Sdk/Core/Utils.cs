/*
 * Gives the SDK its small stateless helpers: time conversion and clock text, random nonces and
 * their hashes, and short questions about the device, the network and links. The device and
 * network answers come from the services held in Shared.
 */
using System.Security.Cryptography;
using System.Text;

namespace Stovetide.Game.Sdk;

public static class Utils
{
    const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds since 2000, not 1970. A local time counts as if it were UTC.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double timeStamp) => Epoch.AddSeconds(timeStamp);

    /// <summary>
    /// Minutes within the hour, with whole hours dropped: 3725 seconds give 2, and GetSeconds gives
    /// 5 for the same input.
    /// </summary>
    public static int GetMinutes(float totalSeconds) => (int)(totalSeconds / 60 % 60);

    public static int GetSeconds(float totalSeconds) => (int)(totalSeconds % 60);

    /// <summary>
    /// Takes minutes, not seconds, so the seconds always read 00: 45 gives 45:00, and 125 gives
    /// 2:05:00.
    /// </summary>
    public static string FormatTime(int timeMinute) => FormatClock(timeMinute / 60, timeMinute % 60, 0);

    /// <summary>
    /// Hours show only when there are any: 125 gives 02:05, and 3725 gives 1:02:05.
    /// </summary>
    public static string FormatTimeSecond(int timeSecond) =>
        FormatClock(timeSecond / 3600, timeSecond / 60 % 60, timeSecond % 60);

    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(NonceAlphabet, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// Hashes the UTF-8 bytes of the nonce into 64 lowercase hex digits.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public static string GetPackageName() => Shared.Get<IDevice>().AppIdentifier;

    public static bool IsNetworkEnabled() => Shared.Get<INetwork>().IsReachable;

    /// <summary>Absolute, and http or https: the only kind of address that is fetched or opened on a server's word.</summary>
    public static bool IsWebAddress(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    static string FormatClock(int hours, int minutes, int seconds) =>
        hours == 0 ? $"{minutes:00}:{seconds:00}" : $"{hours:0}:{minutes:00}:{seconds:00}";
}
