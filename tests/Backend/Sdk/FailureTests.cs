/*
 * Runs the SDK over a real loopback socket and checks what callers hear when a reply is broken,
 * late, refused or missing. WiredSdk joins a game, the Orb core and a LoopbackServer: a test
 * scripts raw bytes with Answer, makes the call and steps the game until it has ended. Heard then
 * holds the callbacks as text, in order, and Seen holds the requests that reached the socket. An
 * answer has to be scripted before the request that it is meant for.
 */
using Stovetide.Game.Sdk;
using static Stovetide.Tests.LoopbackServer;
using static Stovetide.Tests.WiredSdk;

namespace Stovetide.Tests;

public class FailureTests
{
    /// <summary>
    /// An unreadable body under status 200 still counts as success, with null for the result, while
    /// one cut off 20 bytes short is an error that keeps status 200. Failures are heard first
    /// through the event and then through the caller's own callback, and 600 reports maintenance
    /// before both and ends the login. After 401 the SDK logs in again within the three steps,
    /// hence the second login request.
    /// </summary>
    [Theory]
    [InlineData(200, "", 0, "got nothing", true)]
    [InlineData(200, "<html>", 0, "got nothing", true)]
    [InlineData(500, """{"Message":"oven on fire"}""", 0, "event 500 oven on fire|error 500 oven on fire", true)]
    [InlineData(500, "junk", 0, "event 500 HTTP 500 Said|error 500 HTTP 500 Said", true)]
    [InlineData(600, """{"Message":"back at six"}""", 0,
        "maintain back at six|event 600 back at six|error 600 back at six", false)]
    [InlineData(600, "", 0, "maintain |event 600 |error 600 ", false)]
    [InlineData(401, "", 0, "event 401 Unauthorized|error 401 Unauthorized", true)]
    [InlineData(200, """{"Total":""", 20, @"event 200 .+|error 200 .+", true)]
    public void A_bad_reply_has_its_outcome(int status, string body, int missingBytes, string heard, bool endsLoggedIn)
    {
        using var sdk = LoggedIn();
        sdk.Server.Answer("mailnumber", Http(status, body, missingBytes));
        OrbMailBox.GetMailNumber(counts => sdk.Heard.Add(counts is null ? "got nothing" : "got counts"), sdk.Fail);
        sdk.Game.Step(3);

        // Each bar stands for a line break and not for a regex choice. The anchors make an extra
        // or missing callback fail the test.
        Assert.Matches($"^{heard.Replace('|', '\n')}$", string.Join('\n', sdk.Heard));
        Assert.Equal(endsLoggedIn, sdk.Orb.IsLoggedIn);
        Assert.Equal(status == 401 ? 2 : 1, sdk.Server.Seen(LoginPath).Length);
    }

    /// <summary>
    /// The first call fails for want of Init and the second for want of a network. No frame is
    /// stepped in between, so the errors must arrive during the calls themselves, and nothing may
    /// reach the socket.
    /// </summary>
    [Fact]
    public void What_cannot_be_sent_fails_at_once()
    {
        using var sdk = new WiredSdk();
        OrbMailBox.GetMailCount(null, sdk.Fail);
        ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = false;
        OrbApp.GetUpdate("en", null, null, sdk.Fail);

        Assert.Equal(["event 403 Orb is not Init", "error 403 Orb is not Init",
            "event 504 Network is not available", "error 504 Network is not available"],
            sdk.Heard);
        Assert.Empty(sdk.Server.Seen());
    }

