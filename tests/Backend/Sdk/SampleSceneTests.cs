/*
 * Opens the SDK's sample scenes and the in-game house ads, and works them as a player would, by
 * taps, typing and the back key. Open starts the game in one scene and collects log lines in
 * logged, which several tests read as the record of what the callbacks did. Server decides what is
 * offered, through its settings or an intercept, and afterwards shows which events and ad actions
 * arrived; Links shows which addresses were opened.
 */
using System.Net;
using Stovetide.Game.Sdk;

namespace Stovetide.Tests;

public class SampleSceneTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the lines of one case do not reach
    /// another.
    /// </summary>
    readonly List<string> logged = [];

    static LocalBackend Server => (LocalBackend)Shared.Get<IBackendConnection>();
    static List<string> Links => ((LocalLinkOpener)Shared.Get<ILinkOpener>()).Asked;

    [Fact]
    public void The_main_screen_logs_in_and_leads_to_every_sample_and_back()
    {
        var game = Open(SampleScenes.Main);
        // Set before the login, so that the update notice with forceUpdate on is there to show as
        // "Force: now".
        Server.Accounts.Update = new UpdateInfo { forceUpdate = 1, message = "now" };
        game.Tap("Log in");
        game.Until("Force: now");
        foreach (var sample in (string[])["House ads", "Leaderboard", "Notification",
            "SDK tour", "Durations", "Event batch", "Settings"])
        {
            game.TapWhenReady(sample);
            game.TapWhenReady("Back");
            game.Until("Orb Logged");
        }
    }

    [Fact]
    public void The_tour_finds_every_path_served()
    {
        var game = Open(SampleScenes.Tour);
        var errors = new List<string>();
        // A path that the backend does not serve would come back as an API error, so an empty list
        // at the end means that the tour met none.
        OrbService.OnApiError += (url, status, _) => errors.Add($"{status} {url}");
        game.Tap("Run the tour");
        game.World.Input.PressKey('\b');
        game.Wait(1);
        // A week has to pass so that the event ends and there is a reward to claim. The first
        // claim then succeeds and a second one fails, as the log lines below show.
        game.Skip(TimeSpan.FromDays(7));
        game.Tap("Claim rewards (Return)");
        game.Wait(4);

        Assert.Empty(errors);
        Assert.Superset(new HashSet<string>
        {
            "Mail Count: 4", "Mail Reward: 1", "Submit Email success", "Inivte Count: 0",
            "Update Score Leaderboard Season Success",
        }, logged.ToHashSet());
        Assert.Equal(["Claim reward succeeded", "Claim reward failed"], logged.Where(line => line.StartsWith("Claim")));
        Assert.Equal(60, Server.Reports.Events.Count(sent => sent.eventName == "level_log_for_mini_game"));
    }

    [Fact]
    public void A_typed_score_moves_the_player_up_the_board()
    {
        var game = Open(SampleScenes.Leaderboard);
        game.Tap("Score");
        game.Type("99999");
        game.Tap("Update");
        game.Step(3);
        // The pattern is tied to the start of the text, so the player has to be on the first row.
        Assert.Matches(@"^Chef\d+ - 99999\n", Scenes.Get<LeaderboardController>().txtLeaderboard.Value);
    }

    /// <summary>
    /// The height is 720, so a width of 1280 calls for a landscape ad and one of 600 for a portrait
    /// one. The interstitial counts down from 5 seconds and the video from 15.
    /// </summary>
    [Theory]
    [InlineData("Show interstitial", 5, 1280, OrbAdsType.AdFullLandscape)]
    [InlineData("Show video", 15, 1280, OrbAdsType.VideoAdLandscape)]
    [InlineData("Show video", 15, 600, OrbAdsType.VideoAdPortrait)]
    public void A_house_ad_counts_down_in_real_time_opens_its_link_and_closes(string button,
        int seconds, int width, OrbAdsType kind)
    {
        var game = Open(SampleScenes.Ads, width);
        // Stops game time, so that the countdown can end only if it follows real time.
        Time.Scale = 0;
        game.Tap(button);
        game.Wait(seconds - 0.5f);
        Assert.NotNull(Scenes.Get<FullScreenAd>().adsImage.Picture);
        // Half a second before the end the counter still shows 1 and the ad cannot be closed; the
        // wait below goes to half a second past it.
        Assert.Equal(("1", false), (Scenes.Get<FullScreenAd>().countDownText.Value, game.CanTap("CloseAd")));
        Assert.DoesNotContain("User nhan thuong", logged);

        game.Wait(1);
        game.Tap("HouseAdCreative");
        game.Tap("CloseAd");
        // This line is logged once for a video and not at all for an interstitial, and above it
        // was still absent before the countdown ended.
        Assert.Equal(button == "Show video" ? 1 : 0, logged.Count(line => line == "User nhan thuong"));
        Assert.Single(logged, line => line.EndsWith(" closed"));
        Assert.StartsWith("https://", Assert.Single(Links));
        Assert.Equal([1, 2], Server.Ads.Actions.Where(action => action.type == kind).Select(action => (int)action.act));
        Assert.True(game.CanTap(button) && CustomAdsController.instance!.IsRewardVideoAdsReady());
    }

    /// <summary>
    /// Back is pressed once during the 15-second countdown, where it does nothing, and once after
    /// it, where it closes the ad. The reward is given when the countdown ends, without waiting for
    /// the close. The settings sheet below must not take either press, so its gift code button can
    /// still be tapped.
    /// </summary>
    [Fact]
    public void In_the_game_a_house_ad_keeps_the_back_key_to_itself_and_heeds_it_after_the_countdown()
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 10), new() { Prepare = () => Server.Ads.PreloadsAds = true });
        var heard = new List<string>();
        game.OpenSettings();
        AdInhouseController.Instance!.ShowVideoAds(() => heard.Add("reward"), () => heard.Add("closed"));
        game.Back();
        game.Wait(16);
        Assert.Equal(["reward"], heard);

        game.Back();
        game.Wait(1);
        Assert.Equal(["reward", "closed"], heard);
        Assert.True(game.CanTap("GiftCode"));
    }

    /// <summary>
    /// The other network shows its ad only when the server puts it first and it is ready. If it is
    /// first but not ready, the house ad takes its place.
    /// </summary>
    [Theory]
    [InlineData(AdSourceType.InHouse, true, false)]
    [InlineData(AdSourceType.OutHouse, true, true)]
    [InlineData(AdSourceType.OutHouse, false, false)]
    public void The_server_says_whose_ad_goes_first_and_the_other_steps_in(AdSourceType first, bool otherIsReady, bool otherShows)
    {
        var game = Open(SampleScenes.Notification);
        var (house, other) = (HouseAdViews.Controller(), new OtherAdapter(otherIsReady));
        var manager = new Node("Ads",
            house).Having(other).Add(new CustomAdsController { adInhouseController = house }).AddToScene();
        Server.Ads.FirstSource = first;
        game.Wait(0.5f);
        var shows = 0;
        manager.ShowInterstitial(() => shows++, null);
        game.Step(2);

        // OtherAdapter does not call its close callback, so the single call counted here does not
        // depend on an ad being closed.
        Assert.Equal((1, otherShows, !otherShows), (shows, other.HasShown, game.Sees("HouseAd")));
    }

    [Fact]
    public void A_server_cannot_name_a_file_outside_the_ads_folder_or_a_link_outside_the_web()
    {
        var game = Open(SampleScenes.Ads);
        Files.WriteText("data.dat", "the save");
        // A picture that the backend really serves, so the items that use it can be refused only
        // for their name or link.
        var url = LocalBackend.Host + "/creatives/reef-rally-1.png";
        // The banner's name climbs out to the save and the square's address is a local file, so
        // neither may be loaded. The icon is a proper picture and does appear, but tapping it must
        // not open its file link.
        List<AdsItem?> items =
        [
            new() { type = OrbAdsType.Banner, name = "../data.dat", url = url },
            new() { type = OrbAdsType.Square, name = "local.png", url = "file:///creatives/reef-rally-1.png" },
            new() { type = OrbAdsType.Icon, name = "icon.png", url = url, installLink = "file:///bin/sh" },
            // Names that Windows keeps for a device or cannot write, refused on every system alike.
            new() { type = OrbAdsType.AdFullPortrait, name = "con.png", url = url },
            new() { type = OrbAdsType.AdFullLandscape, name = "ad.", url = url },
        ];
        Server.Intercept = request => request.Line == "GET /api/ads/load" ? Reply.Json(new Campaign { ads = items }) : null;
        var ads = AdInhouseController.Instance!;
        ads.LoadIconAd();
        game.TapWhenReady("HouseAdIcon");

        Assert.Equal("the save", Files.ReadText("data.dat"));
        Assert.Equal((null, null), (ads.GetAdsData(OrbAdsType.Banner), ads.GetAdsData(OrbAdsType.Square)));
        Assert.DoesNotContain(Files.List(AdInhouseController.AdsFolder), file => file.EndsWith("/con.png") || file.EndsWith("/ad."));
        Assert.Empty(Links);
    }

    /// <summary>
    /// A redirect, a reply without content and an empty 200 bring no picture; a 200 with three
    /// bytes does.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.Found, 0)]
    [InlineData(HttpStatusCode.NoContent, 0)]
    [InlineData(HttpStatusCode.OK, 0)]
    [InlineData(HttpStatusCode.OK, 3)]
    public void Only_a_reply_that_brings_a_picture_is_kept(HttpStatusCode status, int bytes)
    {
        var game = Open(SampleScenes.Ads);
        var url = LocalBackend.Host + "/creatives/redir_icon.png";
        Server.Intercept = request => request.Line switch
        {
            "GET /api/ads/load" => Reply.Json(new Campaign { ads = [new() { type = OrbAdsType.Icon, name = "redir_icon.png", url = url }] }),
            "GET /creatives/redir_icon.png" => new HttpResponseMessage(status) { Content = new ByteArrayContent(new byte[bytes]) },
            _ => null,
        };
        AdInhouseController.Instance!.LoadIconAd();
        game.Wait(2);

        var kept = bytes > 0;
        // The stored file and the ad data must agree: a refused reply leaves neither behind.
        Assert.Equal((kept, kept), (Files.Exists("adinhouse/redir_icon.png"), AdInhouseController.Instance.GetAdsData(OrbAdsType.Icon) is not null));
    }

    /// <summary>
    /// The limit is 60 files: 59 stay, while 60 are removed together. The store is filled before
    /// the game starts, so that the first login already finds them.
    /// </summary>
    [Theory]
    [InlineData(59, 59)]
    [InlineData(60, 0)]
    public void A_full_ads_folder_is_emptied_at_the_next_login(int files, int left)
    {
        var store = new MemoryStore();
        for (var index = 0; index < files; index++)
            store.Write($"adinhouse/{index}.png", [1]);
        Driver.Start(new DriverOptions { Files = store }).Wait(0.5f);
        Assert.Equal(left, store.List("adinhouse").Count);
    }

    /// <summary>
    /// The width sets the screen's shape against a fixed height of 720. Log lines are collected
    /// from when Start returns, and the short wait gives the scene time to log in and settle.
    /// </summary>
    Driver Open(string scene, int width = 1280)
    {
        var game = Driver.Start(new DriverOptions
        {
            Launch = new LaunchOptions { Tester = true, Scene = scene },
            Size = new Vector2(width, 720),
        });
        Log.Written += (_, line) => logged.Add(line);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Naming IAdsInterface again, although the base class is an adapter already, lets these two
    /// explicit members replace the inherited behaviour when called through the interface. The rest
    /// stays as in EmptyAdAdapter.
    /// </summary>
    sealed class OtherAdapter(bool ready) : EmptyAdAdapter, IAdsInterface
    {
        public bool HasShown { get; private set; }

        bool IAdsInterface.IsInterstitialAdsReady() => ready;

        void IAdsInterface.ShowInterstitial(Action? onInterstitialClose) => HasShown = true;
    }
}
