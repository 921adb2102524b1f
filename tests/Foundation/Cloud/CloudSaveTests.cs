/*
 * Signs devices in and out against one MemoryStore that stands for the cloud, and checks which
 * progress wins, what is posted and what is left alone. In the usual path FillCloud posts a first
 * device's save, Device starts a second one on the same store, SignIn and Settle bring it through
 * the account chooser, and SaveAndPost sends its progress. The tests then compare Progress, the
 * game's data in memory, with CloudText, the record in the store. One test uses real folders
 * instead, where the settings name the cloud folder.
 */
using System.Text;

namespace Stovetide.Tests;

/// <summary>Two data folders and one cloud store.</summary>
public class CloudSaveTests
{
    const string Marina = "social-marina";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case begins with an empty
    /// cloud, while devices within a case share it.
    /// </summary>
    readonly MemoryStore cloud = new();

    /// <summary>
    /// These properties look the instance up on each use, because starting or restarting a device
    /// can put another one in its place; a GameData kept in a local could go stale.
    /// </summary>
    static GameData Progress => DataController.Instance.GetGameData();
    static DatabaseController Database => DatabaseController.Instance;
    static LocalCloudDatabase Cloud => (LocalCloudDatabase)Shared.Get<ICloudDatabase>();
    static LocalAuthentication Auth => (LocalAuthentication)Shared.Get<IAuthentication>();

    /// <summary>
    /// Null until something has been written for this account, which several tests use to show that
    /// nothing was posted.
    /// </summary>
    string? CloudText => cloud.ReadText(LocalCloudDatabase.FileOf(Marina));

    /// <summary>
    /// The cloud holds 100 gold and 10 rubies. 0 and 0 is behind, so the cloud is taken; 100 and 10
    /// is equal; 500 and 10 is ahead and stays. 500 and 0 is ahead in gold but behind in rubies, so
    /// the player is asked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, 100)]
    [InlineData(100, 10, null, 100)]
    [InlineData(500, 10, null, 500)]
    [InlineData(500, 0, "KeepCloud", 100)]
    [InlineData(500, 0, "KeepLocal", 500)]
    public void A_second_device_takes_whichever_is_ahead_or_asks(int gold, int ruby, string? choice, int keptGold)
    {
        FillCloud();
        var before = CloudText;
        using var second = Device(gold, ruby);

        SignIn(second);
        if (choice is not null)
        {
            // With the question still open, neither a save with a post nor Continue without a
            // choice may sign the player in or alter the cloud.
            SaveAndPost(second);
            second.Tap("Continue");
            Assert.False(LoginType.IsSignedIn);
            Assert.Equal(before, CloudText);
            second.Tap(choice);
            second.Tap("Continue");
        }

        Assert.True(LoginType.IsSignedIn);
        // Killing the game leaves only what is on the disk, so the kept gold below proves that the
        // outcome of the sign-in had been saved.
        second.Restart(killed: true);
        second.ToTitle().Play();
        Assert.Equal((keptGold, Marina), (Progress.gold, Progress.userID));
        // One more gold distinguishes a new post from the record that was in the cloud before: a
        // kept 500 must arrive as 501.
        Progress.gold++;
        SaveAndPost(second);
        Assert.Equal(keptGold + 1, FieldJson.Read<DatabaseClient>(CloudText!).GameData!.gold);
    }

