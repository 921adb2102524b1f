/*
 * Sends the SDK's requests and sorts their outcomes into success, error callbacks, a new login or
 * maintenance. SendRequest and SendMultiPartFormData are routines that share Send, which checks
 * network and login, awaits the exchange and passes failed replies to a handler of their own.
 * SendRequestAsync is a separate path for worker threads, with its own checks. All of them read
 * orbToken once at the start, and a maintenance reply empties it.
 */
using System.Text.RegularExpressions;

namespace Stovetide.Game.Sdk;

public abstract partial class OrbService
{
    /// <summary>The main sender. A request that cannot be sent at all fails before this routine's first wait.</summary>
    public IEnumerable<Wait> SendRequest<T>(RequestInfo requestInfo, Action<T?>? onSuccess,
        ErrorCallback? onError, bool forceAuthen) =>
        Send(requestInfo, requestInfo.ToWebRequest, forceAuthen, "Orb is not Init", onSuccess, onError, reply =>
        {
            // Only replies with an error text get here. A body that breaks off can keep its
            // status, so even a 200 may end in ReportFailure.
            if (reply.IsConnectionError)
                InvokeErrorCallback(requestInfo, OrbStatus.NoConnection, "Connection Error", onError);
            else if (reply.Status == OrbStatus.Unauthorized)
                ReportUnauthorized(requestInfo, onError);
            else if (reply.Status == OrbStatus.Maintenance)
                ReportMaintenance(requestInfo, reply, onError);
            else
                ReportFailure(requestInfo, reply, onError);
        });

    /// <summary>
    /// The form belongs to its request once sent and is disposed with it, so each send needs a new
    /// one. A 401 starts a login without calling onError.
    /// </summary>
    public IEnumerable<Wait> SendMultiPartFormData<T>(
        MultipartFormDataContent form, RequestInfo request, bool forceAuthen, Action<T?>? onSuccess, ErrorCallback? onError) =>
        Send(request, token => request.ToMultiPartRequest(form, token), forceAuthen, "Not Logged", onSuccess, onError, reply =>
        {
            if (reply.Status == OrbStatus.Unauthorized)
                LoginAfresh();
            else
                ReportFailure(request, reply, onError);
        });

    /// <summary>The sender of the worker threads. A 401 asks for a new login, and is no error to the caller.</summary>
    public async Task SendRequestAsync(RequestInfo requestInfo, Action? onError)
    {
        // Copied so that the check and the header use the same token, even if another thread
        // changes the field meanwhile.
        var token = orbToken;
        if (token.Length == 0)
        {
            InvokeErrorCallback(requestInfo, OrbStatus.Unauthorized, "Not Logged", (_, _) => onError?.Invoke());
            return;
        }

        var reply = await HttpReply.Fetch(() => requestInfo.ToHttpRequestMessage(token), requestTimeOut);
        LogRequestInfo(requestInfo, reply.Status);
        if (reply.Status == OrbStatus.Unauthorized)
        {
            AskForRelogin();
            return;
        }
        try
        {
            // A status from 300 to 399 carries no error text, so the range is checked too: a bare
            // 304 fails as "HTTP 304". The throw lands in the catch below, together with failures
            // of the callback.
            if (reply is not { Status: >= 200 and <= 299, Error: null })
                throw new HttpRequestException(reply.Error ?? $"HTTP {reply.Status}");
            requestInfo.Callback?.Invoke(new StringFormatter().Deserialize(reply.Body));
        }
        catch (Exception failure)
        {
            LogError(failure.Message);
            onError?.Invoke();
        }
    }

    public void InvokeErrorCallback(RequestInfo requestInfo, long status, string text, ErrorCallback? onError)
    {
        Listeners.RaiseApiError(requestInfo.GetApiUrl(), status, text);
        onError?.Invoke(status, text);
    }

