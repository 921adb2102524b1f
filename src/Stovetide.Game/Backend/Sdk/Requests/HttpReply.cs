namespace Stovetide.Game.Sdk;

/// <summary>How an exchange ended.</summary>
/// <param name="Status">0 when no reply came at all.</param>
/// <param name="Error">Null for a status below 400 whose body arrived whole.</param>
public sealed record HttpReply(long Status, byte[] Body, string? Error)
{
    const long LargestBody = 32 << 20;

    public bool IsConnectionError => Status == 0;

    /// <summary>Runs an exchange off the main thread; a routine can wait for it.</summary>
    public static IEnumerable<Wait> Await(Func<HttpRequestMessage> build, int timeoutSeconds, Action<HttpReply> done)
    {
        HttpReply? reply = null;
        Background.Run(() => Fetch(build, timeoutSeconds), result => reply = result);
        yield return Wait.Until(() => reply is not null);
        done(reply!);
    }

    /// <summary>Never throws: a server can send a bad address or token as easily as a bad body.</summary>
    public static async Task<HttpReply> Fetch(Func<HttpRequestMessage> build, int timeoutSeconds)
    {
        long status = 0;
        try
        {
            var timeout = timeoutSeconds > 0 ? TimeSpan.FromSeconds(timeoutSeconds) : Timeout.InfiniteTimeSpan;
            using var client = Shared.Get<IBackendConnection>().CreateClient(timeout);
            using var deadline = new CancellationTokenSource(client.Timeout);
            using var request = build();
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            status = (long)response.StatusCode;
            await response.Content.LoadIntoBufferAsync(LargestBody, deadline.Token);
            var error = status < 400 ? null : $"HTTP {status} {response.ReasonPhrase}".TrimEnd();
            return new HttpReply(status, await response.Content.ReadAsByteArrayAsync(), error);
        }
        catch (OperationCanceledException)
        {
            return new HttpReply(0, [], "Request timeout");
        }
        catch (FormatException)
        {
            // The message of a refused header would quote the token.
            return new HttpReply(0, [], "Malformed request");
        }
        catch (Exception failure)
        {
            return new HttpReply(status, [], failure.Message);
        }
    }
}
