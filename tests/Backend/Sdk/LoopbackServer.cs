/*
 * Serves scripted HTTP replies on a loopback port, so that tests control each byte the SDK
 * receives, broken ones included. A background thread accepts one connection at a time, reads the
 * request, records it, and either writes the matching answer and closes or leaves the client
 * waiting. Tests call Answer and Seen from their own thread, so the two collections shared with
 * the server thread are concurrent ones. Dispose stops the listener, which makes the blocked
 * accept throw and so ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Stovetide.Tests;

/// <summary>A request exactly as it came over the socket.</summary>
sealed record WireRequest(string Head, byte[] Body)
{
    /// <summary>The method, path and query.</summary>
    public string Line => Head[..Head.IndexOf(" HTTP/", StringComparison.Ordinal)];

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>
    /// The name must match in case. Gives null when the header is absent, and otherwise what
    /// follows the colon and space.
    /// </summary>
    public string? Header(string name) =>
        Head.Split("\r\n").FirstOrDefault(line => line.StartsWith(name + ": "))?[(name.Length + 2)..];
}

/// <summary>A bare socket that notes what it is sent, and answers with the bytes that it is told to.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers can run side by side.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<WireRequest> requests = new();
    readonly ConcurrentDictionary<string, byte[]?> answers = new();
    /// <summary>
    /// Holding the clients here keeps their connections from being closed by the garbage collector.
    /// Only the server thread touches the list.
    /// </summary>
    readonly List<TcpClient> leftWaiting = [];

    public LoopbackServer()
    {
        listener.Start();
        // The real port is known only once the listener has started.
        Host = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Host { get; }

    /// <summary>
    /// missingBytes is added to the announced length but not to the body: 9 bytes with 20 missing
    /// announce 29, and the close then cuts the reply short.
    /// </summary>
    public static byte[] Http(int status, byte[] body, int missingBytes = 0) =>
        [.. Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} Said\r\nConnection: close\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n"), .. body];

    public static byte[] Http(int status, string body = "", int missingBytes = 0) =>
        Http(status, Encoding.UTF8.GetBytes(body), missingBytes);

    /// <summary>Null leaves the client waiting. A path with no answer of its own gets "1".</summary>
    public void Answer(string pathPart, byte[]? raw) => answers[pathPart] = raw;

    public WireRequest[] Seen(string pathPart = "") => [.. requests.Where(request => request.Line.Contains(pathPart))];

    public void Dispose() => listener.Stop();

    void Serve()
    {
        try
        {
            while (true)
                Exchange(listener.AcceptTcpClient());
        }
        catch (Exception stopped) when (stopped is SocketException or IOException or InvalidOperationException)
        {
            leftWaiting.ForEach(client => client.Dispose());
        }
    }

    void Exchange(TcpClient client)
    {
        var stream = client.GetStream();
        var head = "";
        // Reads byte by byte up to the blank line, so that nothing of the body is taken with the
        // head.
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += stream.ReadByte() is >= 0 and var next ? (char)next : throw new EndOfStreamException();
        var request = new WireRequest(head, new byte[int.Parse(new WireRequest(head, []).Header("Content-Length") ?? "0")]);
        stream.ReadExactly(request.Body);
        // Recorded before the reply is written, so a client that has its answer can already be
        // found in Seen.
        requests.Enqueue(request);

        // The default applies when no key matches; a key that matches with null gives null and
        // leaves the client waiting. Keys should not overlap within one request line, because the
        // dictionary promises no order.
        if (answers.Where(entry => request.Line.Contains(entry.Key)).Select(
            entry => entry.Value).FirstOrDefault(Http(200, "1")) is { } raw)
        {
            stream.Write(raw);
            client.Dispose();
        }
        else
        {
            leftWaiting.Add(client);
        }
    }
}
