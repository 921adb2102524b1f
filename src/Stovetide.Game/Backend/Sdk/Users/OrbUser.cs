/*
 * Sends the player's properties to the backend, and reads them and the invite count back through
 * callbacks. Both SetUserProperties overloads end in Post, either at once or through one delayed
 * routine that takes its map from the shared Waiting state. Post leaves out the entries it refuses
 * and sends the rest as JSON.
 */
namespace Stovetide.Game.Sdk;

/// <summary>A property travels under its member's name.</summary>
public enum PropertyPreset
{
    name, avatar, socialId, email, serviceId, lang, userType, fcmToken, scene, deviceName, orbid, receiveData,
}

public sealed record Property(PropertyPreset name, object? value);

/// <summary>
/// GeneralJson matches names by exact case, so these members must keep the spelling of the reply.
/// </summary>
public sealed class UserProperties
{
    public double iapRevenue;
    public int iapCount;
    public double maxIAP;
    public double avgIAP;

    public Dictionary<string, object?>? data { get; set; }
}

/// <summary>What the backend knows of the player.</summary>
public static class OrbUser
{
    public static void SetUserProperties(params IEnumerable<Property> properties)
    {
        var map = new Dictionary<string, object?>();
        // Assigning by key lets a later property of the same name replace an earlier one, where
        // Add would throw.
        foreach (var property in properties)
            map[property.name.ToString()] = property.value;
        SetUserProperties(map);
    }

    /// <summary>Without a login or a network the map waits for both, in place of any that waited before it.</summary>
    public static void SetUserProperties(Dictionary<string, object?> map)
    {
        // With no service the map is dropped, not queued.
        if (OrbService.GetInstance() is not { } orb)
            return;
        if (CanSend())
        {
            Post(orb, map);
            return;
        }

        var waiting = Shared.State<Waiting>();
        waiting.queueParams = map;
        // The routine reads queueParams when it runs, not when it is set up, so a call during the
        // wait only swaps the map. If a map with lang waits and one with scene follows, only scene
        // is sent. A new routine starts only when there is none or the last is done.
        if (waiting.delayedRequest is not { IsDone: false })
            waiting.delayedRequest = orb.After(Wait.Until(CanSend), () => Post(orb, waiting.queueParams));

        bool CanSend() => orb.IsLoggedIn && Utils.IsNetworkEnabled();
    }

    /// <summary>
    /// Names are joined by commas, as in fields=name,lang. Null leaves the list empty.
    /// </summary>
    public static void GetProperties(PropertyPreset[]? fields, Action<string>? onSuccess, ErrorCallback? errorCallBack = null) =>
        OrbRequests.GetText($"{DomainHelper.domainOrb}/api/user/properties?fields={string.Join(',', fields ?? [])}",
            onSuccess, errorCallBack);

    public static void GetProperties(Action<UserProperties> onSuccess, ErrorCallback? errorCallBack = null) =>
        GetProperties(null, reply =>
        {
            // Empty text is no JSON and would make Read throw, so it is caught first and gets its
            // own message.
            if (reply.Length == 0)
                errorCallBack?.Invoke(OrbStatus.UnexpectedReply, "Not Found Data");
            else
                OrbRequests.OrUnexpected(() => onSuccess(GeneralJson.Read<UserProperties>(reply)), errorCallBack);
        }, errorCallBack);

    public static void GetInviteCount(Action<int>? onComplete) =>
        OrbRequests.GetText(DomainHelper.domainGame + "/api/user/inviteCount", reply =>
        {
            // A reply that is no number calls nothing, so a caller must not count on an answer.
            if (int.TryParse(reply, out var count))
                onComplete?.Invoke(count);
        }, null);

    static void Post(OrbService orb, Dictionary<string, object?> map)
    {
        var accepted = new Dictionary<string, object?>();
        // A refused entry is logged and left out without holding back the others. In the second
        // test "or" belongs to the pattern and binds before "&&", so the search for a bar covers
        // both name and avatar.
        foreach (var (name, value) in map)
        {
            // The bar parts the fields of a leaderboard's rows.
            if (name.Length == 0)
                orb.LogError("Property name is null or empty!!");
            else if (name is nameof(PropertyPreset.name) or nameof(PropertyPreset.avatar) && $"{value}".Contains('|'))
                orb.LogError($"Invalid character in {value}");
            else
                accepted[name] = value;
        }
        OrbRequests.PostJson(DomainHelper.domainOrb + "/api/user/set", GeneralJson.Write(accepted));
    }

    sealed class Waiting
    {
        public Dictionary<string, object?> queueParams = [];
        public Routine? delayedRequest;
    }
}
