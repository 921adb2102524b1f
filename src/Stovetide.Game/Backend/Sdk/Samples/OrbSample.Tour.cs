/*
 * Sends a fixed script of calls through the SDK's clients and logs what comes back. Sample goes
 * through the groups in order, but most results arrive in callbacks, so the log need not follow
 * the order of the calls. The analytics helpers share Group and UserType, and the mailbox uses the
 * same Trigger as ListEvents. Calls that depend on a reply, such as opening a mail or scoring in a
 * season, are made inside the callback that delivers it.
 */
using static Stovetide.Game.Sdk.LevelTrackingStatus;

namespace Stovetide.Game.Sdk;

public sealed partial class OrbSample
{
    const string Group = "A";
    const string UserType = "2";

    /// <summary>Calls nearly every client once.</summary>
    public void Sample()
    {
        ReadProperties();
        LogLevels();
        LogTasksAndResources();
        LogAdsAndFunnel();
        OrbTime.GetUTCTime(time => Log.Info("Time: " + time));
        ValidatorGiftCode.RedeemGiftCode("WELCOME", gift => Log.Info("Gift code result: \n" + gift), Log.Error);
        VisitMailBox();
        OrbUser.GetInviteCount(count => Log.Info($"Inivte Count: {count}"));
        VisitLeaderboards();
        // The names become nine items with a count of 1 each, sent in a single call.
        string[] counters = ["1.Show", "2.ClickBuy", "2.ClickBuy", "3.Confirm", "4.Paid",
            "5.Cancel", "6.Failed", "7.Restore", "8.Close"];
        OrbAnalytics.CounterLog(counters.Select(name => new CounterItem(name, 1)),
            "inapp_tracking", "auto", "pigy_bank", "3", "7");
    }

    /// <summary>
    /// Asks twice: for one property, whose reply is also parsed, and for five, whose reply is
    /// logged as raw JSON. If the reply has no data or no "name" entry, the lookup gives null and
    /// the line ends after "name: ".
    /// </summary>
    static void ReadProperties()
    {
        OrbUser.GetProperties([PropertyPreset.name], json =>
        {
            Log.Info("User Properties: " + json);
            Log.Info("name: " + GeneralJson.Read<UserProperties>(json).data?.GetValueOrDefault("name"));
        });
        OrbUser.GetProperties(
            [PropertyPreset.name, PropertyPreset.avatar, PropertyPreset.socialId, PropertyPreset.email, PropertyPreset.scene],
            json => Log.Info("User Properties: " + json));
    }

    /// <summary>
    /// Gives each level a start and then a result. The result is a win except for the last entry:
    /// 1_1_1 to 2_1_1 are won and 2_2_1 is lost.
    /// </summary>
    static void LogLevels()
    {
        string[] levels = ["1_1_1", "1_2_1", "1_3_1", "1_4_1", "2_1_1", "2_2_1"];
        foreach (var level in levels)
        {
            OrbAnalytics.LevelLog(level, start, Group, UserType);
            OrbAnalytics.LevelLog(level, level == levels[^1] ? lose : win, Group, UserType);
        }
        string[] miniLevels = ["1_1_1", "1_2_1", "1_3_1", "1_4_1", "1_5_1", "1_5_2", "1_5_3", "2_1_1", "2_2_1", "2_2_2"];
        foreach (var level in miniLevels)
        {
            // Each result needs a start before it, so a level is played three times: won, lost and
            // quit. Ten levels with six calls each make 60 calls.
            foreach (var status in (LevelTrackingStatus[])[start, win, start, lose, start, quit])
                OrbAnalytics.LevelLogForMiniGame("miniGame1", level, status, mainLevel: "n/a");
        }
    }