    [Fact]
    public void Each_of_the_seven_totals_counts_in_the_comparison()
    {
        using var device = Device();
        // Each action raises one total by one; the order matters only to the pairing with the next
        // action below.
        Action<GameData>[] gains =
        [
            data => data.xp++, data => data.gold++, data => data.ruby++, data => data.itemStates[0].quantity++,
            data => data.levelStates[0].level++, data => data.ingredientStates[0].level++, data => data.machineStates[0].level++,
        ];
        // For index 0 the cloud has one xp more: ahead of Progress, level with a copy that has the
        // same gain, and at odds with a copy that has one gold more instead. The modulo pairs the
        // last gain, the machine level, with xp again.
        foreach (var (index, gain) in gains.Index())
        {
            var record = new DatabaseClient { GameData = After(gain) };
            Assert.Equal(DatabaseClient.CloudAhead, record.CompareData(Progress));
            Assert.Equal(DatabaseClient.LocalAheadOrEqual, record.CompareData(After(gain)));
            Assert.Equal(DatabaseClient.EachAheadSomewhere, record.CompareData(After(gains[(index + 1) % gains.Length])));
        }

        // Copies by writing and reading JSON, so a gain never touches Progress, which has to stay
        // the common base of the comparisons.
        static GameData After(Action<GameData> gain)
        {
            var copy = FieldJson.Read<GameData>(FieldJson.Write(Progress));
            gain(copy);
            return copy;
        }
    }

    [Fact]
    public void From_the_settings_a_second_device_chooses_the_cloud_and_the_menu_comes_back_on_it()
    {
        FillCloud();
        using var second = Driver.AtQuietMenu(
            Saves.WonThrough(1, 12).Gold(0), new DriverOptions { Prepare = () => Cloud.Store = cloud });
        // The cloud is ahead in gold, 100 to 0, and the device in levels, so the question comes.
        // The record has states for 1-1 and 1-2 but none for 1-12, so the 0 asserted at the end
        // shows that the device's own wins were replaced.
        var record = FieldJson.Read<DatabaseClient>(CloudText!);
        record.GameData!.SetLevelState(1, 1, 1);
        record.GameData.SetLevelState(1, 2, 1);
        cloud.WriteText(LocalCloudDatabase.FileOf(Marina), FieldJson.Write(record));

        second.OpenSettings();
        // The order is that of the screens: settings, account chooser, then the question, where
        // KeepCloud only selects and Continue confirms.
        foreach (var button in new[] { "SignIn", "SignInSocial", "Account-marina", "KeepCloud", "Continue" })
            second.TapAndWait(button);
        second.Until("Signed in");

        Assert.Equal((100, 0, Marina), (Progress.gold, Progress.GetLevelState(1, 12), Progress.userID));
    }

    [Fact]
    public void A_post_soon_after_another_is_dropped_and_clearing_all_data_clears_the_account()
    {
        using var device = Device(gold: 100);
        SignIn(device);
        SaveAndPost(device);
        var before = CloudText;
        Progress.gold++;
        // This save follows the last post at once, without the pause that SaveAndPost makes. The
        // six seconds after it show that the post is dropped, not merely put off.
        DataController.Instance.SaveData(true);
        device.Wait(6);
        Assert.Equal(before, CloudText);

        // Nothing asks for a post here, yet two steps later the cloud record must hold 0 gold,
        // with the player still under the same user ID.
        DataController.Instance.ResetAllData();
        device.Step(2);
        Assert.Equal((0, Marina), (FieldJson.Read<DatabaseClient>(CloudText!).GameData!.gold, Progress.userID));
    }

    [Fact]
    public void Closing_the_question_leaves_a_guest_who_posts_nothing()
    {
        FillCloud();
        var before = CloudText;
        // 500 gold against 100 but 0 rubies against 10 puts each side ahead somewhere, which is
        // what brings up the question to be closed.
        using var second = Device(gold: 500);

        SignIn(second);
        second.Tap("Close");
        SaveAndPost(second);

        Assert.Equal((false, 500, before), (LoginType.IsSignedIn, Progress.gold, CloudText));
        Assert.False(second.Sees("AccountAlert"));
    }

