/*
 * Runs the SDK against a loopback server and compares the requests that arrive, and the callbacks
 * that follow, with literals that owe nothing to the SDK's own writers. A test sets up a WiredSdk,
 * logged in or not, registers replies on its server by a piece of the path, makes the call and
 * steps the game where a reply has to be taken up. Requests are then read back through
 * Server.Seen, and callbacks, events and errors through Heard, which keeps their order. Calls that
 * check a bearer token need the login to have been answered first, which LoggedIn sees to.
 */
using System.Text;
using Stovetide.Game.Sdk;
using static Stovetide.Tests.LoopbackServer;
using static Stovetide.Tests.WiredSdk;

namespace Stovetide.Tests;

/// <summary>What goes over a real socket, against bytes written out by hand.</summary>
public class WireTests
{
    [Fact]
    public void The_login_is_thirteen_packed_values_and_its_reply_is_taken_up()
    {
        using var sdk = new WiredSdk();
        // The spaces around the app id are there to be trimmed: the body below has the bare "app".
        // The null pkName still takes up a place, as nil (0xc0), because the values are known by
        // position alone.
        sdk.Orb.Init(new LoginInfo(" app ", "dev", "1.2", 1, "pkg")
        {
            pkName = null,
            processorType = "cpu",
            operatingSystemFamily = "Linux",
            processorCount = 8,
            systemMemorySize = 4096,
        });
        sdk.Game.Step();

        var login = Assert.Single(sdk.Server.Seen(LoginPath));
        // 0x9d is an array of thirteen. Numbers above 127 change form: 8 is the single byte 0x08,
        // but 4096 is 0xcd followed by 0x10 0x00, high byte first.
        byte[] expected =
        [
            0x9d, .. Str("app"), .. Str("dev"), .. Str("1.2"), 0x01, 0xc0, .. Str("1.4.0.0"),
            .. Str("Desktop"), .. Str("Desktop"),
            .. Str("Desktop"), .. Str("Linux"), .. Str("cpu"), 0x08, 0xcd, 0x10, 0x00,
        ];
        Assert.Equal(expected, login.Body);
        // No token exists until this request is answered, so the login goes out without an
        // Authorization header.
        Assert.Equal(("application/x-msgpack", null), (login.Header("Content-Type"), login.Header("Authorization")));
        // The reply's token has a space in it, and the SDK gives it back without one. The reply's
        // batch size is 0, which is not taken up: LogBatchSize stands at 10. The 30 is the reply's
        // 0x1e.
        Assert.Equal((Token, "u1", 10, 30),
            (sdk.Orb.GetAccessToken(), sdk.Orb.UserId, Constants.LogBatchSize, Constants.DelayTimeSendScore));
        Assert.Equal(120, sdk.Orb.DiffSecondWithServer, tolerance: 0.1);
    }

    [Fact]
    public void An_event_is_a_name_and_packed_pairs()
    {
        using var sdk = LoggedIn();
        // A is given twice, and its counts are added up in the place of the first: 1 + 3 is sent
        // as "4", ahead of B.
        OrbAnalytics.CounterLog([new("A", 1), new("B", 2), new("A", 3)], "kind", "g", "sub", "user", "7");

        static byte[] Pair(string name, string value) => [0x92, .. Str(name), .. Str(value)];
        // From the outside in: one event (0x91), which is a name and its pairs (0x92), and then
        // nine pairs (0x99), the two common ones first. Numbers travel as strings here, so the
        // time is the decimal text of its ticks.
        byte[] expected =
        [
            0x91, 0x92, .. Str("counter_log"), 0x99, .. Pair("utcTime", $"{sdk.Orb.GetServerUtcTime().Ticks}"),
            .. Pair("sdkVersion", "1.4.0.0"), .. Pair("counterType", "kind"), .. Pair("group", "g"), .. Pair("subGroup", "sub"),
            .. Pair("userType", "user"), .. Pair("mainLevel", "7"), .. Pair("A", "4"), .. Pair("B", "2"),
        ];
        var batch = Assert.Single(sdk.Server.Seen("POST " + BatchPath));
        Assert.Equal(expected, batch.Body);
        Assert.Equal(("Bearer " + Token, "application/x-msgpack"), (batch.Header("Authorization"), batch.Header("Content-Type")));
    }

