namespace Stovetide.Tests;

// A win is saved as soon as it is decided: a game closed at any moment on its panel pays it on the next start, and only once.
public sealed class KeptWinTests : LevelPanelTest
{
    public enum Leaving { KilledOnPanel, KilledAfterVideo, Continued }

    [Theory]
    [InlineData(Leaving.KilledOnPanel)]
    [InlineData(Leaving.KilledAfterVideo)]
    [InlineData(Leaving.Continued)]
    public void A_win_seen_on_its_panel_is_paid_once_however_the_game_is_left(Leaving leaving)
    {
        using var game = Playing(Veteran, ByCustomers);
        var (gold, rubies, xp, energy) = (Data.Gold, Data.Ruby, Data.Experience, Data.Energy);
        Win(game);
        game.Until(() => game.CanTap("WinVideo"));
        if (leaving == Leaving.KilledAfterVideo)
        {
            var before = LevelDataController.Instance.collectedGold;
            game.WatchVideo("WinVideo");
            Assert.True(LevelDataController.Instance.collectedGold > before);
        }
        var earned = LevelDataController.Instance.collectedGold;
        Assert.True(earned > 0);

        if (leaving == Leaving.Continued)
        {
            game.Tap("WinContinue");
            game.UntilScene(SceneNames.MainMenu);
        }
        else
        {
            game.Restart(killed: true);
            game.PassLogin();
        }
        game.UntilMenuSettles();
        // The first pass raises the state to 1 and pays one ruby; the win gives back the point of energy it cost.
        Assert.Equal((gold + earned, rubies + 1, energy + 1, 1), (Data.Gold, Data.Ruby, Data.Energy, Data.GetLevelState(1, ByCustomers)));
        Assert.True(Data.Experience > xp);
        Assert.False(Prefs.HasKey("kept_win"));
        // The menu goes on in the restaurant the win was in: an offer closed after it opens that restaurant's card.
        Assert.Equal(1, Data.currentChapter);

        var standing = (Data.Gold, Data.Ruby, Data.Experience, Data.Energy);
        game.Restart(killed: true);
        game.PassLogin();
        game.UntilMenuSettles();
        Assert.Equal(standing, (Data.Gold, Data.Ruby, Data.Experience, Data.Energy));
        Assert.Equal(1, Data.GetLevelState(1, ByCustomers));
    }

    // Killed while the menu's flights show the win: the win came back from a game closed on its panel, or straight from it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_killed_while_the_menu_pays_a_win_has_it_paid_once(bool closedOnPanel)
    {
        using var game = Playing(Veteran, ByCustomers);
        var (gold, rubies, xp) = (Data.Gold, Data.Ruby, Data.Experience);
        Win(game);
        game.Until(() => game.CanTap("WinContinue"));
        var earned = LevelDataController.Instance.collectedGold;
        if (closedOnPanel)
        {
            game.Restart(killed: true);
            game.PassLogin(until: () => Scenes.Find<MainMenuController>() is not null);
        }
        else
        {
            game.Tap("WinContinue");
        }
        game.Until(() => Scenes.Find<RewardProp>() is not null);
        game.Restart(killed: true);
        game.PassLogin();
        game.UntilMenuSettles();
        Assert.Equal((gold + earned, rubies + 1, 1), (Data.Gold, Data.Ruby, Data.GetLevelState(1, ByCustomers)));
        Assert.True(Data.Experience > xp);
        Assert.False(Prefs.HasKey("kept_win"));
    }

    public enum AtLevelUp { Claimed, KilledOnItsPanel, KilledInTheFlights }

