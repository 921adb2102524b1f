using System.Text.RegularExpressions;

namespace Stovetide.Game;

/// <summary>
/// The sentence a player reads for each failure that the backend's client reports in its own, developer's words. A
/// refusal in any other words is the backend's message to the player, and is shown as it came.
/// </summary>
static partial class GiftCodeMessages
{
    static readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal)
    {
        ["giftCode is blank!!"] = "gift_code_error_blank",
        ["This giftcode out of quota"] = "gift_code_error_used_up",
        ["Server error!"] = "gift_code_error_server",
        ["Malformed request"] = "gift_code_error_server",
        ["Connection Error"] = "gift_code_error_offline",
        ["Network is not available"] = "gift_code_error_offline",
        ["Request timeout"] = "gift_code_error_offline",
        ["Orb is not Init"] = "gift_code_error_signed_out",
        ["Not Logged"] = "gift_code_error_signed_out",
        ["Unauthorized"] = "gift_code_error_signed_out",
    };

    public static Phrase For(string message) =>
        Keys.TryGetValue(message, out var key) ? Text.Key(key)
        : string.IsNullOrWhiteSpace(message) || HttpStatus().IsMatch(message) ? Text.Key("gift_code_error_server")
        : message;

    // What the client says of a failed reply that brought no message of the backend's: "HTTP 502 Bad Gateway", or nothing
    // at all for a break for maintenance.
    [GeneratedRegex("""^HTTP \d{3}\b""")]
    private static partial Regex HttpStatus();
}