    [Fact]
    public void Each_report_has_its_parameters_in_the_order_of_the_wire()
    {
        using var sdk = LoggedIn();
        // With a batch size of 1 an event goes out by itself, so the latest batch is the one just
        // logged. This has to come after LoggedIn, since the login leaves the size at 10.
        Constants.LogBatchSize = 1;
        const string audience = "group=g subGroup=s userType=u";
        (Action Call, string Sent)[] reports =
        [
            (() => OrbAnalytics.LevelLog("1", LevelTrackingStatus.lose, 9, "g", "u", "s"),
                $"level_log currentLevel=1 levelStatus=lose duration=9 {audience}"),
            (() => OrbAnalytics.LevelLogForMiniGame("m", "1", LevelTrackingStatus.win, 9, "g", "u", "s", "2"),
                $"level_log_for_mini_game gameName=m mainLevel=2 levelName=1 levelStatus=win duration=9 {audience}"),
            (() => OrbAnalytics.TaskQuestLog("1", "q", 2, TaskQuestStatus.candone, 9, "g", "u", "s"),
                $"task_quest_log targetLevel=1 taskName=q taskPriority=2 status=candone duration=9 {audience}"),
            (() => OrbAnalytics.AdImpressionLog("1", AdPlatform.Mediation, "x", "y", 0.5, "g", "u", "s"),
                $"ad_impression_log targetLevel=1 adPlatform=Mediation adSource=x adType=y value=0.5 {audience}"),
            (() => OrbAnalytics.AdsLog("1", AdType.videoReward, "w", "g", "u", AdActionType.view, "s"),
                $"ads_log targetLevel=1 adType=2 adWhere=w {audience} actionType=3"),
            (() => OrbAnalytics.ResourceLog("1", FlowType.spend, "gold", "x", "y", 9, "g", "u", "s"),
                $"resource_log targetLevel=1 flowType=2 currency=gold source=x sourceDetail=y amount=9 {audience}"),
            (() => OrbAnalytics.FunnelLog("f", 2, "a", "g", "s", "u"),
                $"funnel_log funnelName=f actionName=a priority=2 {audience}"),
        ];
        foreach (var (call, sent) in reports)
        {
            call();
            var words = sent.Split(' ');
            // The expected time is read after the call, so it matches just as long as the SDK's
            // clock stands still in between; a Step here would break the comparison.
            string[] pairs = [$"utcTime={sdk.Orb.GetServerUtcTime().Ticks}", "sdkVersion=1.4.0.0", .. words[1..]];
            // A pair becomes 0x92 and two packed strings.
            var packed = pairs.SelectMany(pair => pair.Split('=').SelectMany(Str).Prepend((byte)0x92));
            // Adding the count to 0x90 holds up to fifteen pairs. The longest case, resource_log,
            // has nine of its own and two common ones, which makes 0x9b.
            Assert.Equal([0x91, 0x92, .. Str(words[0]), (byte)(0x90 + pairs.Length), .. packed],
                sdk.Server.Seen(BatchPath)[^1].Body);
        }
    }

