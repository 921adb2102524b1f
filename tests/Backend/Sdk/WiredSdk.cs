/*
 * Sets up the SDK for a test with a loopback server as its backend, and collects what it logs and
 * calls back. The constructor registers the login reply and writes the server's address to the
 * settings file, then starts the driver on those files, overrides the SDK's settings and loads
 * them, and takes the core last. It does not log in: a test calls Init itself, or starts from
 * LoggedIn.
 */
using System.Collections.Concurrent;
using System.Text;
using Stovetide.Game.Sdk;
using static Stovetide.Tests.LoopbackServer;

namespace Stovetide.Tests;

/// <summary>The SDK alone, pointed at a <see cref="LoopbackServer"/> by the settings file.</summary>
sealed class WiredSdk : IDisposable
{
    public const string Token = "t0ps3cret";
    public const string LoginPath = "/api/auth/sdk/login";
    public const string BatchPath = "/api/analytic/log/event/batch";

    public WiredSdk(bool lockstep = true)
    {
        Server.Answer(LoginPath, Http(200, LoginReply()));
        var files = new MemoryStore();
        // The host ends in a slash on purpose: request lines still have to begin with a single
        // one.
        files.WriteText(GameSettings.OverridesFile, $$"""{"backend_config_host": "{{Server.Host}}/"}""");
        Game = Driver.Empty(new DriverOptions { Files = files, Lockstep = lockstep });
        Log.Written += (_, line) => Logged.Enqueue(line);
        // The & in the app id lets tests see whether it is escaped in queries.
        Resources.Override("OrbSettings", """{"appId": "app&1", "logRuntime": true, "requestTimeOut": 25}""");
        OrbInitialization.LoadSettings();
        Orb = OrbCore.Instance;
        OrbService.OnApiError += (_, status, text) => Heard.Add($"event {status} {text}");
        OrbService.OnMaintain += text => Heard.Add($"maintain {text}");
    }

    public LoopbackServer Server { get; } = new();
    public Driver Game { get; }
    public OrbCore Orb { get; }
    public ConcurrentQueue<string> Logged { get; } = new();

    /// <summary>Events and callbacks, in the order in which they ran.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>A MessagePack string, packed by hand.</summary>
    public static byte[] Str(string text) => text.Length < 32
        ? [(byte)(0xa0 + text.Length), .. Encoding.ASCII.GetBytes(text)]
        : [0xd9, (byte)text.Length, .. Encoding.ASCII.GetBytes(text)];

    /// <summary>The server's clock is two minutes ahead, and its token has a space in it.</summary>
    public static byte[] LoginReply(bool isTest = false, int batchSize = 0) =>
    [
        0x9a, .. Str(Token.Insert(3, " ")), 0xcf,
        .. BitConverter.GetBytes(DriverOptions.DefaultClock.AddMinutes(2).Ticks).Reverse(),
        .. Str("u1"), 0xcd, (byte)(batchSize >> 8), (byte)batchSize, 0x1e, 0x00,
        (byte)(isTest ? 0xc3 : 0xc2), 0xc3, 0xc3, 0x81, .. Str("extra"), 0x01,
    ];

    public static WiredSdk LoggedIn()
    {
        var sdk = new WiredSdk();
        sdk.Orb.Init();
        // The reply is taken up while the game steps, so IsLoggedIn is checked after that, and a
        // failed login stops the test here.
        sdk.Game.Step(2);
        Assert.True(sdk.Orb.IsLoggedIn);
        return sdk;
    }

    /// <summary>
    /// Has the shape of the SDK's error callbacks, so tests pass it as it is.
    /// </summary>
    public void Fail(long status, string text) => Heard.Add($"error {status} {text}");

    public void Dispose() => Server.Dispose();
}
