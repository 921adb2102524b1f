/*
 * Holds what the backend's services share: the table of routes, a readable view of a request, and
 * makers of replies. Services fill the table through AddRoutes, and LocalBackend looks up each
 * request that was not intercepted and checks the route's access before calling Serve.
 */
using System.Net;
using System.Text;
using System.Web;
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

interface IBackendService
{
    void AddRoutes(BackendRoutes routes);
}

/// <summary>
/// StaticFile routes run outside the backend's lock, with no commit or rollback, so their handlers
/// must leave the stored record alone. The others run one at a time.
/// </summary>
public enum Access { LoggedIn, Anyone, StaticFile }

public sealed record BackendRoute(Func<BackendRequest, HttpResponseMessage> Serve, Access Access);

/// <summary>Routes by method and path, as in "GET /api/mail/all". A last segment of "*" takes any one value.</summary>
public sealed class BackendRoutes
{
    readonly Dictionary<string, BackendRoute> routes = [];

    /// <summary>
    /// Adding the same line twice throws, so two services cannot claim one route.
    /// </summary>
    public void Add(string line, Func<BackendRequest, HttpResponseMessage> serve, Access access = Access.LoggedIn) =>
        routes.Add(line, new BackendRoute(serve, access));

    public BackendRoute? Find(BackendRequest request) =>
        routes.GetValueOrDefault(request.Line)
            ?? routes.GetValueOrDefault(request.Line[..(request.Line.LastIndexOf('/') + 1)] + "*");
}

public sealed class BackendRequest(HttpRequestMessage message, byte[] body)
{
    readonly Uri address = message.RequestUri!;

    /// <summary>The method and the path, without the query.</summary>
    public string Line { get; } = $"{message.Method} {message.RequestUri!.AbsolutePath}";

    /// <summary>
    /// Null without a header or with another scheme, which AccountService.Accepts refuses.
    /// </summary>
    public string? Token { get; } = message.Headers.Authorization is { Scheme: "Bearer" } header ? header.Parameter : null;
    public byte[] Body => body;
    public string Text => Encoding.UTF8.GetString(body);
    public string LastSegment => Uri.UnescapeDataString(address.Segments[^1]);

    /// <summary>
    /// A missing parameter reads as empty text, and a repeated one as its values joined by commas.
    /// </summary>
    public string Query(string name) => HttpUtility.ParseQueryString(address.Query)[name] ?? "";

    public T Json<T>() => GeneralJson.Read<T>(Text);
}

public static class Reply
{
    public static HttpResponseMessage Empty() => Text("");

    /// <summary>"1" or "0".</summary>
    public static HttpResponseMessage Flag(bool yes) => Text(yes ? 1 : 0);

    public static HttpResponseMessage Text(object value) => new() { Content = new StringContent($"{value}") };

    public static HttpResponseMessage Json(object value) =>
        Bytes(Encoding.UTF8.GetBytes(GeneralJson.Write(value)), RequestInfo.JsonType);

    public static HttpResponseMessage Bytes(byte[] body, string mediaType) =>
        new() { Content = new ByteArrayContent(body) { Headers = { ContentType = new(mediaType) } } };

    public static HttpResponseMessage Error(HttpStatusCode status, string message)
    {
        var reply = Json(new ErrorMessage { Message = message });
        reply.StatusCode = status;
        return reply;
    }
}
