namespace Stovetide.Tests;

public sealed class WinPanelTests : LevelPanelTest
{
    static Saves Saver => Veteran.Level(1, 7, 1).Pref("piggy_max_value", 120);

    [Fact]
    public void LeavingBeforeTheRevealLosesNothing()
    {
        using var game = Playing(Saver, ByCustomers);
        Win(game);
        game.Back();
        Assert.True(MainMenuController.HasKeyOnBackHome);
        Assert.InRange(Prefs.GetInt("piggy_value"), 22, 26);
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void TheGoldCountsUpToItsTotalAndAVideoAddsWhatItPromised()
    {
        using var game = Playing(Saver.Upgrade(110, 2).Upgrade(100, 2).Upgrade(120, 2), ByCustomers);
        Level.comboGold = 40;
        Assert.True(new Bot(game, Pace.Human).Play().Won);
        game.Until("WinPanel");
        var (gold, sheet) = (LevelDataController.Instance.collectedGold, Level.winPanel.sheet!);
        game.Until($"{gold - Level.comboGold}");
        game.Until(() => game.CanTap("WinVideo"));
        Assert.Equal($"{gold}", sheet.gold.Amount.Value);

        var promised = int.Parse(sheet.x2CoinText.Value);
        game.Wait(0.5f); // the buttons have sprung up
        var besideVideo = sheet.continueBtn.WorldRect.Center;
        game.WatchVideo("WinVideo");
        Assert.Equal((gold + promised, false), (LevelDataController.Instance.collectedGold, game.Sees("WinVideo")));
        // Alone now, Continue stands in the middle under the card, where a win without a video puts it, and takes the press.
        game.Until(() => game.CanTap(sheet.continueBtn));
        var card = sheet.card.WorldRect.Center;
        Assert.Equal(WinSheet.LoneContinuePlace, sheet.continueBtn.LocalPosition);
        Assert.True(MathF.Abs(sheet.continueBtn.WorldRect.Center.X - card.X) < MathF.Abs(besideVideo.X - card.X));
        game.TapWorld(game.Aim(sheet.continueBtn)!.Value);
        game.UntilScene(SceneNames.MainMenu);
    }

    // A busy player keeps tapping in rhythm after the level's end, where the panel's buttons come in once its reveal is done:
    // none of those taps starts a video or leaves the panel until the buttons have been in view for a moment, and the next does.
    [Fact]
    public void TapsInRhythmAfterTheEndReachNoButtonThatHasJustComeIn()
    {
        using var game = Playing(Saver, ByCustomers);
        Win(game);
        var sheet = Level.winPanel.sheet!;
        TapInRhythm(game, [sheet.videoRewardBtn, sheet.continueBtn], () => sheet.buttons.IsActive,
            () => !game.Sees(AdCard.NodeName) && Level.winPanel.Node.IsActive);
        game.TapWorld(sheet.continueBtn.WorldRect.Center);
        game.UntilScene(SceneNames.MainMenu);
    }

    // The payout hides Continue for three tenths of a real second, and no longer, however the level's clock stands.
    [Fact]
    public void ContinueIsBackWithinThePayoutsPauseOnceTheVideoCloses()
    {
        using var game = Playing(Saver, ByCustomers);
        Win(game);
        game.Until(() => game.CanTap("WinVideo"));
        game.Tap("WinVideo");
        game.Until(() => game.Sees(AdCard.NodeName), 5);
        game.Until(() => !game.Sees(AdCard.NodeName), AdCard.VideoSeconds + 1);
        Time.Scale = 0;
        var steps = 0;
        for (; !game.CanTap("WinContinue") && steps < Driver.StepsPerSecond; steps++)
            game.Step();
        Assert.InRange(steps, 0, 0.35f * Driver.StepsPerSecond);
    }

    // A bonus that lands while the amount still punches leaves it at its size, and its "+" text does not swell and shrink with it.
    [Fact]
    public void TheGoldAmountPunchesFromItsOwnSizeAndItsBonusTextStandsApart()
    {
        using var game = Playing(Saver, ByCustomers);
        Win(game);
        game.Until(() => game.CanTap("WinContinue"));
        var gold = Level.winPanel.sheet!.gold.Amount;
        Level.winPanel.sheet.ShowGoldBonus(100, 40);
        game.Wait(0.1f);
        Level.winPanel.sheet.ShowGoldBonus(140, 40);
        game.Step();
        var bonus = Scenes.FindAll<ComboTextController>().ToList();
        Assert.Equal(2, bonus.Count);
        Assert.All(bonus, text => Assert.False(text.Node.IsWithin(gold.Node)));
        game.Wait(1);
        Assert.Equal(Vector2.One, gold.Node.LocalScale);
    }

    // Behind the panel, the counter reads the level's full objective; a level without five-combos shows no combo card.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheComboCardShowsOnlyCombosThatWereMadeAndTheCounterAgreesWithThePanel(int combos)
    {
        using var game = Playing(Saver, ByCustomers);
        Level.COUNT_MAX_COMBO = combos;
        Win(game);
        game.Wait(4);
        var sheet = Level.winPanel.sheet!;
        Assert.Equal(combos > 0, sheet.maxCombo.Card.IsActive);
        Assert.False(game.Sees("x0"));
        var target = Level.Goals.Target;
        Assert.Equal($"{target}/{target}", Scenes.Get<ToppanelController>().progressText.Value);
    }

    // In a level of gold, the counter behind the panel keeps to the panel's total, after the video as before it.
    [Fact]
    public void TheGoldCounterBehindThePanelFollowsTheTotalThatTheVideoRaises()
    {
        const int GoldLevel = 5;
        using var game = Playing(Saver, GoldLevel);
        Assert.Equal(ObjectiveTypes.Gold, Level.Goals.Objective);
        Win(game);
        game.Until(() => game.CanTap("WinVideo"));
        var (counter, target) = (Scenes.Get<ToppanelController>().progressText, Level.Goals.Target);
        Assert.Equal($"{LevelDataController.Instance.collectedGold}/{target}", counter.Value);

        game.WatchVideo("WinVideo");
        game.Until(() => game.CanTap("WinContinue"));
        game.Wait(0.5f);
        var total = LevelDataController.Instance.collectedGold;
        Assert.Equal(($"{total}", $"{total}/{target}"), (Level.winPanel.sheet!.gold.Amount.Value, counter.Value));
    }

    // Watched frame by frame: a reward's well shows only with its amount in it, and the rows still open in turn, a row delay apart.
    [Fact]
    public void ARewardsWellIsNeverSeenEmptyAndTheRowsOpenInTurn()
    {
        using var game = Playing(Saver, ByCustomers);
        Level.COUNT_MAX_COMBO = 2;
        var sheet = Level.winPanel.sheet!;
        RewardRow[] rows = [sheet.key, sheet.ruby, sheet.exp, sheet.maxCombo, sheet.gold];
        var (steps, faults, opened) = (0, new List<string>(), new List<(RewardRow Row, int Step)>());
        game.StepWith = (world, length) =>
        {
            world.Step(length);
            steps++;
            foreach (var row in rows.Where(row => row.Place.IsActive))
            {
                if (row.Card.IsActive && opened.All(open => open.Row != row))
                    opened.Add((row, steps));
                var wellShows = row.Place.GetAllInChildren<Image>().Any(image => image.Art == "kit/frames/well");
                if (wellShows && (!row.Amount.Node.IsActive || row.Amount.Value.Length == 0))
                    faults.Add($"step {steps}: the well of {row.Sound} is empty");
            }
        };
        Win(game);
        game.Until(() => game.CanTap("WinContinue"));

        Assert.Empty(faults);
        Assert.Equal(rows.Where(row => row.Place.ActiveSelf).Select(row => row.Sound), opened.Select(open => open.Row.Sound));
        var rowSteps = WinSheet.RowDelay * Driver.StepsPerSecond;
        Assert.All(opened.Zip(opened.Skip(1)), pair => Assert.InRange(pair.Second.Step - pair.First.Step, rowSteps - 1, rowSteps + 1));
    }

    // Watched frame by frame: once the card is half on screen a reward stands on it, whatever the reveal shows before it
    // (the piggy bank, a gift box) and whichever rows are left out (a level won for the fourth time has no key or rubies).
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void TheCardComesInWithItsFirstRewardAndIsNeverSeenBare(int state, bool giftBox)
    {
        using var game = Playing(Saver.Level(1, ByCustomers, state), ByCustomers);
        LevelDataController.Instance.IsGBLevel = giftBox;
        var sheet = Level.winPanel.sheet!;
        RewardRow[] rows = [sheet.key, sheet.ruby, sheet.exp, sheet.maxCombo, sheet.gold];
        var (steps, bare, shownAt) = (0, new List<int>(), -1);
        game.StepWith = (world, length) =>
        {
            world.Step(length);
            steps++;
            if (!sheet.card.IsActive)
                return;
            shownAt = shownAt < 0 ? steps : shownAt;
            var halfIn = sheet.card.WorldRect.Intersect(world.Screen.View).Height >= sheet.card.WorldRect.Height / 2;
            if (halfIn && !rows.Any(row => row.Place.IsActive && row.Card.IsActive && row.Card.Alpha > 0))
                bare.Add(steps);
        };
        Win(game);
        game.Until(() => game.CanTap("WinContinue"));

        Assert.True(shownAt > 0, "The card never came in.");
        Assert.Empty(bare);
        Assert.Equal(giftBox, Level.winPanel.badges.goBlackBox.IsActive);
    }

    [Fact]
    public void ABoughtPiggyBankIsEmptiedWithItsGrant()
    {
        using var game = Playing(Saver.Pref("piggy_value", 110), ByCustomers);
        Win(game);
        game.TapWhenReady("PiggyFull");
        game.Wait(0.4f);
        game.ConfirmPurchase("Buy Piggy Bank 1");
        game.Until("PiggyBreak");
        Assert.Equal((220, 0, 1), (Data.Ruby, Prefs.GetInt("piggy_value"), Prefs.GetInt("piggy_index")));
        game.Until("+120");
        game.Until(() => !game.Sees("PiggyBreak"));
    }
}