    // A win whose experience reaches a new player level: that level's rubies are in the save with the rest of the win, so a
    // game killed before the level-up panel's Claim keeps them, and a Claim does not pay them again.
    [Theory]
    [InlineData(AtLevelUp.Claimed)]
    [InlineData(AtLevelUp.KilledOnItsPanel)]
    [InlineData(AtLevelUp.KilledInTheFlights)]
    public void A_new_player_level_pays_its_rubies_once_however_the_game_is_left(AtLevelUp leaving)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // One point of experience short of the second player level.
            var almostThere = Veteran.Edit(data => data.xp = GameData.BASE_LEVEL_TIER1 - 1);
            using var game = Playing(almostThere, ByCustomers, new DriverOptions { Files = new DiskStore(folder.FullName) });
            var (rubies, level) = (Data.Ruby, Data.Level);
            Win(game);
            game.TapWhenReady("WinContinue");
            if (leaving == AtLevelUp.KilledInTheFlights)
                game.Until(() => Scenes.Find<RewardProp>() is not null);
            else
                game.Until(() => game.CanTap("ClaimLevelUp"), 60);
            if (leaving == AtLevelUp.Claimed)
            {
                game.Tap("ClaimLevelUp");
                game.Until(() => Scenes.Find("LevelUp") is null);
            }
            game.Restart(killed: true);
            game.PassLogin();
            game.UntilMenuSettles();
            // The first pass pays one ruby, the new player level its own.
            var paid = rubies + 1 + MainMenuController.LevelUpRewards;
            Assert.Equal((level + 1, paid, paid), (Data.Level, Data.Ruby, SaveFile.Read()!.ruby));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // A copy left behind by a menu that had raised the level's state, as a game closed between the two saves leaves it.
    [Fact]
    public void A_copy_of_a_win_already_counted_pays_nothing()
    {
        using var game = Playing(Veteran, ByCustomers);
        Win(game);
        game.Until(() => game.CanTap("WinContinue"));
        var kept = Prefs.GetString("kept_win");
        game.Tap("WinContinue");
        game.UntilScene(SceneNames.MainMenu);
        game.UntilMenuSettles();
        var standing = (Data.Gold, Data.Ruby, Data.Experience, Data.GetLevelState(1, ByCustomers));

        Prefs.SetString("kept_win", kept);
        Prefs.Save();
        game.Restart(killed: true);
        game.PassLogin();
        game.UntilMenuSettles();
        Assert.Equal(standing, (Data.Gold, Data.Ruby, Data.Experience, Data.GetLevelState(1, ByCustomers)));
        Assert.False(Prefs.HasKey("kept_win"));
    }

    // A copy is read back from outside the save, and may have been damaged or written by hand.
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-500, -7)]
    public void A_kept_copy_pays_no_more_than_its_level_could(int gold, int cuisinePoints)
    {
        using var game = Playing(Veteran, ByCustomers);
        var before = Data.Gold;
        Win(game);
        game.Until(() => game.CanTap("WinContinue"));
        var kept = FieldJson.Read<KeptWinData>(Prefs.GetString("kept_win"));
        (kept.gold, kept.WCPoint) = (gold, cuisinePoints);
        Prefs.SetString("kept_win", FieldJson.Write(kept));
        Prefs.Save();
        var most = LevelPay.MostGold(LevelDataController.Instance.GetLevelData(1, ByCustomers));
        game.Restart(killed: true);
        game.PassLogin();
        game.UntilMenuSettles();
        Assert.Equal((before + Math.Clamp(gold, 0, most), 1), (Data.Gold, Data.GetLevelState(1, ByCustomers)));
        Assert.InRange(Data.EventSystemData.WCPoint, 0, 500);
        Assert.InRange(most, 100, 100_000);
    }

    // A new player's start goes straight into the first level while it is not won; a first win kept in the save leads home.
    [Fact]
    public void A_first_win_closed_on_its_panel_leads_home_and_is_paid()
    {
        using var game = Playing(Saves.Fresh, 1);
        var gold = Data.Gold;
        Win(game);
        var earned = LevelDataController.Instance.collectedGold;
        game.Restart(killed: true);
        game.PassLogin();
        game.UntilScene(SceneNames.MainMenu);
        game.Until(() => !MainMenuController.Instance.isRewarding, 30);
        Assert.Equal((gold + earned, 1), (Data.Gold, Data.GetLevelState(1, 1)));
    }
}
