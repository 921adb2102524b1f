using System.Globalization;
using System.Text;

namespace Stovetide.Game.Sdk;

/// <summary>What the SDK's clients have in common. Without a core, nothing is sent and no callback runs.</summary>
static class OrbRequests
{
    /// <summary>A base URL and a path, with each value in the path percent-encoded.</summary>
    public static string Url(string domain, FormattableString path)
    {
        object[] values = [.. path.GetArguments().Select(Encode)];
        return DomainHelper.FormatUrl(domain, string.Format(path.Format, values));

        static string Encode(object? value) => Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
    }

    public static void Get<T>(string url, Action<T?>? onSuccess, ErrorCallback? onError) =>
        Send(new RequestInfo(url, RequestInfo.Get), onSuccess, onError, needsLogin: true);

    public static void GetText(string url, Action<string>? onSuccess, ErrorCallback? onError) => Get(url, onSuccess!, onError);

    public static void Post(
        string url, ISerializableObject? body, Action<string>? onSuccess, ErrorCallback? onError, bool needsLogin = true)
    {
        var request = new RequestInfo(url, RequestInfo.Post);
        if (body is not null)
            OrbService.GetInstance()?.GetRequestResolver().Resolve(request, body);
        Send(request, onSuccess!, onError, needsLogin);
    }

    /// <summary>Posts what the field codec cannot write, and reads no reply.</summary>
    public static void PostJson(string url, string json)
    {
        var request = new RequestInfo(url, RequestInfo.Post);
        request.SetBodyRaw(Encoding.UTF8.GetBytes(json));
        Send<string>(request, null, null, needsLogin: true);
    }

    /// <summary>The handler of a reply that says yes with exactly "1".</summary>
    public static Action<string> ExpectOne(Action? onSuccess, ErrorCallback? onError) => reply =>
    {
        if (reply == "1")
            onSuccess?.Invoke();
        else
            onError?.Invoke(OrbStatus.UnexpectedReply, "");
    };

    /// <summary>The handler of a reply that is a JSON array.</summary>
    public static Action<string> ExpectArray<TRaw, T>(Func<TRaw, T> convert, Action<T[]>? onComplete) => reply =>
    {
        T[] items = [.. JsonHelper.ArrayFromJson<TRaw>(reply).Select(convert)];
        onComplete?.Invoke(items);
    };

    /// <summary>Runs a step of reading a reply; its failure goes to the caller as an unexpected reply.</summary>
    public static void OrUnexpected(Action step, ErrorCallback? onError)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            OrbService.GetInstance()?.LogException(failure);
            onError?.Invoke(OrbStatus.UnexpectedReply, failure.Message);
        }
    }

    static void Send<T>(RequestInfo request, Action<T?>? onSuccess, ErrorCallback? onError, bool needsLogin)
    {
        if (OrbService.GetInstance() is { } orb)
            orb.StartRoutine(orb.SendRequest(request, onSuccess, onError, needsLogin));
    }
}