    [Fact]
    public void Frames_go_on_while_a_silent_server_runs_out_the_time()
    {
        // The null answer below keeps the connection open without a reply, so only the request's
        // own time-out can end it. Lockstep is off, and the loop steps frames itself while real
        // time passes.
        using var sdk = new WiredSdk(lockstep: false);
        sdk.Orb.SetRequestTimeOut(1);
        sdk.Server.Answer("getUpdate", null);
        OrbApp.GetUpdate("en", null, null, sdk.Fail);
        // The frame limit bounds the test: 10,000 frames of at least 2 ms are 20 seconds, far
        // beyond the time-out, so a request that never ended would fail the assertion instead of
        // hanging.
        for (var frames = 0; sdk.Heard.Count == 0 && frames < 10_000; frames++)
        {
            sdk.Game.Step();
            Thread.Sleep(2);
        }

        Assert.Equal(["event 502 Connection Error", "error 502 Connection Error"], sdk.Heard);
        Assert.True(Time.Frame > 10);
    }

    [Fact]
    public void With_no_server_the_default_configuration_is_followed_by_three_logins_ten_seconds_apart()
    {
        using var sdk = new WiredSdk();
        // Closes the port before the first request, so each connection fails with 502.
        sdk.Server.Dispose();
        var failedAt = new List<int>();
        OrbService.OnApiError += (_, _, _) => failedAt.Add((int)Time.RealNow);
        OrbInitialization.OnRuntimeInitialized();
        sdk.Game.Wait(45);

        // The first 0 is the configuration request and the second the first login, made at once
        // with default settings; two more logins follow at 10 and 20 seconds. Waiting 45 seconds
        // shows that there is no fourth.
        Assert.Equal([0, 0, 10, 20], failedAt);
        Assert.All(sdk.Heard, heard => Assert.Equal("event 502 Connection Error", heard));
    }

    /// <summary>
    /// The last two numbers are the login requests seen after one second and after 46. A 401 uses
    /// up its three tries at once. A 200 that cannot be read also gets three, but spread out, so
    /// one second shows just the first. 500 and 600 are not tried again.
    /// </summary>
    [Theory]
    [InlineData(401, "", 3, 3)]
    [InlineData(500, "", 1, 1)]
    [InlineData(200, "", 1, 3)]
    [InlineData(200, "junk", 1, 3)]
    [InlineData(600, "", 1, 1)]
    public void A_failed_login_is_tried_again_within_its_budget(int status, string body, int afterASecond, int inTheEnd)
    {
        using var sdk = new WiredSdk();
        sdk.Server.Answer(LoginPath, Http(status, body));
        sdk.Orb.Init();
        sdk.Game.Wait(1);
        Assert.Equal(afterASecond, sdk.Server.Seen(LoginPath).Length);
        sdk.Game.Wait(45);
        Assert.Equal((inTheEnd, false), (sdk.Server.Seen(LoginPath).Length, sdk.Orb.IsLoggedIn));
    }