    [Fact]
    public void Each_client_sends_its_path_headers_and_body()
    {
        using var sdk = LoggedIn();
        // These 31 seconds are what the last row of the table reports as the session's duration,
        // so nothing in between may move the clock.
        sdk.Game.Wait(31);
        // Rows worth knowing: the & in the app id is escaped in a query (app%261) but stands as it
        // is in JSON, and a gift code's slash and question mark are escaped so that it stays one
        // path segment. Null version strings are sent as empty ones. Of the user properties, the
        // name with a bar in it is left out, and of two avatars the later one wins.
        var device = Shared.Get<IDevice>();
        (Action Call, string Line, string Body)[] calls =
        [
            (() => sdk.Orb.GetConfig(null, "a b"), "GET /api/config?appId=app%261&deviceId=a%20b&platform=1", ""),
            (() => OrbTime.GetUTCTime(null), "GET /api/time/utctime", ""),
            (() => OrbApp.GetUpdate("en", null), "POST /api/app/getUpdate",
                $$"""{"appId":"app&1","os":1,"version":"{{device.AppVersion}}","lang":"en","sdkVersion":"1.4.0.0"}"""),
            (() => OrbApp.SetSDKVersion(new SDKVersion { orbSdk = "1.4.0.0", socialSdk = "0.1" }),
                "POST /api/app/setSDKVersion", """
                {"orbSdk":"1.4.0.0","attributionSdk":"","secondMediationSdk":"","mediationSdk":"","adNetworkSdk":"","analyticsSdk":"","socialSdk":"0.1"}
                """),
            (() => OrbUser.SetUserProperties(new(PropertyPreset.name, "a|b"),
                new(PropertyPreset.avatar, "1"), new(PropertyPreset.avatar, "2")),
                "POST /api/user/set", """{"avatar":"2"}"""),
            (() => OrbUser.GetProperties([PropertyPreset.name, PropertyPreset.email], null),
                "GET /api/user/properties?fields=name,email", ""),
            (() => ValidatorGiftCode.RedeemGiftCode("a/b?c", null), "GET /api/giftcode/sdk/check/a%2Fb%3Fc", ""),
            (() => OrbMailBox.SubmitInput("m1", "x&y", null), "GET /api/mail/processInput/m1?inputValue=x%26y", ""),
            (() => OrbEventTimeline.GetActiveEventsData(2.5, null),
                "GET /api/sdk/ranking/events?rankingType=1&ratingPoint=2.5", ""),
            (() => OrbEventTimeline.UpdateScore("e1", 40), "POST /api/sdk/ranking/updatescore?rankingType=1",
                """{"eventId":"e1","score":40}"""),
            (() => OrbEventTimeline.UpdateScoreAndGetLeaderBoard("e1", 41, null),
                "POST /api/sdk/ranking/leaderboard/e1?score=41&rankingType=1", ""),
            (() => OrbEventProgress.ClaimReward("e2", null), "GET /api/sdk/ranking/claim/e2?rankingType=2", ""),
            (() => OrbLeaderboadSeason.UpdateScore("s", 5, null), "POST /api/leaderboardseason/update",
                """{"eventId":"s","score":5}"""),
            (() => OrbAds.ActionAds(ActionAdsData.AdsActionType.Click, OrbAdsType.VideoAdLandscape, "c"),
                "POST /api/ads/interact", """{"campId":"c","act":2,"type":7}"""),
            (sdk.Orb.OnPause, "GET /api/analytic/log/sessiontime?duration=31&isFirstSessionTime=True", ""),
        ];
        foreach (var (call, line, body) in calls)
        {
            call();
            // The row's request has to be the newest one on the server, so a call that sent
            // nothing would be compared with the row before it and fail.
            var sent = sdk.Server.Seen()[^1];
            Assert.Equal((line, body), (sent.Line, sent.Text));
            // The JSON content type is expected on GET requests too, although their bodies are
            // empty.
            Assert.Equal(("Bearer " + Token, "application/json", device.AppIdentifier),
                (sent.Header("Authorization"), sent.Header("Content-Type"), sent.Header("PackageName")));
        }

        // No time has passed since the table sent a score of 40 for this event, so this one causes
        // no second request.
        OrbEventTimeline.UpdateScore("e1", 42);
        Assert.Single(sdk.Server.Seen("updatescore"));
    }

    [Fact]
    public void Replies_written_by_another_hand_are_read()
    {
        using var sdk = LoggedIn();
        // Bob's row has "x" for a score, which reads as 0, and a fifth field, which marks the
        // player's own row; Ann's has four fields and is not marked.
        sdk.Server.Answer("ranking/leaderboard", Http(200, """["u1|Ann|3|120","u2|Bob|default|x|me"]"""));
        // A range is two numbers parted by a bar, and an unreadable end becomes 0: "1|x" gives
        // 1-0.
        sdk.Server.Answer("ranking/events", Http(200, """[{"id":"e","rewards":[{"topRange":"11|50"},{"topRange":"1|x"}]}]"""));
        // In this board a seventh field of 0 marks the player's own row; a 1, or no seventh field,
        // does not.
        sdk.Server.Answer("global", Http(200, """{"leaderboard":["a|b|c|d|e|9|0","a|b|c|d|e|8|1","a|b|c|d|e|7"]}"""));
        sdk.Server.Answer("giftcode", Http(200, """{"code":1,"result":{}}"""));
        sdk.Server.Answer("claim", Http(200, "0"));

        OrbEventTimeline.UpdateScoreAndGetLeaderBoard("e", 1,
            rows => sdk.Heard.AddRange(rows.Select(row => $"{row.userName} {row.score} {row.isSelf}")));
        OrbEventTimeline.GetActiveEventsData(0,
            events => sdk.Heard.AddRange(events[0].rewards.Select(tier => $"{tier.fromTop}-{tier.toTop}")));
        OrbLeaderboard.GetLeaderBoardGlobal(
            board => sdk.Heard.Add(string.Join(' ', board.leaderboard.Select(row => row.isSelf))));
        // The HTTP status is 200, yet code 1 in the body makes this a failure, told through the
        // error callback.
        ValidatorGiftCode.RedeemGiftCode("x", null, sdk.Heard.Add);
        // A bare 0 also counts as a failed claim, with the HTTP status of 200 and an empty text,
        // hence the trailing space in "error 200 ".
        OrbEventTimeline.ClaimReward("e", null, sdk.Fail);
        sdk.Game.Step();

        Assert.Equal(["Ann 120 False", "Bob 0 True", "11-50", "1-0", "True False False",
            "This giftcode out of quota", "error 200 "], sdk.Heard);
    }

    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void A_redirect_leads_nowhere_else_and_fails_the_call(int status)
    {
        using var sdk = LoggedIn();
        using var elsewhere = new LoopbackServer();
        // Written out in full because the reply needs a Location header. That leads to a second
        // server, where a followed redirect would show up as a request.
        sdk.Server.Answer("giftcode", Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} Moved\r\nLocation: {elsewhere.Host}/collect\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
        ValidatorGiftCode.RedeemGiftCode("x", reply => sdk.Heard.Add($"done {reply}"), sdk.Heard.Add);
        sdk.Game.Step(2);

        Assert.Empty(elsewhere.Seen());
        Assert.DoesNotContain(sdk.Heard, heard => heard.StartsWith("done"));
        // Heard also collects the API error and maintenance events, so a single entry means that
        // the failure was told once over all of these routes.
        Assert.Single(sdk.Heard);
    }

