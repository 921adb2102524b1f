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
        var continuePlace = sheet.continueBtn.LocalPosition;
        game.WatchVideo("WinVideo");
        Assert.Equal((gold + promised, false), (LevelDataController.Instance.collectedGold, game.Sees("WinVideo")));
        // The spent video button leaves Continue where the pointer last found it.
        Assert.Equal(continuePlace, sheet.continueBtn.LocalPosition);
        Taps(game, "WinContinue");
        game.UntilScene(SceneNames.MainMenu);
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