    /// <summary>
    /// The lead is added to the device's save time: 1 makes the cloud record later, 0 equal and -1
    /// earlier. Only in the last case does the device keep its own name.
    /// </summary>
    [Theory]
    [InlineData(1, "from the cloud")]
    [InlineData(0, "from the cloud")]
    [InlineData(-1, "")]
    public void With_equal_totals_on_one_account_the_later_save_wins_and_a_tie_goes_to_the_cloud(int cloudLead, string keptName)
    {
        using var device = Device(gold: 100);
        SignIn(device);
        SaveAndPost(device);
        // Only the time and the name are changed, so the totals stay equal and cannot decide. The
        // name then tells which record was kept.
        var record = FieldJson.Read<DatabaseClient>(CloudText!);
        (record.DateTime, record.GameData!.playerName) = (Progress.SaveTime + cloudLead, "from the cloud");
        cloud.WriteText(LocalCloudDatabase.FileOf(Marina), FieldJson.Write(record));
        Database.LogOutSocial();

        SignIn(device);

        Assert.Equal(keptName, Progress.playerName);
    }

    [Theory]
    [InlineData("chooser closed")]
    [InlineData("authentication fails")]
    [InlineData("phone authentication cancelled")]
    [InlineData("read fails")]
    [InlineData("not json")]
    [InlineData("""{"ClientID":"social-marina","GameData":{"gold":9999}}""")]
    public void A_failed_sign_in_after_a_good_one_changes_nothing(string mishap)
    {
        // A good sign-in and a logout come first, then the gold is set to 1. The cloud record has
        // 100, so a 1 at the end proves that nothing was taken from it.
        FillCloud();
        using var device = Device();
        SignIn(device);
        Database.LogOutSocial();
        Progress.gold = 1;
        DataController.Instance.SaveData(false);
        // Names without an arm leave the authentication succeeding, so that the one mishap of the
        // case is what stops the sign-in.
        Auth.SigningIn.Outcome = mishap switch
        {
            "authentication fails" => Outcome.Failed,
            "phone authentication cancelled" => Outcome.Cancelled,
            _ => Outcome.Succeeded,
        };
        Cloud.Reading.Outcome = mishap == "read fails" ? Outcome.Failed : default;
        // These two names are themselves the text put in the cloud. The second is valid JSON with
        // a matching ClientID but hardly any game data, and its 9999 gold must not reach the
        // device.
        if (mishap.Contains("json") || mishap[0] == '{')
            cloud.WriteText(LocalCloudDatabase.FileOf(Marina), mishap);
        var before = CloudText;

        SignIn(device, mishap == "chooser closed" ? "Close" : "Account-marina", phone: mishap.StartsWith("phone"));
        SaveAndPost(device);

        // A time scale of 1 shows that the failed sign-in does not leave the game standing still.
        Assert.Equal((false, 1, before, 1f), (LoginType.IsSignedIn, Progress.gold, CloudText, Time.Scale));
    }

    [Fact]
    public void Nothing_is_posted_while_a_late_answer_is_awaited_nor_from_a_record_of_another_owner()
    {
        using var device = Device(gold: 100);
        SignIn(device);
        // The answer takes 20 seconds, far longer than the 5.1 that SaveAndPost waits, so that
        // save falls inside the wait for the cloud.
        Cloud.Reading.Seconds = 20;
        Database.LoginWithSocial();
        Assert.True(device.Sees(Texts.Get("account_signing_in")));
        device.TapWhenReady("Account-marina");
        SaveAndPost(device);
        Assert.Null(CloudText);
        Assert.Equal((false, true), (device.Sees(Texts.Get("account_signing_in")), device.Sees(Texts.Get("account_reading_cloud"))));

        Settle(device);
        // The late answer has arrived by now and the overlay is gone, so it is the reset progress
        // that must not be posted: the cloud stays empty.
        DataController.Instance.ResetData();
        SaveAndPost(device);
        Assert.Null(CloudText);
    }

    [Fact]
    public void The_device_account_signs_in_by_itself_at_the_next_start_until_it_is_logged_out()
    {
        using var device = Device(gold: 100);
        SignIn(device, phone: true);
        SaveAndPost(device);
        // The phone account has a file of its own, so CloudText, which reads the social one, is of
        // no use here.
        var file = LocalCloudDatabase.FileOf("phone-marina");
        var record = FieldJson.Read<DatabaseClient>(cloud.ReadText(file)!);
        // 900 is more than the device's 100, so finding 900 after the restart, with no button
        // tapped to sign in, shows that the account signed in by itself.
        record.GameData!.gold = 900;
        cloud.WriteText(file, FieldJson.Write(record));

        device.Restart();
        device.ToTitle().Wait(3);
        device.Play();
        Assert.Equal(900, Progress.gold);

        Database.LogOutSocial();
        device.Restart();
        device.ToTitle().Play().Wait(3);
        Assert.False(LoginType.IsSignedIn);
    }

