/*
 * Buys, waits for and claims upgrades in the first restaurant's detail panel, with item 110 for
 * the machines and 1100 for the ingredients. OpenOn starts a driver on a save and selects the
 * item; the tests then press buttons by name and compare gold, rubies, experience and level.
 * Buying takes the price and starts a delivery, and the level rises only when that delivery is
 * claimed or finished early. Clock skips replace the waiting, and restarts show what had reached
 * the save.
 */
namespace Stovetide.Tests;

public sealed class UpgradeTests
{
    const int Gold = 2000;

    /// <summary>
    /// Both items start at level 2, so a claim takes them to 3, and the gold and rubies are round
    /// sums from which each test subtracts.
    /// </summary>
    static readonly Saves Rich = Saves.WonThrough(1, 6).Gold(Gold).Rubies(5).Upgrade(110, 2).Upgrade(1100, 2);

    static DataController Data => DataController.Instance;

    public enum Way { Waiting, Rubies, Video }

    [Theory]
    [InlineData(110, Way.Waiting)]
    [InlineData(110, Way.Rubies)]
    [InlineData(110, Way.Video)]
    [InlineData(1100, Way.Waiting)]
    [InlineData(1100, Way.Rubies)]
    [InlineData(1100, Way.Video)]
    public void An_upgrade_is_paid_and_claimed_once_and_outlives_a_restart(int id, Way way)
    {
        using var driver = OpenOn(id, Rich);
        // Read before buying, since the item stands at another level after the claim and these
        // values may then be those of the next upgrade.
        var (price, experience) = (ItemOf(id).Price, ItemOf(id).RewardExp);
        // The second tap of a double tap must do nothing: the price is taken once, and the level
        // stays 2 while the delivery runs.
        driver.DoubleTap("BuyUpgrade");
        Assert.Equal((Gold - price, 5, 2), (Data.Gold, Data.Ruby, ItemOf(id).Level));
        Assert.False(driver.Sees("ClaimUpgrade"));

        if (way == Way.Rubies)
        {
            driver.Wait(2);
            driver.DoubleTap("FinishUpgrade");
        }
        else
        {
            if (way == Way.Video)
                SpeedUp(driver, ItemOf(id));
            // SecondsLeft is read after the video, so the skip covers just what the video left
            // over.
            driver.Skip(TimeSpan.FromSeconds(ItemOf(id).SecondsLeft));
            driver.DoubleTap("ClaimUpgrade");
        }

        // The game is killed straight after the claim, so the level, gold and experience found
        // next must have been saved by then.
        driver.Restart(killed: true);
        driver.PassLogin();
        Assert.Equal((3, false), (ItemOf(id).Level, ItemOf(id).IsUpgrading));
        Assert.Equal((Gold - price, way == Way.Rubies ? 4 : 5, experience), (Data.Gold, Data.Ruby, Data.Experience));
    }

    // The experience of a claim that raises the player's level pays the level's rubies in the claim's own save, as a win's
    // does; the panel then shows them, and the back key, which claims as its Claim does, only flies them and leaves the
    // restaurant's panel open beneath.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_that_raises_the_player_level_pays_its_rubies_once_and_shows_the_level_up(bool killed)
    {
        // One point short of the next player level, so the experience of this single claim is
        // enough to reach it.
        using var driver = OpenOn(110, Rich.Edit(data => data.xp = GameData.BASE_LEVEL_TIER1 - 1));
        var paid = 5 + MainMenuController.LevelUpRewards;
        driver.DoubleTap("BuyUpgrade");
        driver.Skip(TimeSpan.FromSeconds(ItemOf(110).SecondsLeft));
        driver.DoubleTap("ClaimUpgrade");
        // The file is read right after the claim, before the level-up panel is awaited: 5 rubies
        // plus the reward are already in it.
        Assert.Equal((2, paid, 3), (Data.Level, SaveFile.Read()!.ruby, SaveFile.Read()!.machineStates.First(m => m.id == 110).level));
        if (killed)
        {
            driver.Restart(killed: true);
            driver.PassLogin();
            Assert.Equal((2, paid, 3), (Data.Level, Data.Ruby, ItemOf(110).Level));
            return;
        }

        driver.Until(() => Scenes.Find<LevelUpPanelController>() is not null);
        var hud = MainMenuController.Instance.hud;
        // The data holds the reward by now, but the HUD still shows the old 5 rubies until the
        // panel's flight brings them in.
        Assert.Equal(("5", "2"), (hud.Rubies.Value, hud.Level.Value));
        driver.Back();
        Assert.False(driver.CanTap("ClaimLevelUp"));
        driver.Wait(3);
        // Had the back key paid again, the sum would exceed the reward booked with the claim.
        Assert.Equal((paid, $"{paid}", UIType.SelectLevelPanel), (Data.Ruby, hud.Rubies.Value, UIController.Instance.GetCurrentUi()));
    }

