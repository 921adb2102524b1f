/*
 * Uses the SDK's services against LocalBackend, which answers inside the process and keeps
 * accounts, claims and used codes across restarts. Start opens a quiet scene and steps until login
 * is done, Ask turns a callback into a return value, and Restart closes and reopens the game with
 * some time away. Tests move the clock with Skip or Restart to reach a week's end, then check that
 * what was granted once is not granted again.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Tests;

public class LocalBackendTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it is the backend registered at that moment.
    /// </summary>
    static LocalBackend Server => (LocalBackend)Shared.Get<IBackendConnection>();

    /// <summary>
    /// The week ends after 6.5 days skipped and 0.5 away. On Monday 190 points lead the 49 practice
    /// rivals, but their scores grow through the week, so the same 190 ends between ranks 2 and 6.
    /// Until then nothing is finished and a claim is refused.
    /// </summary>
    [Fact]
    public void A_week_ends_in_a_rank_whose_reward_is_paid_once()
    {
        var game = Start();
        var week = Assert.Single(Ask<EventData[]>(game, done => OrbEventTimeline.GetActiveEventsData(0, done)));
        Assert.Equal(("G001", new DateTime(2027, 3, 8)), (week.scoreType, new DateTime(week.endTime)));
        var monday = Board(game, week.id, 190);
        Assert.Equal((50, true), (monday.Length, monday[0].isSelf));
        Assert.All(monday.Skip(1), rival => Assert.EndsWith("(practice)", rival.userName));
        Assert.Empty(Finished(game));
        Assert.False(Claim(game, week.id));

        game.Skip(TimeSpan.FromDays(6.5));
        var sunday = Board(game, week.id, 190);
        Assert.All(monday.Skip(1), rival => Assert.True(sunday.Single(row => row.userId == rival.userId).score > rival.score));

        Restart(game, TimeSpan.FromDays(0.5));
        var finished = Assert.Single(Finished(game));
        Assert.InRange(finished.top, 2, 6);
        Assert.Equal(
            week.rewards.Single(tier => tier.fromTop <= finished.top && finished.top <= tier.toTop).reward, finished.reward);
        Assert.Equal((week.id, "G001", 3), (finished.id, finished.milestones, finished.topPlayerDatas.Length));

        ((MemoryStore)Files).FailWrites = true;
        Assert.False(Claim(game, week.id));
        ((MemoryStore)Files).FailWrites = false;
        Assert.True(Claim(game, week.id));
        Restart(game);
        Assert.False(Claim(game, week.id));
        Assert.Empty(Finished(game));
        Assert.Equal("G002", Ask<EventData[]>(game, done => OrbEventTimeline.GetActiveEventsData(0, done))[0].scoreType);
    }

    [Fact]
    public void A_gift_code_works_once_and_only_with_a_living_token()
    {
        var game = Start();
        // Both callbacks lead to the same place, so the reward's JSON and an error message can
        // each be compared as a string.
        string Redeem(string code) => Ask<string>(game, done => ValidatorGiftCode.RedeemGiftCode(code, done, done));

        Server.Accounts.ExpireTokens();
        Assert.Equal("Unauthorized", Redeem("WELCOME"));
        // The refused request leads to a new login, which this step lets finish.
        game.Step();
        Assert.Equal("""{"gold":500,"gem":10}""", Redeem("welcome"));
        // The access token must not appear in a stored file.
        Assert.DoesNotContain(Files.List(), file => Files.ReadText(file)!.Contains(OrbCore.Instance.GetAccessToken()));
        Restart(game);
        Assert.Contains("already", Redeem("WELCOME"));
        Assert.Contains("no such", Redeem("../x"));
    }

    [Fact]
    public void Offline_the_game_starts_and_logs_in_once_the_network_is_back()
    {
        var game = Driver.Start(new DriverOptions { Launch = new LaunchOptions { Offline = true } });
        game.Until(() => !Scenes.IsLoaded(SceneNames.Splash) && !Scenes.IsLoaded(SceneNames.Loading));
        Assert.False(OrbCore.Instance.IsLoggedIn);

        ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = true;
        game.Wait(2.5f);
        // This event was logged before there was a login, so its arrival shows both that the login
        // took place and that waiting events were kept.
        Assert.Contains(Server.Reports.Events, sent => sent.parameters.Exists(counter => counter.name == SceneNames.Splash));
    }

    /// <summary>
    /// Scale is 0 throughout, so play time must be measured in real seconds. The unannounced pause
    /// of 10 adds nothing and leaves 5, the announced one of 30 makes it 35, and the hour away is
    /// ignored, so two more seconds give 37.
    /// </summary>
    [Fact]
    public void Play_time_survives_a_restart_and_counts_only_announced_pauses()
    {
        var game = Start();
        Time.Scale = 0;
        OrbAnalytics.LevelLog("1_1", LevelTrackingStatus.start);
        game.Wait(5);
        Pause(10);
        Assert.Equal(5, OrbCore.Instance.GetTotalTimePlay());
        OrbCore.Instance.OnAppPause();
        Pause(30);
        OrbCore.Instance.OnApplicationResume();
        Assert.Equal(35, OrbCore.Instance.GetTotalTimePlay());

        Restart(game, TimeSpan.FromHours(1));
        game.Wait(2);
        Assert.Equal(37, OrbCore.Instance.GetTotalTimePlay());
        // The level's own time takes in neither pause: 5 seconds before them and 2 after the
        // restart make 7. Ending it a second time gives 0, as the first call used up the start.
        Assert.Equal([7, 0], [OrbLevelDuration.GetInstance().EndLevel("1_1"), OrbLevelDuration.GetInstance().EndLevel("1_1")]);

        void Pause(float seconds)
        {
            game.World.SetPaused(true);
            game.Wait(seconds);
            game.World.SetPaused(false);
        }
    }

    [Fact]
    public void An_attribution_id_is_asked_for_until_there_is_one()
    {
        var game = Start();
        var tries = 0;
        // Throws twice and then gives an id. A total of three calls shows that an exception does
        // not end the asking, and that an answer does.
        OrbCore.Instance.SetFunctionGetAttributionId(() => ++tries < 3 ? throw new InvalidOperationException() : "found");
        game.Wait(125);
        Assert.Equal((3, "found"), (tries, Server.Accounts.Properties["orbid"]));
    }

    /// <summary>
    /// Asking for Instance in an empty game creates a core without settings, which must not log in
    /// even after Init. Loading the settings brings the real core, and the decoy is destroyed
    /// within a frame.
    /// </summary>
    [Fact]
    public void A_decoy_never_logs_in_and_gives_way_to_the_real_core()
    {
        var game = Driver.Empty();
        var decoy = OrbCore.Instance;
        decoy.Init();
        game.Step(3);
        Assert.False(decoy.IsLoggedIn);

        OrbInitialization.LoadSettings();
        game.Step();
        Assert.Equal((true, "stovetide"), (decoy.IsDestroyed, OrbService.GetInstance()!.GetAppId()));
    }

    // A scene that does nothing with the SDK, so that the game's own requests stay out of the way.
    static Driver Start()
    {
        var game = Driver.Start(new DriverOptions { Launch = new LaunchOptions { Scene = SampleScenes.Notification } });
        game.Step(3);
        return game;
    }

    static void Restart(Driver game, TimeSpan away = default)
    {
        game.Restart(away: away);
        game.Step(3);
    }

    /// <summary>
    /// The first step lets earlier work finish, the second delivers the answer. Single fails if the
    /// callback is not called by then or is called twice.
    /// </summary>
    static T Ask<T>(Driver game, Action<Action<T>> request)
    {
        var answers = new List<T>();
        game.Step();
        request(answers.Add);
        game.Step();
        return Assert.Single(answers);
    }

    static UserData[] Board(Driver game, string id, int score) =>
        Ask<UserData[]>(game, done => OrbEventTimeline.UpdateScoreAndGetLeaderBoard(id, score, done));

    static EventFinishedData[] Finished(Driver game) =>
        Ask<EventFinishedData[]>(game, done => OrbEventTimeline.GetFinishEvents(done));

    /// <summary>
    /// ClaimReward reports through two callbacks; they become true and false here, so a refusal is
    /// a value and not a failed test.
    /// </summary>
    static bool Claim(Driver game, string id) =>
        Ask<bool>(game, done => OrbEventTimeline.ClaimReward(id, () => done(true), (_, _) => done(false)));
}
