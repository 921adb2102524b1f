using System.Net;

namespace Stovetide.Local;

/// <summary>The game-services backend, served within the process to the one player of the data folder.</summary>
public sealed class LocalBackend : HttpMessageHandler, IBackendConnection
{
    public const string Host = "https://backend.stovetide.invalid";

    readonly Lock gate = new();
    readonly BackendRoutes routes = new();
    readonly BackendStore store = new();

    public LocalBackend(bool tester)
    {
        // A headless run has nobody to show an ad to, and is spared drawing them unless it asks.
        Ads = new HouseAdService { PreloadsAds = tester || !Background.IsLockstep };
        Accounts = new AccountService(store, tester);
        IBackendService[] services =
        [
            Accounts, Reports, Ads, new GiftCodeService(store), new MailService(store),
            new RankingService(store), new LeaderboardService(store),
        ];
        foreach (var service in services)
            service.AddRoutes(routes);
    }

    public BackendHosts Hosts { get; } = BackendHosts.AllAt(Host);
    public AccountService Accounts { get; }
    public ReportService Reports { get; } = new();
    public HouseAdService Ads { get; }

    /// <summary>Sees each request first, and may answer in the server's place, or throw as a broken connection would.</summary>
    public Func<BackendRequest, HttpResponseMessage?>? Intercept { get; set; }

    // It answers at once, so a time-out could only ever measure a busy machine.
    public HttpClient CreateClient(TimeSpan timeout) => new(this, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        var request = new BackendRequest(message,
            message.Content is { } body ? await body.ReadAsByteArrayAsync(cancellation) : []);
        if (Intercept?.Invoke(request) is { } answer)
            return answer;
        if (routes.Find(request) is not { } route)
            return Reply.Error(HttpStatusCode.NotFound, "No such path.");
        if (route.Access == Access.StaticFile)
            return route.Serve(request);
        lock (gate)
        {
            return route.Access == Access.LoggedIn && !Accounts.Accepts(request.Token)
                ? Reply.Error(HttpStatusCode.Unauthorized, "Log in first.")
                : Serve(route, request);
        }
    }

    HttpResponseMessage Serve(BackendRoute route, BackendRequest request)
    {
        try
        {
            var reply = route.Serve(request);
            store.Commit();
            return reply;
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or FormatException or OverflowException
            or InvalidCastException or EndOfStreamException or MessagePack.MessagePackSerializationException)
        {
            store.RollBack();
            return Reply.Error(HttpStatusCode.BadRequest, "The request could not be read.");
        }
        catch (IOException)
        {
            store.RollBack();
            return Reply.Error(HttpStatusCode.InternalServerError, "The data folder cannot be written.");
        }
    }
}