    [Fact]
    public void A_delivery_arrives_while_the_game_is_closed_and_the_kitchen_shows_it()
    {
        using var driver = OpenOn(110, Rich.Upgrade(110, 1));
        driver.TapWhenReady("BuyUpgrade");
        driver.World.Quit();
        // The second driver takes over the first one's options with a clock one minute on, long
        // enough for this delivery to arrive.
        using var later = Driver.Start(driver.Options with { Clock = driver.Clock.LocalNow.AddMinutes(1) });
        // Login is left while the menu is still rewarding, so the two flags below are set before
        // it settles.
        later.PassLogin(until: () => Scenes.Find<MainMenuController>() is { isRewarding: true });
        (SceneController.Instance.IsMenuLoaded, SceneController.Instance.IsDailyGiftLetter) = (true, false);
        later.UntilMenuSettles();
        Assert.True(later.Sees("CanClaim"));

        later.OpenRestaurant(1);
        later.Tap("MachinesTab");
        later.DoubleTap("ClaimUpgrade");
        Assert.Equal((2, false), (ItemOf(110).Level, ItemOf(110).IsUpgrading));
        later.StartLevel(1, 4);
        // At level 2 the kitchen has two toasters open, so the claimed level is checked in the
        // level itself and not just in the panel.
        Assert.Equal(2, Scenes.FindAll<BreadMachine>().Count(toaster => ((IStation)toaster).IsOpen));
    }

    // The button and the card read the level alike: the stars owned, and the one on its way pale on every other refresh.
    [Theory]
    [InlineData(110)]
    [InlineData(1100)]
    public void A_delivery_shows_the_same_stars_on_the_button_and_the_card_until_it_is_claimed(int id)
    {
        using var driver = OpenOn(id, Rich);
        driver.DoubleTap("BuyUpgrade");
        var tab = Scenes.Get<UpgradeController>();
        var button = tab.buttons.Single(each => each.Item.Id == id);
        var seen = new HashSet<string>();
        for (var refresh = 0; refresh < 4; refresh++)
        {
            driver.Wait(1);
            Assert.Equal(Stars(button.Tile.Levels), Stars(tab.detail.card.starts));
            seen.Add(Stars(tab.detail.card.starts));
        }
        // Four refreshes one second apart catch the third star both pale and hidden. In ordinal
        // order "+" comes before "-".
        Assert.Equal(["**+", "**-"], seen.Order(StringComparer.Ordinal));

        driver.Skip(TimeSpan.FromSeconds(ItemOf(id).SecondsLeft));
        driver.DoubleTap("ClaimUpgrade");
        driver.Wait(1);
        Assert.Equal(("***", "***"), (Stars(button.Tile.Levels), Stars(tab.detail.card.starts)));
    }

    [Fact]
    public void Too_few_rubies_finish_nothing_and_say_how_many_are_missing()
    {
        using var driver = OpenOn(110, Rich.Rubies(0));
        driver.TapWhenReady("BuyUpgrade");
        driver.TapWhenReady("FinishUpgrade");
        // Finishing costs 1 ruby here and none is owned, so 1 is missing, and neither rubies nor
        // level change.
        Assert.Equal(("1", 0, 2), (Scenes.Get<NeedRubyPanel>().rubyAmount.Value, Data.Ruby, ItemOf(110).Level));
        driver.DoubleTap("GetRubies");
        Assert.Equal((UIType.ShopPanel, 2), (UIController.Instance.GetCurrentUi(), UIController.Instance.StackLenght));
    }