    [Fact]
    public void A_form_goes_out_with_the_token_alone()
    {
        using var sdk = LoggedIn();
        var form = new MultipartFormDataContent { { new StringContent("soup"), "dish" } };
        var request = new RequestInfo(sdk.Server.Host + "/upload", RequestInfo.Post);
        // The send is a routine, so it has to be started on the core and the game stepped before
        // its callback runs.
        sdk.Orb.StartRoutine(
            sdk.Orb.SendMultiPartFormData<string>(form, request, forceAuthen: true, reply => sdk.Heard.Add(reply!), sdk.Fail));
        sdk.Game.Step();

        var sent = Assert.Single(sdk.Server.Seen("POST /upload"));
        // The boundary follows the media type in this header, so just the start can be compared.
        Assert.StartsWith("multipart/form-data", sent.Header("Content-Type"));
        Assert.Equal(("Bearer " + Token, null, true),
            (sent.Header("Authorization"), sent.Header("PackageName"), sent.Text.Contains("soup")));
        Assert.Equal(["1"], sdk.Heard);
    }

    [Fact]
    public void The_token_and_the_keys_reach_no_log_and_no_file()
    {
        // Not LoggedIn: the keys have to be set before Init.
        using var sdk = new WiredSdk();
        sdk.Server.Answer(LoginPath, Http(200, LoginReply(isTest: true)));
        // A failing call is included so that what is logged about errors is searched as well.
        sdk.Server.Answer("utctime", Http(500, "junk"));
        sdk.Orb.SetSocialInfo(new SocialInfo("id", "hush\"1"), "1");
        sdk.Orb.SetMediationInfo(new MediationInfo(" hush2 ", "1", []));
        sdk.Orb.SetSecondMediationInfo(new SecondMediationInfo("hush3", "1"));
        sdk.Orb.SetAttributionInfo(new AttributionInfo("hush4", "sandbox", "1"));
        sdk.Orb.Init();
        sdk.Game.Wait(2);
        OrbTime.GetUTCTime(null);
        // Quitting comes before the search, so that files written on the way out are covered.
        sdk.Game.World.Quit();

        Assert.Contains("""{"sdkKey":"hush2","sdkVersion":"1","adUnits":[]},"adNetworkInfo":null""",
            sdk.Server.Seen("appinfo")[0].Text);
        // Shows that the keys' JSON did reach the log, masked; without this the next check would
        // also pass on an empty log.
        Assert.Contains(sdk.Logged, line => line.Contains("\"sdkKey\":\"***\""));
        // The login reply holds the token with a space after its third character, so a search for
        // the whole token would miss a logged reply. The part after the space is found in both
        // forms.
        Assert.DoesNotContain(sdk.Logged, line => line.Contains(Token[3..]) || line.Contains("hush"));
        Assert.DoesNotContain(Files.List(), file => Files.ReadText(file)!.Contains(Token[3..]));
    }
}
