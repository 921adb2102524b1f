/*
 * Builds the pages of the samples other than the main one. Each public method arranges its
 * controls with Intro, frames them with SampleFrame.Build and attaches the sample's components,
 * whose lifecycle methods then run with the page. Where a button calls an instance method, the
 * attached component must be that same instance, or the button would work on one that never
 * started. AdManager is a helper that only Ads uses.
 */
using static Stovetide.Game.Sdk.SampleFrame;

namespace Stovetide.Game.Sdk;

static class SampleViews
{
    public static IHasNode Ads()
    {
        // Placed on the page and also given to the controller, which rewrites it every second.
        var time = Label.Heading("0");
        var sample = new TestAdsController { textTime = time };
        var content = Intro(Icons.Video, "House ads come from the backend. An icon appears below after ten seconds.",
            Row(gap: 16, Image.Of(Icons.Clock, 60), Label.Ink("Seconds played"), time),
            Command(Hue.Orange, "Show interstitial", sample.ShowInterstitial),
            Command(Hue.Blue, "Show video", sample.ShowVideoAds),
            Space(0, 220).With(HouseAdViews.Icon()));
        // The ad manager is added only while no CustomAdsController instance exists, so reopening
        // the page does not make a second one beside it.
        return Build("House ads", Hue.Blue, content).With(CustomAdsController.instance is null ? AdManager() : null).Add(sample);
    }

    /// <summary>
    /// The controls are made before the page because the controller needs them at construction. The
    /// two buttons carry no action here, since the controller attaches theirs in OnCreated.
    /// </summary>
    public static IHasNode Leaderboard()
    {
        var rows = Label.Body("", ContentWidth - 100, 30).Aligned(Align.TopLeft);
        // The rows contain user names from the backend, which are shown as typed.
        rows.ReadsMarkup = false;
        var sample = new LeaderboardController
        {
            txtLeaderboard = rows,
            inputScore = Controls.Field("Score", 260).Named("Score"),
            btnUpdateScore = Command(Hue.Green, "Update", width: 230),
            btnReload = Command(Hue.Blue, "Reload", width: 230),
        };
        var list = ScrollView.Vertical(ContentWidth - 20, 430, Column(0, rows).Padded(new Insets(24, 16)));
        // The field and the two buttons take 260 + 230 + 230, and two gaps of 14 bring the row to
        // 748, within the content width of 760.
        var content = Intro(Icons.Trophy, "The all-time board of the world. Send a score to move up it.",
            Controls.InWell(list), Row(gap: 14, sample.inputScore, sample.btnUpdateScore, sample.btnReload));
        return Build("Leaderboard", Hue.Purple, content).Add(sample);
    }

    /// <summary>
    /// The permission is requested by the OnStart that the controller inherits, thus when the page
    /// starts and not when Send is pressed.
    /// </summary>
    public static IHasNode Notification()
    {
        var sample = new SendNotificationController { txtId = Label.Ink("Notification id: none") };
        var content = Intro(Icons.Phone, "Asks for the permission to notify. The SDK itself sends no notifications.",
            sample.txtId, Command(Hue.Green, "Send", sample.SendNotification));
        return Build("Notification", Hue.Blue, content).Add(sample);
    }

    /// <summary>
    /// Start and Stop are 333 wide so that, with the gap of 14, the pair is 680 wide like the other
    /// commands. The last button makes a new IEDelay sequence on each press, and the sample runs
    /// it.
    /// </summary>
    public static IHasNode Tour()
    {
        var sample = new OrbSample();
        var content = Intro(Icons.Cloud, "Calls nearly every client. The keys in brackets work too.",
            Command(Hue.Green, "Run the tour", sample.Sample),
            Command(Hue.Blue, "Send a score (Esc)", sample.SendProgressScore),
            Command(Hue.Blue, "Running events (Backspace)", sample.ListEvents),
            Command(Hue.Blue, "Claim rewards (Return)", sample.ClaimFinishedEvents),
            Row(gap: 14, Command(Hue.Orange, "Start (S)", OrbSample.StartWatch, 333),
                Command(Hue.Orange, "Stop (E)", OrbSample.StopWatch, 333)),
            Command(Hue.Purple, "Set a property", () => sample.StartRoutine(OrbSample.IEDelay())));
        return Build("SDK tour", Hue.Green, content).Add(sample);
    }

    /// <summary>
    /// Report takes a status, so the two buttons wrap it in lambdas. Both act on the quest that
    /// Start names.
    /// </summary>
    public static IHasNode Durations()
    {
        var sample = new OrbDurationSample();
        var content = Intro(Icons.Clock, "Times a quest. Its seconds survive a restart, and stand still in a pause.",
            Command(Hue.Green, "Start (S)", sample.StartQuest),
            Command(Hue.Blue, "Can be done (C)", () => sample.Report(TaskQuestStatus.candone)),
            Command(Hue.Orange, "Done (E)", () => sample.Report(TaskQuestStatus.done)));
        return Build("Durations", Hue.Purple, content).Add(sample);
    }

    /// <summary>
    /// The buttons use static methods. The attached instance is there for its OnStart, which clears
    /// the preferences.
    /// </summary>
    public static IHasNode EventBatch() => Build("Event batch", Hue.Red,
        Intro(Icons.Letter, "Each press queues two level events. Ten of them are posted as one batch.",
            Command(Hue.Green, "Log in", TestEventBatch.Login),
            Command(Hue.Blue, "Send events", TestEventBatch.SendEvent))).Having(new TestEventBatch());

    /// <summary>
    /// TestSetting logs the settings and listens for the replies that the Log in button brings
    /// about, and Test logs the device.
    /// </summary>
    public static IHasNode Settings() => Build("Settings", Hue.Green,
        Intro(Icons.Gear, "Logs the SDK's settings and what it knows of this device.",
            Command(Hue.Green, "Log in", OrbInitialization.GetOrbConfig))).Having(new TestSetting()).Having(new Test());

    /// <summary>
    /// The house controller is both a child of the node and the adInhouseController of the manager,
    /// so it must be one object. The two empty adapters share a node of their own.
    /// </summary>
    static CustomAdsController AdManager()
    {
        var house = HouseAdViews.Controller();
        var others = new Node("Adapters")
            .Having(new SampleMediationAdsController())
            .Having(new SampleSecondMediationAdsController());
        return new Node("AdManager", house, others).Having(new OrbAdsEventController())
            .Add(new CustomAdsController { adInhouseController = house });
    }
}
