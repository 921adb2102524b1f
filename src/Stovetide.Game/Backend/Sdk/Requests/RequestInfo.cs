using System.Net.Http.Headers;
using System.Text;

namespace Stovetide.Game.Sdk;

/// <summary>A failed request. Status 200 means that it went through, but the reply was not the expected one.</summary>
public delegate void ErrorCallback(long status, string text);

/// <summary>One request to the backend.</summary>
/// <param name="callback">Takes the reply's text; only the background sender uses it.</param>
public sealed class RequestInfo(string apiUrl, string method, Action<string>? callback = null)
{
    public const string Get = "GET";
    public const string Post = "POST";
    public const string JsonType = "application/json";
    public const string MessagePackType = "application/x-msgpack";

    public Action<string>? Callback => callback;
    public byte[] BodyRaw { get; private set; } = [];
    public string ContentType { get; private set; } = JsonType;

    public string GetApiUrl() => apiUrl;

    public void SetMessagePackContentType() => ContentType = MessagePackType;

    public void SetBodyRaw(byte[] bytes) => BodyRaw = bytes;

    /// <summary>The body if it is JSON, else nothing.</summary>
    public string GetDataString() => ContentType == JsonType ? Encoding.UTF8.GetString(BodyRaw) : "";

    /// <summary>Names its content type even with no body, which in <see cref="HttpClient"/> takes an empty one.</summary>
    public HttpRequestMessage ToWebRequest(string token) => AddHeaderDefault(Build(method, token, Body()));

    public HttpRequestMessage ToHttpRequestMessage(string token) =>
        AddHeaderDefault(Build(method, token, BodyRaw.Length > 0 ? Body() : null));

    public HttpRequestMessage ToMultiPartRequest(MultipartFormDataContent form, string token) => Build(Post, token, form);

    static HttpRequestMessage AddHeaderDefault(HttpRequestMessage request)
    {
        request.Headers.Add("PackageName", Utils.GetPackageName());
        return request;
    }

    ByteArrayContent Body() => new(BodyRaw) { Headers = { ContentType = new MediaTypeHeaderValue(ContentType) } };

    HttpRequestMessage Build(string verb, string token, HttpContent? content) => new(HttpMethod.Parse(verb), apiUrl)
    {
        Content = content,
        Headers = { Authorization = token.Length > 0 ? new AuthenticationHeaderValue("Bearer", token) : null },
    };
}
