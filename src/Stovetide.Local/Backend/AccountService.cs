/*
 * Logs the player in and serves the settings, clock and properties that belong to the account.
 * LocalBackend calls AddRoutes once, then asks Accepts before it serves a route that needs a
 * login. The player's id and properties live in the store's record, which LocalBackend commits
 * after a request is served. Tokens and the clock's lead stay in memory, so a restart calls for a
 * new login but keeps the player.
 */
using System.Net;
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>Configuration, login, the clock and the player's properties.</summary>
public sealed class AccountService(BackendStore store, bool tester) : IBackendService
{
    const int TokenLength = 32;
    const int UserIdLength = 24;

    readonly HashSet<string> tokens = [];
    /// <summary>
    /// Stays true once set, so a second login in the run that created the player still answers
    /// isNew. After a restart the stored id is found and it stays false.
    /// </summary>
    bool joinedInThisRun;

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan ClockLead { get; set; }

    /// <summary>What the update check answers; null when the game is up to date.</summary>
    public UpdateInfo? Update { get; set; }

    public IReadOnlyDictionary<string, string> Properties => store.Record.properties;

    /// <summary>The name the boards list the player by: the chosen one, or the one lent until then.</summary>
    public string PlayerName => store.Record.Name;

    /// <summary>
    /// Login, the time route and joinedAt all read this, so a lead of one hour moves them together.
    /// </summary>
    long Ticks => (Time.UtcNow + ClockLead).Ticks;

    public void AddRoutes(BackendRoutes routes)
    {
        var environment = tester ? Game.Sdk.Environment.Development : Game.Sdk.Environment.Production;
        routes.Add("GET /api/config", _ => Reply.Json(new ConfigResponse { environment = environment }), Access.Anyone);
        routes.Add("POST /api/auth/sdk/login", LogIn, Access.Anyone);
        routes.Add("POST /api/auth/login", LogIn, Access.Anyone);
        routes.Add("POST /api/app/getUpdate", _ => Update is null ? Reply.Empty() : Reply.Json(Update), Access.Anyone);
        routes.Add("GET /api/time/utctime", _ => Reply.Text(Ticks));
        routes.Add("POST /api/user/set", SetProperties);
        routes.Add("GET /api/user/properties", GetProperties);
        routes.Add("GET /api/user/inviteCount", _ => Reply.Text(0));
    }

    /// <summary>
    /// A login adds a token without dropping earlier ones, so several can be valid at once.
    /// </summary>
    public bool Accepts(string? token) => token is not null && tokens.Contains(token);

    public void ExpireTokens() => tokens.Clear();

    HttpResponseMessage LogIn(BackendRequest request)
    {
        // This check comes first because the device's id is used below to make the player's.
        if (OrbMessagePack.ReadLoginInfo(request.Body) is not { } info || !info.IsValid())
            return Reply.Error(HttpStatusCode.BadRequest, "The login names no application, device or version.");
        var player = store.Record;
        // An empty id marks a player who has never logged in. Once made from the device's id it is
        // kept, so a login from another device finds the same player.
        if (player.userId.Length == 0)
        {
            player.userId = Game.Sdk.Utils.GenerateSHA256NonceFromRawNonce(info.deviceId!)[..UserIdLength];
            (player.joinedAt, joinedInThisRun) = (Ticks, true);
        }

        var token = Game.Sdk.Utils.GenerateRandomString(TokenLength);
        tokens.Add(token);
        var reply = new LoginResponse
        {
            accessToken = token,
            utcTime = Ticks,
            userId = player.userId,
            isTest = tester,
            isNew = joinedInThisRun,
            allowTracking = true,
        };
        return Reply.Bytes(OrbMessagePack.Write(reply), RequestInfo.MessagePackType);
    }

    HttpResponseMessage SetProperties(BackendRequest request)
    {
        // Merges into what is stored: names not sent keep their values, and a null is kept as
        // empty text.
        foreach (var (name, value) in request.Json<Dictionary<string, object?>>())
            store.Record.properties[name] = $"{value}";
        return Reply.Flag(true);
    }

    HttpResponseMessage GetProperties(BackendRequest request)
    {
        var fields = request.Query("fields").Split(',', StringSplitOptions.RemoveEmptyEntries);
        // A copy, so that the lent name and default avatar can be filled in without being stored
        // as the player's choice.
        var known = new Dictionary<string, string>(Properties) { ["name"] = store.Record.Name, ["avatar"] = store.Record.Avatar };
        // "fields=name,avatar" gives those two; no fields at all gives everything.
        var wanted = known.Where(property => fields.Length == 0 || fields.Contains(property.Key));
        return Reply.Json(
            new UserProperties { data = wanted.ToDictionary(property => property.Key, object? (property) => property.Value) });
    }
}
