/*
 * Walks through the settings and what is reached from the menu beside them: languages, gift codes,
 * sign-in, rating, links and the profile. Each test taps through a driver that starts at a quiet
 * menu with no gold and no rubies, and two tests start a game of their own for another save or
 * screen size. Taps presses named buttons in turn, and the outcome is read from the saved data,
 * the labels on screen and the UI stack, whose length is 0 once the panels are closed. Link
 * opener, network and sign-in are local ones, whose behaviour a test sets before the tap that uses
 * them.
 */
namespace Stovetide.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has a fresh game, which
    /// Dispose ends. With both sums at zero, a reward can be checked as a plain amount.
    /// </summary>
    readonly Driver driver = Driver.AtQuietMenu(Saves.WonThrough(1, 12).Gold(0).Rubies(0));

    static DataController Data => DataController.Instance;
    static UIController UI => UIController.Instance;
    static LocalLinkOpener Opener => (LocalLinkOpener)Shared.Get<ILinkOpener>();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheLanguageAndTheMusicSwitchOutlastTheRun()
    {
        driver.OpenSettings();
        Taps("MusicSwitch", "Language");
        driver.ScrollTo(Scenes.Find("Vietnamese")!);
        driver.Tap("Vietnamese");
        driver.Restart();
        driver.PassLogin();
        // Only the music was tapped, so the sound must still be on; mixing up the two settings
        // would fail here.
        Assert.Equal(("Vietnamese", false, true), (Texts.Language, AudioController.Instance.Music, AudioController.Instance.SFX));

        // The list is opened directly, without a scroll: Vietnamese can be tapped only if the list
        // starts at the language in use.
        LanguagesPanel.Init(MainMenuController.Instance.overlayCanvas);
        driver.Wait(2);
        Assert.True(driver.CanTap("Vietnamese"));
    }

    [Fact]
    public void AChangeOfLanguageRenamesTheRestaurantsOnTheMapAndTheGoodsInTheShop()
    {
        // The English name must be there first, or its absence later would prove nothing.
        Assert.True(driver.Sees("Breakfast Cafe"));
        driver.OpenSettings();
        Taps("Language");
        driver.ScrollTo(Scenes.Find("Russian")!);
        driver.Tap("Russian");
        driver.Wait(1);
        // Each press closes one panel, so it is repeated until the stack is empty and the map lies
        // open.
        while (UI.StackLenght > 0)
            driver.Back();
        driver.Wait(1);
        Assert.True(driver.Sees(Texts.Get("res_name_1")) && !driver.Sees("Breakfast Cafe"));
        Taps("Restaurant1");
        Assert.Equal(Texts.Get("res_name_1"), Scenes.Get<DetailPanelController>().restaurantName.Value);

        // The shop was built in English with the menu: its bundles' minutes and its boosters' names follow too.
        while (UI.StackLenght > 0)
            driver.Back();
        Taps("Shop", "BundleTab");
        // Both halves are needed: the new words must show and the English ones must be gone.
        Assert.True(driver.Sees(Texts.Format("time_minutes", 30)) && !driver.Sees("30 min"));
        Scenes.Get<ShopController>().OnClickItemPanel();
        driver.Wait(1);
        Assert.True(driver.Sees(Texts.Get("anti_overcook_item")) && !driver.Sees("No Burn"));
    }

    // The arrows turn the list a page at a time, each shows only while the list can go its way, and wherever they stop
    // every row that shows is whole inside the list's frame; the list opened on a language near the end starts there.
    [Theory]
    [InlineData("English", 0)]
    [InlineData("Russian", 1)]
    public void TheLanguageArrowsTurnThePageAndLeaveNoRowCut(string language, int startsAt)
    {
        // Set before the list opens, since the language in use decides where the list starts.
        Texts.Language = language;
        driver.OpenSettings();
        Taps("Language");
        driver.Wait(2);
        var list = Scenes.Get<LanguagesPanel>().list;
        AssertAt(startsAt);

        // The list is two pages long, so one tap goes from end to end: English runs 0, 1, 0 and
        // Russian 1, 0, 1.
        Taps(startsAt == 0 ? "ScrollDown" : "ScrollUp");
        driver.Wait(1);
        AssertAt(1 - startsAt);
        Taps(startsAt == 0 ? "ScrollUp" : "ScrollDown");
        driver.Wait(1);
        AssertAt(startsAt);

        void AssertAt(float progress)
        {
            Assert.Equal(progress, list.Progress, 0.001f);
            // At the top, 0, only the down arrow can be tapped, and at the bottom, 1, only the up
            // arrow.
            Assert.Equal((progress > 0, progress < 1), (driver.CanTap("ScrollUp"), driver.CanTap("ScrollDown")));
            var frame = list.Node.WorldRect;
            // Overlaps also picks up rows that are only partly inside, so a cut row gets into this
            // set and then fails the check that both its corners lie in the frame.
            var shown = Scenes.Get<LanguagesPanel>().toggles.Select(toggle => toggle.Node.WorldRect).Where(row => row.Overlaps(frame)).ToList();
            Assert.Equal(6, shown.Count);
            Assert.All(shown, row => Assert.True(frame.Contains(row.Min) && frame.Contains(row.Max), $"{row} is cut by {frame}"));
        }
    }

    [Theory]
    [InlineData("Language")]
    [InlineData("GiftCode")]
    [InlineData("SignIn")]
    [InlineData("RateUs")]
    [InlineData("RateUs", "Star2", "Rate")]
    public void TheBackKeyClosesOnePanelAtATime(params string[] buttons)
    {
        driver.OpenSettings();
        // The last row goes on from the rating to what two stars lead to, and a single back must
        // still land in the settings.
        Taps(buttons);
        // The settings panel stays on the stack under the new one but is faded out; the back key
        // has to bring it back to full.
        Assert.Equal(0, Scenes.Get<SettingPanelController>().modal.Body.Alpha);
        driver.Back();
        driver.Wait(0.4f);
        Assert.Equal((1, UIType.SettingPanel), (UI.StackLenght, UI.GetCurrentUi()));
        Assert.True(driver.CanTap("Privacy"));
        Assert.Equal(1, Scenes.Get<SettingPanelController>().modal.Body.Alpha);

        driver.Back();
        driver.Wait(0.4f);
        Assert.Equal(0, UI.StackLenght);
        Assert.True(driver.CanTap("MenuPlay"));
    }

    [Fact]
    public void SigningInPaysItsRewardOnceAndSigningOutMakesAGuest()
    {
        driver.OpenSettings();
        Taps("SignIn", "SignInSocial", "Account-marina");
        driver.Until("Signed in");
        Taps("OK");
        Assert.True(LoginType.IsSignedIn);
        // The picture arrives some time after the sign-in, so it is waited for. A bitmap tells the
        // social picture from the drawn avatars.
        driver.Until(() => Scenes.Get<PlayerProfileController>().profilePic.Picture is BitmapPicture);

        // The reward is offered when the menu loads again after the sign-in.
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
        driver.TapWhenReady("ClaimLoginReward");
        // A second claim, called past the button, which a tap might no longer reach. Paid twice,
        // the rubies would be 100 instead of 50.
        Scenes.Get<LoginPanelController>().OnClickClaim();
        driver.Wait(2);
        Assert.Equal((50, true, 0), (Data.Ruby, Data.IsUnlimitedEnergy(), UI.StackLenght));

        driver.OpenSettings();
        Taps("SignOut");
        driver.Until("Signed out");
        Taps("OK");
        Assert.Equal((false, 0), (LoginType.IsSignedIn, UI.StackLenght));
        // Signed out, the profile falls back from the social picture to avatar 0.
        Assert.Equal("cast/avatars/avatar-0", Scenes.Get<PlayerProfileController>().profilePic.Art);
    }

    [Fact]
    public void TheSignInOfferedAfterALevelLeavesTheStackWhenItCloses()
    {
        using var home = Driver.AtQuietMenu(Saves.WonThrough(1, 7).Edit(data => data.xp = 0));
        home.ComeHomeFromWin(1, 8);
        home.TapWhenReady("SignInSocial");
        home.Back();
        home.Wait(0.5f);
        Assert.Equal((false, 0), (LoginType.IsSignedIn, UI.StackLenght));

        // A sign-in that was given up reads nothing again: the same menu stays, and takes taps.
        var menu = MainMenuController.Instance;
        // Long enough for a reload to show itself, which would put another controller in place of
        // the one remembered.
        home.Wait(3);
        Assert.Same(menu, Scenes.Find<MainMenuController>());
        Assert.Equal(0, UI.StackLenght);
        Assert.True(home.CanTap("MenuPlay"));
    }

    // Backing out of the provider's screen signs nothing in, so nothing is reloaded; a refusal reloads the local progress.
    [Theory]
    [InlineData("SignInPhone", "Close", false)]
    [InlineData("SignInPhone", "back", false)]
    [InlineData("SignInSocial", "Close", false)]
    [InlineData("SignInSocial", "back", false)]
    [InlineData("SignInPhone", "refused", true)]
    public void BackingOutOfASignInLeavesThePlayerInTheSettings(string provider, string way, bool reloads)
    {
        // Loading the menu again makes a new controller, so comparing with this one tells whether
        // a reload took place.
        var menu = MainMenuController.Instance;
        ((LocalPhoneSignIn)Shared.Get<IPhoneSignIn>()).SigningIn.Outcome = way == "refused" ? Outcome.Failed : default;
        driver.OpenSettings();
        Taps("SignIn", provider);
        Assert.True(driver.Sees("AccountChooser"));

        // For "refused" the account is chosen as in a good sign-in, and the outcome set above
        // makes it fail.
        if (way == "back")
            driver.Back();
        else
            driver.Tap(way == "Close" ? "Close" : "Account-marina");
        driver.Wait(3);

        Assert.Null(Scenes.Find("SignInOverlay"));
        Assert.False(LoginType.IsSignedIn);
        Assert.Equal(reloads, MainMenuController.Instance != menu);
        if (!reloads)
            Assert.True(UI.GetCurrentUi() == UIType.SettingPanel && driver.CanTap("Language"));
    }

    [Fact]
    public void TheUserTypeIsAQuietLineBesideTheVersionAndThePolicyStandsApart()
    {
        driver.OpenSettings();
        var labels = driver.VisibleLabels();
        // The labels are found by their keys, so the test does not depend on the words; Single
        // also fails if one is drawn twice.
        var (version, userType) = (labels.Single(l => l.Phrase.Source == VersionKey), labels.Single(l => l.Phrase.Source == UserTypeKey));
        var (left, right, policy) = (Centre(version), Centre(userType), Scenes.Find("Privacy")!.ToWorld(Vector2.Zero));

        // The labels are compared by the centres of their drawn bounds, with a small tolerance for
        // rounding.
        Assert.Equal(left.Y, right.Y, 0.01f);
        Assert.True(left.X < right.X && right.X < policy.X, $"version {left.X}, user type {right.X}, policy {policy.X}");
        Assert.Equal((version.FontSize, version.Color), (userType.FontSize, userType.Color));
        Assert.True(userType.FontSize <= 24);

        static Vector3 Centre(Text label) => label.Node.ToWorld(label.Bounds.Center);
    }

    /// <summary>
    /// Keys by which two tests find these labels, whatever language they are shown in.
    /// </summary>
    const string UserTypeKey = "settings_user_type";
    const string VersionKey = "settings_version";

    // The player's group and the game's version are told in words a player reads, in every language and after a change
    // of language under the open panel; the fixed words are only what a key that no table has falls back to.
    [Theory]
    [InlineData("English", "Player group ", "Version ")]
    [InlineData("Russian", "Группа игроков ", "Версия ")]
    [InlineData("Japanese", "プレイヤーグループ ", "バージョン ")]
    [InlineData("Vietnamese", "Nhóm người chơi ", "Phiên bản ")]
    public void ThePlayersGroupIsToldInThePlayersWords(string language, string group, string version)
    {
        driver.OpenSettings();
        Texts.Language = language;
        // The panel stays open during the change, so it gets two steps to write its labels anew.
        driver.Step(2);
        var labels = driver.VisibleLabels();
        // The group shown is one higher than the stored level: level 2 reads "Player group 3".
        Assert.Equal($"{group}{PlayerClassifyController.Instance.GetPlayerClassifyLevel() + 1}", labels.Single(label => label.Phrase.Source == UserTypeKey).Value);
        Assert.Equal($"{version}{Shared.Get<IDevice>().AppVersion}", labels.Single(label => label.Phrase.Source == VersionKey).Value);
        Assert.DoesNotContain(labels, label => label.Value.Contains("User Type", StringComparison.Ordinal) || label.Value.StartsWith("Ver ", StringComparison.Ordinal));
        // A key missing from the tables takes the words given to Or, with the argument filled in;
        // without Or the bare key is shown.
        Assert.Equal(("User Type: 3", "no_such_key"), (Text.Key("no_such_key", 3).Or("User Type: {0}").ToString(), Text.Key("no_such_key", 3).ToString()));
    }

    [Fact]
    public void SigningInNeedsANetwork()
    {
        driver.OpenSettings();
        ((LocalNetwork)Shared.Get<INetwork>()).IsReachable = false;
        // The panel is already open when the network goes, so it is the tap on SignIn that has to
        // notice.
        Taps("SignIn");
        Assert.Equal(UIType.NoInternetPanel, UI.GetCurrentUi());
        Assert.False(driver.Sees("LoginPanel"));
    }

    [Fact]
    public void AGiftCodePaysOnce()
    {
        Redeem();
        Taps("ClaimReward");
        driver.Wait(3);
        // One code is worth 500 gold and 10 rubies, and claiming it closes the panels down to the
        // map.
        Assert.Equal((500, 10, 0), (Data.Gold, Data.Ruby, UI.StackLenght));

        // The same code again leads to Retry instead of a reward. Retry returns to the entry
        // field, and the sums stay as they were.
        Redeem();
        Taps("Retry");
        Assert.True(driver.CanTap("Redeem"));
        Assert.Equal((500, 10), (Data.Gold, Data.Ruby));

        void Redeem()
        {
            driver.OpenSettings();
            Taps("GiftCode");
            driver.Fill("GiftCodeInput", "WELCOME");
            Taps("Redeem");
        }
    }

    // What the backend answers for a good code. The code is spent by then, so one that cannot be paid as it came is said
    // to be so, and pays nothing; an amount of nothing or less is left out of the rest.
    [Theory]
    [InlineData("""{"gold":100,"gem":5,"100000":2,"abc":7,"energy":30}""", 100, 5, 2, true)]
    [InlineData("""{"gold":100,"gem":-5,"100000":-5,"energy":0}""", 100, 0, 0, false)]
    [InlineData("""{"100000":-5}""", 0, 0, 0, false)]
    [InlineData("""{"gold":2147483648}""", 0, 0, 0, false)]
    [InlineData("""{"gold":"lots"}""", 0, 0, 0, false)]
    [InlineData("not an answer", 0, 0, 0, false)]
    public void AGiftCodesAnswerIsPaidOnlyWhenItCanBeRead(string reply, int gold, int rubies, int items, bool unlimited)
    {
        driver.OpenSettings();
        Taps("GiftCode");
        // The answer is handed straight to the panel's handler without a request, so text of any
        // shape can be tried.
        Scenes.Get<GiftCodePanelController>().OnRedeemSuccess(reply);
        driver.Wait(0.5f);
        // Gold marks the rows that pay, which holds because each paying row here has some. A row
        // that pays only rubies or items would need another test.
        var pays = gold > 0;
        Assert.Equal(!pays, driver.Sees("Something is wrong with this gift, so nothing was added. Please contact us."));
        Assert.Equal(!pays, driver.CanTap("Retry"));
        if (pays)
        {
            // An amount below zero must be missing from the reward on show, not just from the
            // sums.
            Assert.False(driver.Sees("-5"));
            Taps("ClaimReward");
        }
        driver.Wait(3);

        // In the first row the unknown "abc" is passed over and the energy turns into unlimited
        // energy. 2147483648 is one more than an int can hold, so that answer pays nothing.
        Assert.Equal((gold, rubies, items, unlimited),
            (Data.Gold, Data.Ruby, Data.GetItemQuantity(ItemIds.Anti_OverCook), Data.IsUnlimitedEnergy()));
        // A paid code closes everything; a failed one leaves two panels, the settings and the gift
        // code on top.
        Assert.Equal(pays ? 0 : 2, UI.StackLenght);
    }

    // The client's own words for a blank code stay in the log; the backend's refusal is meant for the player.
    [Theory]
    [InlineData("", "Type a gift code first.", "giftCode is blank!!")]
    [InlineData("NO-SUCH-CODE", "There is no such gift code.", "There is no such gift code.")]
    public void ACodeThatIsRefusedIsToldToThePlayerAndIsNoError(string code, string shown, string logged)
    {
        var (errors, lines) = (new List<string>(), new List<string>());
        // Each line is kept, and those of level Error or above a second time, so the test can ask
        // for the message in the log and still insist that it was no error.
        Log.Written += (level, line) =>
        {
            lines.Add(line);
            if (level >= Serilog.Events.LogEventLevel.Error)
                errors.Add(line);
        };
        driver.OpenSettings();
        Taps("GiftCode");
        // For the blank code the field is left untouched, as a player would who taps Redeem at
        // once.
        if (code.Length > 0)
            driver.Fill("GiftCodeInput", code);
        Taps("Redeem");
        driver.Wait(1);
        Assert.True(driver.CanTap("Retry"));
        Assert.True(driver.Sees(shown));
        Assert.Contains(lines, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.Empty(errors);
        Assert.Equal((0, 0), (Data.Gold, Data.Ruby));
    }

    [Fact]
    public void FiveStarsOpenTheStoreAndFewerTheMail()
    {
        var (launched, calls) = (new List<string>(), 0);
        // Records each link that is really launched and reports it as opened.
        Opener.Launch = link =>
        {
            launched.Add(link);
            return Task.FromResult(true);
        };
        // The id holds an ampersand and a space so that the escaping shows: it must arrive in the
        // mail's subject as a%26b%20c.
        Data.SaveUserID("a&b c");
        Scenes.Get<SettingPanelController>().OnClickRateUs(() => calls++);
        Taps("Star4", "Rate");
        // The rating is saved on Rate, but with four stars the callback has not run yet at this
        // point.
        Assert.Equal((4, 0), (Prefs.GetInt("rating"), calls));
        Taps("SendFeedback");
        Assert.StartsWith("mailto:support@stovetide.example?subject=Stovetide%20Feedback_id_a%26b%20c_", Opener.Asked[0]);

        Scenes.Get<SettingPanelController>().OnClickRateUs(() => calls++);
        // No star is tapped this time, so the choice the panel opens with must lead to the store,
        // even though 4 was saved before.
        Taps("Rate");
        // Asked holds the link the game wanted and launched the one passed on: the market link
        // goes out as the store's web page.
        Assert.Equal("market://details?id=example.stovetide", Opener.Asked[1]);
        Assert.Equal("https://stovetide.example/store?id=example.stovetide", launched[1]);
        // Two ratings, two calls: each callback ran once, the first by way of the feedback mail.
        Assert.Equal((2, 0), (calls, UI.StackLenght));
    }

    // Where the desktop opens nothing, the player is shown the address: the mail one without its subject.
    [Theory]
    [InlineData("ContactUs", false, "support@stovetide.example")]
    [InlineData("Privacy", false, "https://stovetide.example/privacy-policy/")]
    [InlineData("ContactUs", true, null)]
    public void ALinkThatNothingOpensShowsItsAddress(string button, bool opens, string? shown)
    {
        Opener.Launch = _ => Task.FromResult(opens);
        driver.OpenSettings();
        Taps(button);
        // A link that opens leaves no notice; one that does not leaves exactly one, with the bare
        // address.
        Assert.Equal(shown is null ? [] : [Texts.Format("link_not_opened", shown)], UnopenedNotices());
        Assert.False(driver.Sees("subject"));
    }

    // A second notice while the first still shows takes its place, instead of being drawn over it.
    [Fact]
    public void TwoLinksInARowShowOneNoticeAtATime()
    {
        Opener.Launch = _ => Task.FromResult(false);
        driver.OpenSettings();
        Taps("ContactUs");
        // The first notice must still be up when the second link is tapped, or nothing would have
        // to be replaced.
        driver.Wait(1.3f);
        Taps("Privacy");
        Assert.Equal([Texts.Format("link_not_opened", "https://stovetide.example/privacy-policy/")], UnopenedNotices());
        // Looks ten times a second until a second past a notice's time, so an overlap at any of
        // those moments is caught, and afterwards none may be left.
        for (var seconds = 0f; seconds < Links.UnopenedSeconds + 1; seconds += 0.1f)
        {
            Assert.True(UnopenedNotices().Count <= 1);
            driver.Wait(0.1f);
        }
        Assert.Empty(Scenes.FindAll<FloatNotificationPanelController>());
    }

    // The address stays up for seconds while it rises: over its whole flight it covers none of the panel's words, and
    // stays whole on the screen, at the narrowest and the widest screens and with a long Russian line.
    [Theory]
    [InlineData(1280, 720, "English", "Privacy")]
    [InlineData(1280, 720, "English", "ContactUs")]
    [InlineData(1280, 720, "Russian", "Privacy")]
    [InlineData(1024, 768, "English", "Privacy")]
    [InlineData(2340, 1080, "English", "ContactUs")]
    public void ALinksNoticeLeavesThePanelsWordsClearAllTheWayUp(int width, int height, string language, string button)
    {
        using var game = Driver.AtQuietMenu(Saves.WonThrough(1, 12), new DriverOptions { Size = new Vector2(width, height) });
        Opener.Launch = _ => Task.FromResult(false);
        Texts.Language = language;
        game.OpenSettings();
        // The words are measured once, before the tap. Their bounds are local to each label, so
        // the world matrix brings them into the same space as the notice's rectangle.
        var words = game.VisibleLabels().Where(label => label.Node.GetInParents<SettingPanelController>() is not null)
            .Select(label => (label.Value, Area: label.Bounds.Transform(label.Node.WorldMatrix))).ToList();
        // Guards the overlap check below, which would pass on an empty list of words.
        Assert.Contains(words, word => word.Value == Texts.Get("settings_sign_in"));
        game.Tap(button);
        game.Until(() => Scenes.Find<FloatNotificationPanelController>() is not null);

        var toast = Scenes.Get<FloatNotificationPanelController>();
        var (pill, screen) = (toast.spot.Children.Single(), toast.Node.WorldRect);
        var (seen, lowest, highest) = (0, float.MaxValue, float.MinValue);
        // Follows the notice step by step until it is destroyed. Steps at which it is fully
        // transparent are left out, since it covers nothing then.
        while (!toast.Node.IsDestroyed)
        {
            if (pill.Alpha > 0)
            {
                var area = pill.WorldRect;
                Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{area} leaves the screen {screen}");
                Assert.DoesNotContain(words, word => word.Area.Overlaps(area));
                (seen, lowest, highest) = (seen + 1, Math.Min(lowest, area.Min.Y), Math.Max(highest, area.Min.Y));
            }
            game.Step();
        }
        // Without this the loop could pass by seeing nothing. At 60 steps a second and a notice of
        // 4 seconds, more than 210 visible steps would be needed.
        Assert.True(seen > Driver.StepsPerSecond * (Links.UnopenedSeconds - 0.5f), $"seen for {seen} steps");
        // The notice must really have risen, by over half its own height, or the clear path would
        // have been checked at one spot only.
        Assert.True(highest - lowest > pill.WorldRect.Height / 2, $"it rose from {lowest} to {highest} only");
    }

    /// <summary>
    /// Formatting the phrase with an empty address gives its beginning, by which a notice is known
    /// in the current language. This works only while the address comes last in the phrase.
    /// </summary>
    List<string> UnopenedNotices() => [.. driver.VisibleLabels().Select(label => label.Value).Where(text => text.StartsWith(
        Texts.Format("link_not_opened", "").TrimEnd(), StringComparison.Ordinal))];

    [Fact]
    public void TheProfileKeepsTheChosenAvatarAndASafeName()
    {
        // Avatar100 is tapped after Avatar7, yet 7 must stay the choice, and the later tap on the
        // social picture must not change it either, as nobody is signed in.
        Taps("Profile", "Avatar7", "Avatar100", "EditName");
        driver.Type("Ma|ra");
        Taps("SocialAvatar");
        driver.Back();
        driver.Wait(0.4f);
        driver.Back();
        Assert.Equal("cast/avatars/avatar-7", Scenes.Get<PlayerProfileController>().profilePic.Art);

        driver.Restart(killed: true);
        driver.PassLogin();
        // The bar typed into the name is dropped, so "Ma|ra" is kept as "Mara", and it outlasts a
        // killed game.
        Assert.Equal(("Mara", "7"), (Data.PlayerName, Data.PlayerAvatar));
    }

    // In canvas units: about 13 pixels at 1280x720, as the settings panel keeps it.
    const float KnobGap = 20;

    // Off, the switch's knob stands at the left end of its track, next to the name of what it turns off.
    [Fact]
    public void TheMusicAndSoundNamesKeepClearOfTheirSwitchesInEveryLanguageAndBothStates()
    {
        driver.OpenSettings();
        foreach (var (language, _) in Languages.All)
        {
            Texts.Language = language;
            foreach (var name in new[] { "MusicSwitch", "SoundSwitch" })
            {
                // Two taps show the switch in both states and leave it as it was found for the
                // next language.
                for (var turn = 0; turn < 2; turn++)
                {
                    Taps(name);
                    AssertClearOfKnob(name, language);
                }
            }
        }
    }

    /// <summary>
    /// Measures from the right edge of the name to the left edge of the switch. Both are converted
    /// into the space of their common parent, so the gap is in canvas units and does not change
    /// with the screen's size.
    /// </summary>
    static void AssertClearOfKnob(string switchName, string language)
    {
        var toggle = Scenes.Find(switchName)!;
        var well = toggle.Parent!;
        // Single requires exactly one text among the parent's children; a second label there would
        // make the measurement ambiguous and fails the test.
        var name = well.Children.Select(child => child.Get<Text>()).OfType<Text>().Single().Node;
        var gap = well.ToLocal(toggle.WorldRect.Min).X - well.ToLocal(name.WorldRect.Max).X;
        Assert.True(gap >= KnobGap, $"{language}: \"{name.Get<Text>()!.Value}\" stands {gap:0} from {switchName}'s knob");
    }

    /// <summary>
    /// Waits after each tap, so a button on a panel that the tap before has opened can be named
    /// next.
    /// </summary>
    void Taps(params string[] buttons) => Array.ForEach(buttons, driver.TapAndWait);
}