    static void LogTasksAndResources()
    {
        // The same quest runs through its three stages twice, with priority 1 and 240 as its
        // duration, then with 2 and 500. The duration is passed only with done, where
        // OrbDurationSample passes none.
        foreach (var (priority, duration) in new[] { (1, 240), (2, 500) })
        {
            OrbAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.start, Group, UserType);
            OrbAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.candone, Group, UserType);
            OrbAnalytics.TaskQuestLog("3", "q_1", priority, TaskQuestStatus.done, duration, Group, UserType);
        }
        Flow("1_1_1", FlowType.spend, 5, "gem", "buy_item_t_01");
        Flow("1_2_1", FlowType.earn, 5, "gem", "ads_relax");
        Flow("1_3_1", FlowType.spend, 6, "energy", "r_04");
        Flow("1_4_1", FlowType.earn, 50, "energy", "r_46");
        Flow("1_5_1", FlowType.spend, 200, "coin", "decoration_d_03");
        Flow("1_6_1", FlowType.earn, 20, "coin", "b_2");

        // Lets the calls above read as level, direction, amount and currency, while ResourceLog
        // takes the amount after the detail. The map, group and user type are the same for all of
        // them.
        static void Flow(string level, FlowType way, long amount, string currency, string detail) =>
            OrbAnalytics.ResourceLog(level, way, currency, "map_1", detail, amount, Group, UserType);
    }

    static void LogAdsAndFunnel()
    {
        OrbAnalytics.AdImpressionLog("1_1_1", AdPlatform.Mediation, "sample", "rewarded_video", 0.018829, Group, UserType);
        // One call for each defined action. The action's number goes into the level name, so an
        // action with the value 3 is logged under "1_3_1".
        foreach (var action in Enum.GetValues<AdActionType>())
            OrbAnalytics.AdsLog($"1_{(int)action}_1", AdType.videoReward, "pearl_gem", Group, UserType, action);
        for (var step = 1; step <= 6; step++)
            OrbAnalytics.FunnelLog("tutorial_funnel", step, $"step {step}", Group);
    }

    /// <summary>
    /// The counts and the mail list are requested outside the trigger's callbacks, so nothing here
    /// makes them wait for its success. A null mail list is treated as an empty one.
    /// </summary>
    static void VisitMailBox()
    {
        OrbMailBox.ActivatedTriggerPoint(Trigger,
            () => Log.Info($"Active TriggerPoint {Trigger} success"), (_, _) => Log.Info($"Active TriggerPoint {Trigger} false"));
        OrbMailBox.GetMailCount(count => Log.Info($"Mail Count: {count}"));
        OrbMailBox.GetMailNumber(counts => Log.Info($"Mail Reward: {counts?.Reward}"));
        OrbMailBox.GetMails(mails => Array.ForEach(mails ?? [], OpenMail), "vi");
    }

    /// <summary>
    /// Marks the mail as read whatever its kind. Only a mail of type Input that was not yet used
    /// gets an answer as well: one with used set to true is read and nothing more.
    /// </summary>
    static void OpenMail(MailBoxItem mail)
    {
        Log.Info(FieldJson.Write(mail));
        OrbMailBox.ReadMail(mail.id,
            () => Log.Info($"Read mail '{mail.title}' success"), (_, _) => Log.Warning($"Read mail '{mail.title}' error"));
        if (mail is { type: MailContentType.Input, used: false })
            OrbMailBox.SubmitInput(mail.id, "chef@stovetide.example", () => Log.Info("Submit Email success"));
    }

    /// <summary>
    /// The boards are requested with null in place of a callback, so their rows are not used here.
    /// </summary>
    static void VisitLeaderboards()
    {
        OrbLeaderboard.UpdateScore(1000, () => Log.Info("Update Score Leaderboard Success"));
        OrbLeaderboard.GetLeaderBoardGlobal(null);
        OrbLeaderboard.GetLeaderBoardInCountry(null);
        OrbLeaderboadSeason.GetActiveEventsData(events =>
        {
            // The pattern fails for null and for an empty list alike. From a longer list only the
            // first season is taken.
            if (events is not [var season, ..])
                return;
            Log.Info("Event Leaderboard Season: " + FieldJson.Write(season));
            OrbLeaderboadSeason.UpdateScore(season.id, 1000, () => Log.Info("Update Score Leaderboard Season Success"));
            OrbLeaderboadSeason.GetLeaderBoard(season.id, null);
        });
    }
}