    [Fact]
    public void A_device_sign_in_whose_credentials_the_full_disk_lost_is_forgotten_at_the_next_start()
    {
        using var device = Device(gold: 100);
        var files = (MemoryStore)device.Options.Files;
        // Writes fail only during the sign-in. It goes through in memory, but its credentials do
        // not reach the disk.
        files.FailWrites = true;
        SignIn(device, phone: true);
        files.FailWrites = false;
        // With the disk working again, a changed preference gets the preferences written, so the
        // next start can meet a remembered account whose credentials are missing.
        Prefs.SetInt("after_the_disk_came_back", 1);
        device.Step();

        device.Restart();
        var errors = new List<string>();
        // The handler goes on the log of the restarted world, and before the title is passed, so
        // errors from the automatic sign-in are caught.
        device.World.Log.Written += (level, line) => errors.AddRange(level >= Serilog.Events.LogEventLevel.Error ? [line] : []);
        device.ToTitle().Play().Wait(3);
        Assert.Empty(errors);
        Assert.False(Prefs.HasKey("apple_user_id"));
    }

    [Fact]
    public void The_menu_of_a_player_signed_in_by_phone_asks_the_social_network_for_no_profile()
    {
        using var device = Driver.AtQuietMenu(Saves.WonThrough(1, 12), new DriverOptions { Prepare = () => Cloud.Store = cloud });
        var errors = new List<string>();
        Log.Written += (level, line) =>
        {
            if (level >= Serilog.Events.LogEventLevel.Error)
                errors.Add(line);
        };
        SignIn(device, phone: true);
        // The menu is loaded again so that it starts with the player already signed in. Finding
        // the profile controller below matters, since without it an empty error list would prove
        // nothing.
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
        device.UntilScene(SceneNames.MainMenu);
        device.Wait(3);
        Assert.True(LoginType.IsSignedIn);
        Assert.NotNull(Scenes.Find<PlayerProfileController>());
        Assert.Empty(errors);
    }

    [Fact]
    public void The_profile_is_fetched_and_the_token_is_kept_but_never_readable_in_a_file_or_the_log()
    {
        using var device = Device();
        var log = new StringBuilder();
        // Listening starts before the sign-in, so a token written to the log at any step of it
        // would be found below.
        Log.Written += (_, line) => log.AppendLine(line);
        SignIn(device);
        Database.GetSocialProfilePicture();
        device.Wait(1);
        var token = Database.StoredSocialToken;

        Assert.Equal("Marina", Progress.playerName);
        Assert.NotNull(BitmapPicture.Decode("", Files.Read(DatabaseController.ProfilePictureFile)!));
        Assert.All(Files.List().Select(Files.ReadText).Append(log.ToString()), text => Assert.DoesNotContain(token, text));

        Answer<string> foreign = default;
        // The device is signed in as Marina, so reading another account's record has to be
        // answered with a failure; the two steps let the answer come.
        Cloud.Read("social-basil", answer => foreign = answer);
        device.Step(2);
        Assert.Equal(Outcome.Failed, foreign.Outcome);

        device.Restart();
        // The token survives a restart, so it is kept on the device, though the check above found
        // it readable in no file. Logging out must remove both it and the picture.
        Assert.Equal(token, Database.StoredSocialToken);
        Database.LogOutSocial();
        Assert.Empty(Database.StoredSocialToken);
        Assert.False(Files.Exists(DatabaseController.ProfilePictureFile));
    }