    public virtual void LogRequestInfo(RequestInfo requestInfo, long responseCode)
    {
        if (!logRuntime)
            return;
        // Keeps the field's name and masks its value: "clientToken": "abc" is logged as
        // "clientToken": "***".
        var body = SecretValues().Replace(requestInfo.GetDataString(), "$1\"***\"");
        Log($"{requestInfo.GetApiUrl()}: {responseCode} send {requestInfo.BodyRaw.Length} bytes \n{body}");
    }

    /// <summary>
    /// The value part steps over escaped characters, so a quote inside a value does not end the
    /// match early. The last quote stands in brackets because it would otherwise merge with the
    /// literal's closing quotes.
    /// </summary>
    [GeneratedRegex("""("(?:sdkKey|appKey|appTokenKey|clientToken)"\s*:\s*)"(?:[^"\\]|\\.)*["]""")]
    private static partial Regex SecretValues();

    IEnumerable<Wait> Send<T>(RequestInfo requestInfo, Func<string, HttpRequestMessage> build, bool forceAuthen,
        string loggedOutText, Action<T?>? onSuccess, ErrorCallback? onError, Action<HttpReply> onFailedReply)
    {
        var token = orbToken;
        // The network is checked first, so a logged-out player who is offline gets 504, not 403. A
        // request sent without forced login may have an empty token, and then carries no
        // Authorization header.
        if (!Utils.IsNetworkEnabled())
            InvokeErrorCallback(requestInfo, OrbStatus.NoNetwork, "Network is not available", onError);
        else if (forceAuthen && !IsLoggedIn)
            InvokeErrorCallback(requestInfo, OrbStatus.NotLoggedIn, loggedOutText, onError);
        else
            yield return Wait.For(HttpReply.Await(() => build(token), requestTimeOut, Handle));

        void Handle(HttpReply reply)
        {
            // The caller's callbacks run inside this try, so an exception of theirs is also
            // reported as status 500, and onError can be called after onSuccess has begun.
            try
            {
                LogRequestInfo(requestInfo, reply.Status);
                if (reply.Error is null)
                    onSuccess?.Invoke(OrbSerializer.Deserialize<T>(reply.Body, GetResolver()));
                else
                    onFailedReply(reply);
            }
            catch (Exception failure)
            {
                InvokeErrorCallback(requestInfo, OrbStatus.HandlingFailed, failure.Message, onError);
                LogException(failure);
            }
        }
    }

    void ReportUnauthorized(RequestInfo requestInfo, ErrorCallback? onError)
    {
        // The request is not repeated after the new login; the caller learns of the 401 and has to
        // send again.
        InvokeErrorCallback(requestInfo, OrbStatus.Unauthorized, "Unauthorized", onError);
        LoginAfresh();
    }

    void ReportMaintenance(RequestInfo requestInfo, HttpReply reply, ErrorCallback? onError)
    {
        var message = MessageOf(reply) ?? "";
        // Emptied before the listeners run, so a background send started from one of them is
        // already refused.
        orbToken = "";
        Listeners.RaiseMaintain(message);
        InvokeErrorCallback(requestInfo, OrbStatus.Maintenance, message, onError);
    }

    void ReportFailure(RequestInfo requestInfo, HttpReply reply, ErrorCallback? onError)
    {
        // The server's own message wins; without one the text is, for example, "HTTP 500 Internal
        // Server Error".
        var text = MessageOf(reply) ?? reply.Error!;
        try
        {
            InvokeErrorCallback(requestInfo, reply.Status, text, onError);
            LogError(text);
        }
        catch (Exception failure)
        {
            // If a listener or the callback throws, both are called again with the exception's
            // text, so a callback must bear a second call.
            InvokeErrorCallback(requestInfo, reply.Status, failure.Message, onError);
            LogError(reply.Error!);
        }
    }

    string? MessageOf(HttpReply reply) => OrbSerializer.Deserialize<ErrorMessage>(reply.Body, GetResolver())?.Message;
}