    [Fact]
    public void Rubies_make_up_for_missing_gold()
    {
        using var driver = OpenOn(110, Rich);
        // 40 gold short: the button takes all the gold there is and 2 of the 5 rubies for the
        // rest, and the delivery starts at once.
        Data.Gold = ItemOf(110).Price - 40;
        driver.TapWhenReady("BuyUpgrade");
        driver.DoubleTap("UpgradeWithRubies");
        Assert.Equal((0, 3, true), (Data.Gold, Data.Ruby, ItemOf(110).IsUpgrading));
        Assert.True(driver.Sees("FinishUpgrade"));
    }

    [Fact]
    public void The_first_long_delivery_is_finished_for_nothing()
    {
        using var driver = OpenOn(110, Rich);
        // Without this pref the free finish takes the place of the paid button. Using it leaves
        // the 5 rubies alone and sets the pref to 1.
        Prefs.Delete("is_clicked_finish");
        driver.TapWhenReady("BuyUpgrade");
        Assert.False(driver.Sees("FinishUpgrade"));
        driver.Wait(1.5f);
        driver.TapWorld(Scenes.Find("FreeFinish")!.Position.XY);
        Assert.Equal((3, 5, 1), (ItemOf(110).Level, Data.Ruby, Prefs.GetInt("is_clicked_finish")));
    }

    [Fact]
    public void A_locked_item_explains_itself_and_is_not_selected()
    {
        using var driver = OpenOn(1100, Rich);
        driver.Tap("Item 65");
        driver.Until("Continue playing to unlock this ingredient", timeout: 1);
        // The tap on the locked item brings up its message only; the panel keeps the item that
        // OpenOn selected.
        Assert.Equal(1100, Scenes.Get<UpgradeController>().Item.Id);
    }

    /// <summary>
    /// The first three rows fit the whole two-minute spans plus one: 119 seconds give 0 + 1, 120
    /// give 1 + 1 and 3540 give 29 + 1.
    /// </summary>
    [Theory]
    [InlineData(119, 1)]
    [InlineData(120, 2)]
    [InlineData(3540, 30)]
    [InlineData(3900, 3)]
    public void Finishing_costs_a_ruby_for_every_two_minutes(int seconds, int rubies) =>
        Assert.Equal(rubies, UpgradeController.FinishPrice(seconds));

    // A star owned is "*", one on its way "+", and "-" where none shows.
    static string Stars(Node[] stars) =>
        string.Concat(stars.Select(star => !star.ActiveSelf ? '-' : star.Alpha < 1 ? '+' : '*'));

    /// <summary>
    /// Looks the item up anew at each call, so it can be used again after a restart. It needs a
    /// running driver, as the items come from the game's data.
    /// </summary>
    static Upgrade ItemOf(int id) => Upgrade.AllOf(1).First(item => item.Id == id);

    /// <summary>
    /// The caller owns the driver and must dispose of it. The tab has to be opened before the
    /// item's button can be tapped.
    /// </summary>
    static Driver OpenOn(int id, Saves save)
    {
        var driver = DetailStage.Open(save);
        driver.Tap(ItemOf(id) is MachineUpgrade ? "MachinesTab" : "IngredientsTab");
        driver.TapWhenReady($"Item {id}");
        return driver;
    }

    /// <summary>
    /// A delivery can be sped up once: the video leaves between a third and a half of its full
    /// time, and then the button is gone.
    /// </summary>
    static void SpeedUp(Driver driver, Upgrade item)
    {
        driver.WatchVideo("SpeedUp");
        Assert.InRange(item.SecondsLeft, item.DeliverySeconds / 3, item.DeliverySeconds / 2);
        Assert.False(driver.Sees("SpeedUp"));
    }
}