    [Fact]
    public void Two_real_folders_share_the_cloud_folder_of_their_settings_and_keep_credentials_to_the_user()
    {
        var root = Directory.CreateTempSubdirectory("stovetide-").FullName;
        var settings = FieldJson.Write(new Dictionary<string, string> { ["cloud_folder"] = Path.Combine(root, "shared") });
        // No record yet, then the cloud ahead, then each ahead somewhere and the player keeps this device's.
        foreach (var (folder, gold, ruby, choice, kept) in new[]
            { ("first", 250, 5, null, 250), ("second", 0, 0, null, 250), ("third", 900, 0, "KeepLocal", 900) })
        {
            var files = new DiskStore(Path.Combine(root, folder));
            // The settings must be in the folder before the game starts, as they alone lead this
            // device to the shared cloud; unlike Device, nothing here sets Cloud.Store.
            files.WriteText(GameSettings.OverridesFile, settings);
            using var device = BareStart.ToTitle(new DriverOptions { Files = files }).Play();
            (Progress.gold, Progress.ruby) = (gold, ruby);
            DataController.Instance.SaveData(false);
            SignIn(device);
            if (choice is not null)
            {
                // The third device has 900 gold against 250 but 0 rubies against 5, so SignIn
                // returns with the question open, and the answer needs a Settle of its own.
                device.Tap(choice);
                device.Tap("Continue");
                Settle(device);
            }
            SaveAndPost(device);
            Assert.Equal(kept, Progress.gold);
        }
        var shared = new DiskStore(Path.Combine(root, "shared"));
        Assert.Equal(900, FieldJson.Read<DatabaseClient>(shared.ReadText(LocalCloudDatabase.FileOf(Marina))!).GameData!.gold);

        foreach (var name in new[] { LocalCredentialStore.FileName, LocalCredentialStore.KeyFileName })
        {
            // File.GetUnixFileMode is not supported on Windows, so the check that only the owner
            // may read and write is made elsewhere.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode($"{root}/second/{name}"));
        }
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Starts the phone or the social sign-in, gives the chooser half a second to appear and taps
    /// one entry. If both sides are ahead somewhere, it returns with the question on the screen,
    /// which the caller must answer.
    /// </summary>
    static void SignIn(Driver device, string pick = "Account-marina", bool phone = false)
    {
        if (phone)
            Database.SignInWithApple();
        else
            Database.LoginWithSocial();
        device.Wait(0.5f);
        device.Tap(pick);
        Settle(device);
    }

    /// <summary>
    /// The order matters: once the overlay is gone, the second of waiting leaves time for a scene
    /// switch to begin, and only then does the last line wait for it to end.
    /// </summary>
    static void Settle(Driver device)
    {
        device.Until(() => Scenes.Find("SignInOverlay") is null);
        device.Wait(1);
        device.Until(() => !SceneController.Instance.IsSwitching);
    }

    /// <summary>
    /// The pause keeps the post from being dropped for coming too soon after the one before, and
    /// the two steps let it reach the store.
    /// </summary>
    static void SaveAndPost(Driver device)
    {
        device.Wait(5.1f);
        DataController.Instance.SaveData(true);
        device.Step(2);
    }

    /// <summary>
    /// Leaves 100 gold and 10 rubies in the cloud, the figures that the cases above are measured
    /// against. The first device is disposed on return, before the caller starts its own.
    /// </summary>
    void FillCloud()
    {
        using var first = Device(gold: 100, ruby: 10);
        SignIn(first);
        SaveAndPost(first);
        Assert.NotNull(CloudText);
    }

    /// <summary>
    /// Connects the shared store while the game is being prepared, sets the totals only after Play,
    /// when there is a game to change, and saves them without a post. The caller disposes the
    /// driver.
    /// </summary>
    Driver Device(int gold = 0, int ruby = 0)
    {
        var device = BareStart.ToTitle(new DriverOptions { Prepare = () => Cloud.Store = cloud }).Play();
        (Progress.gold, Progress.ruby) = (gold, ruby);
        DataController.Instance.SaveData(false);
        return device;
    }
}