    /// <summary>
    /// With the three extra hosts the configuration is complete, and environment 1 sends logins to
    /// the orbDev host, "dev". Without them it counts as incomplete and logins go to the host given
    /// as "sso". The configuration host stays the server's own in both cases, and event type 0 is
    /// read as SendNow.
    /// </summary>
    [Theory]
    [InlineData(""","ads":"a","orbAnalytic":"n","orbSessionTime":"t" """, "dev")]
    [InlineData("", "sso")]
    public void A_configuration_that_lacks_a_host_counts_as_the_default_one(string moreHosts, string loginHost)
    {
        using var sdk = new WiredSdk();
        // Three dollar signs mean that a value needs three braces, so the single and double braces
        // of the JSON stay literal.
        sdk.Server.Answer("config", Http(200, $$$"""
            {"environment":1,"eventTypes":{"level_log":0},
             "domains":{"game":"g","orbProd":"p","orbDev":"dev","sso":"sso"{{{moreHosts}}}}}
            """));
        sdk.Orb.GetConfig(reply => sdk.Orb.SetEnvironment(reply.environment));
        sdk.Game.Step();

        Assert.Equal((loginHost, sdk.Server.Host), (DomainHelper.domainSSO, DomainHelper.domainOrbConfig));
        Assert.Equal(new("level_log", EventType.SendNow), Assert.Single(sdk.Orb.EventTypes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_batch_is_sent_again(bool onMainThread)
    {
        using var sdk = LoggedIn();
        sdk.Orb.IsWebPlayer = onMainThread;
        sdk.Server.Answer(BatchPath, Http(500));
        LogEvents(10);
        sdk.Game.Step();
        sdk.Server.Answer(BatchPath, Http(200));
        // Ten events filled the batch that failed. The eleventh leads to that batch going out
        // again with the same bytes, and itself stays behind as the one queued event.
        LogEvents(1);
        sdk.Game.Step();

        var batches = sdk.Server.Seen(BatchPath);
        Assert.Equal((2, 1), (batches.Length, sdk.Orb.QueuedEventCount));
        Assert.Equal(batches[0].Body, batches[1].Body);
    }

    [Fact]
    public void An_unauthorised_batch_is_dropped_and_asks_for_one_login_in_five_seconds()
    {
        using var sdk = LoggedIn();
        sdk.Server.Answer(BatchPath, Http(401));
        // The first login is that of LoggedIn. Batches are refused at about 0, 3 and 6 seconds:
        // the first leads to a second login, the next comes too soon after it, and the last is
        // past five seconds and leads to a third. The queue is empty each time because a refused
        // batch is not kept.
        foreach (var logins in (int[])[2, 2, 3])
        {
            LogEvents(10);
            sdk.Game.Wait(3);
            Assert.Equal((logins, 0), (sdk.Server.Seen(LoginPath).Length, sdk.Orb.QueuedEventCount));
        }
    }

    [Fact]
    public void Closing_the_window_posts_what_waits_the_urgent_first()
    {
        using var sdk = LoggedIn();
        LogEvents(3);
        sdk.Server.Answer(BatchPath, Http(500));
        // Goes out while the scripted answer is still 500, so it fails and has to be sent again;
        // the answer is changed only afterwards.
        OrbAnalytics.FunnelLog("f", 1, "a");
        sdk.Server.Answer(BatchPath, Http(200));
        sdk.Game.Wait(2);
        sdk.Game.World.Quit();

        // In MessagePack a short array starts with 0x90 plus its length. So these are the funnel
        // event that failed, the same one again, and then the three ordinary events together.
        Assert.Equal([0x91, 0x91, 0x93], sdk.Server.Seen(BatchPath).Select(batch => (int)batch.Body[0]));
        Assert.Single(sdk.Server.Seen("sessiontime?duration=2&"));
    }

    [Fact]
    public void Without_a_login_only_the_newest_events_and_properties_wait()
    {
        using var sdk = new WiredSdk();
        // A batch as large as the queue lets the whole queue arrive in one request, so its
        // contents can be checked at once.
        sdk.Server.Answer(LoginPath, Http(200, LoginReply(batchSize: EventQueue.Capacity)));
        LogEvents(EventQueue.Capacity + 5);
        OrbUser.SetUserProperties(new Property(PropertyPreset.name, "Ann"));
        OrbUser.SetUserProperties(new Property(PropertyPreset.avatar, "3"));
        sdk.Orb.Init();
        sdk.Game.Step(3);

        var events = OrbMessagePack.ReadEvents(Assert.Single(sdk.Server.Seen(BatchPath)).Body);
        // Five more than the queue holds were logged, so event0 to event4 are gone and event5 is
        // the oldest left. Of the properties, the later call replaced the earlier one.
        Assert.Equal((EventQueue.Capacity, "event5"), (events.Count, events[0].eventName));
        Assert.Equal("""{"avatar":"3"}""", Assert.Single(sdk.Server.Seen("/api/user/set")).Text);
    }

    static void LogEvents(int count)
    {
        // Numbered from 0 in each call, so a test can tell by name which events were dropped.
        for (var index = 0; index < count; index++)
            OrbAnalytics.LogEvent($"event{index}");
    }
}
