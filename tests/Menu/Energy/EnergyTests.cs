/*
 * Follows energy through the menu and a level: spending it on play, refilling it for rubies or a
 * video, getting it back with time, and lifting the limit for a while. Tests set the points in a
 * save, act through the HUD or the pop-up and compare the data with what the HUD shows. Time away
 * is simulated by skipping the clock, restarting with a gap or moving the saved start of the
 * refill period. That period's start decides both the points credited and the countdown.
 */
namespace Stovetide.Tests;

public class EnergyTests
{
    static DataController Data => DataController.Instance;
    /// <summary>
    /// Looked up at each use, because loading the menu again brings a new controller and a kept one
    /// would belong to the old scene.
    /// </summary>
    static EnergyController Hud => Scenes.Get<EnergyController>();
    static Saves Player => Saves.WonThrough(1, 12);

    [Fact]
    public void PlayingWithoutEnergyOffersARefillThatIsChargedOnce()
    {
        using var driver = Driver.AtQuietMenu(Player.Energy(0).Rubies(100));
        driver.TapAndWait("Restaurant1");
        driver.Wait(2);
        // The height of the panel stack before Play, to show later that the refill pop-up has
        // closed and left nothing behind.
        var open = UIController.Instance.StackLenght;
        driver.TapAndWait("PlayLevel");
        // Aimed once, so both taps hit the same spot even if the button goes after the first. One
        // refill costs 40 of the 100 rubies.
        var refill = driver.Aim(Scenes.Find("RefillEnergy")!)!.Value;
        driver.TapWorld(refill);
        driver.TapWorld(refill);
        driver.Wait(0.5f);
        Assert.Equal((5, 60, "5"), (Data.Energy, Data.Ruby, Hud.energyCount.Value));
        Assert.Equal(open, UIController.Instance.StackLenght);

        driver.Tap("PlayLevel");
        driver.UntilScene("Restaurant1_4");
        Assert.Equal(4, Data.Energy);
    }

    [Fact]
    public void ThePlayButtonShowsNoEnergyCostWhileEnergyIsUnlimited()
    {
        using var driver = Driver.AtQuietMenu(Player.Energy(3));
        driver.TapAndWait("Restaurant1");
        driver.Wait(2);
        var cost = Scenes.Find("PlayLevel")!.Find("Cost")!;
        Assert.True(cost.IsActive);

        Data.AddUnlimitedEnergy(15);
        // The cost is not hidden in the same frame; a little over a second gives the button time
        // to notice.
        driver.Wait(1.2f);
        Assert.False(cost.IsActive);
        driver.Tap("PlayLevel");
        driver.UntilScene("Restaurant1_4");
        // The level has started and the 3 points are untouched, where a limited start takes one.
        Assert.Equal(3, Data.Energy);
    }

    [Fact]
    public void AVideoGivesOnePointAndTooFewRubiesGiveNone()
    {
        // 39 is one ruby short of the refill's 40.
        using var driver = Driver.AtQuietMenu(Player.Energy(0).Rubies(39));
        driver.TapAndWait("AddEnergy");
        driver.WatchVideo("EnergyVideo");
        driver.Wait(0.6f);
        Assert.Equal(1, Data.Energy);
        Assert.False(driver.Sees("AddEnergy") || driver.Sees("EnergyPanel"));

        // The HUD's plus is not on show at this moment, so the pop-up is opened by a direct call.
        Hud.OpenBuyEnergyPanel();
        driver.Wait(0.5f);
        driver.TapAndWait("RefillEnergy");
        // The refused refill changes neither points nor rubies and leads to the shop, which covers
        // the pop-up's button.
        Assert.Equal((1, 39), (Data.Energy, Data.Ruby));
        Assert.Equal(UIType.ShopPanel, UIController.Instance.GetCurrentUi());
        Assert.False(driver.CanTap("RefillEnergy"));
    }

    // Under the pop-up the level stands still, so what it pays must not wait for game time.
    [Theory]
    [InlineData("RefillEnergy", 5, 0)]
    [InlineData("EnergyVideo", 1, 40)]
    public void ALevelRefillsWhileTimeStandsStill(string button, int energy, int rubies)
    {
        using var driver = Driver.InLevel(Player.Energy(0).Rubies(40), 1, 5);
        // Game time stops before the pop-up is made, so a payment or closing that waited on it
        // would never come.
        Time.Scale = 0;
        EnergyPanelController.Spawn(Scenes.Get<GameController>().canvasTrans!, null);
        if (button == "EnergyVideo")
            driver.WatchVideo(button);
        else
            driver.TapAndWait(button);
        driver.Wait(0.5f);
        Assert.Equal((energy, rubies), (Data.Energy, Data.Ruby));
        Assert.False(driver.Sees("EnergyPanel"));
    }

    [Fact]
    public void PointsComeBackInTheMenuAndWhileAway()
    {
        using var driver = Driver.AtQuietMenu(Player.Energy(1));
        // Thirty minutes are worth one point, 1 to 2. The 5000 seconds away then hold two whole
        // periods of 1800, which makes 4.
        driver.Skip(TimeSpan.FromMinutes(30));
        driver.Wait(1.1f);
        Assert.Equal("2", Hud.energyCount.Value);

        driver.Restart(away: TimeSpan.FromSeconds(5000));
        driver.PassLogin();
        Assert.Equal(4, Data.Energy);
    }

    // A clock set back, as when a save is carried to a machine whose calendar runs behind, keeps the points saved.
    [Theory]
    [InlineData(5, -60 * 24 * 60)]
    [InlineData(2, -60 * 24 * 60)]
    [InlineData(4, -45)]
    public void AClockSetBackAcrossARestartKeepsThePointsAndAFullPeriod(int energy, int minutesAway)
    {
        using var driver = Driver.AtQuietMenu(Player.Energy(energy));
        driver.Restart(away: TimeSpan.FromMinutes(minutesAway));
        driver.PassLogin();
        driver.Wait(1.1f);

        Assert.Equal((energy, $"{energy}"), (Data.Energy, Hud.energyCount.Value));
        // The period starts again at the present, so its stamp is no longer in the future and the
        // next point is a full period away.
        Assert.InRange(DataController.UtcStamp - Data.EnergyTimeStamp, 0, 5);
        AssertCountdownToTheNextPoint();
    }

    // Seconds since the refill period began, as the menu finds them; negative when the clock has been set back.
    [Theory]
    [InlineData(2, 5000, 4, true)]
    [InlineData(3, 1790, 3, false)]
    [InlineData(5, -7300, 5, true)]
    [InlineData(2, -7300, 2, true)]
    [InlineData(3, -600, 3, true)]
    [InlineData(5, 100, 5, false)]
    public void TheMenuCreditsThePointsEarnedAwayAndCountsDownToTheNext(int energy, int secondsIn, int count, bool newPeriod)
    {
        using var driver = Driver.AtQuietMenu(Player.Energy(energy));
        var first = Hud;
        // In the row of 5000 seconds two periods are credited, 2 to 4, and the stamp moves. At
        // 1790 no period is complete, so it stays. A start in the future is replaced without
        // giving points.
        var periodStart = DataController.UtcStamp - secondsIn;
        Data.GetGameData().energyTimeStamp = periodStart;
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
        // The old scene's HUD can still be found while the menu loads, so the wait is for a
        // different one.
        driver.Until(() => Scenes.Find<EnergyController>() is { } hud && hud != first);
        driver.Wait(0.5f);

        Assert.Equal((count, $"{count}"), (Data.Energy, Hud.energyCount.Value));
        Assert.Equal(newPeriod, Math.Abs(Data.EnergyTimeStamp - periodStart) > 1);
        AssertCountdownToTheNextPoint();

        driver.Wait(11);
        // Eleven seconds carry only the 1790 row past 1800 and so to one more point; the others
        // are full or far from their next.
        Assert.Equal(secondsIn == 1790 ? count + 1 : count, Data.Energy);
    }

    // The pill was drawn up to a second ago, from the period on record.
    static void AssertCountdownToTheNextPoint()
    {
        // A countdown drawn a moment ago may read one second more than is left now, so both texts
        // are accepted. At full energy there is no countdown but a fixed text.
        var left = EnergyController.ENERGY_REPLENISH_TIME - (DataController.UtcStamp - Data.EnergyTimeStamp);
        string[] shown = Data.Energy == EnergyController.MAX_ENERGY ? [Texts.Get("energy_full")]
            : [ToolHelper.GetTextTime((int)left), ToolHelper.GetTextTime((int)left + 1)];
        Assert.Contains(Hud.timeCountDown.Value, shown);
    }

    [Fact]
    public void UnlimitedEnergyHidesTheCountUntilItRunsOut()
    {
        using var driver = Driver.AtQuietMenu(Player.Energy(0));
        // The amount is in minutes: the count is still hidden after two seconds and back once two
        // minutes have been skipped.
        Data.AddUnlimitedEnergy(2);
        Hud.PlayUnlimitedEnergyEffect(null);
        driver.Wait(2);
        Assert.False(driver.Sees("EnergyCount") || driver.Sees("AddEnergy"));

        driver.Skip(TimeSpan.FromMinutes(2));
        driver.Wait(1.1f);
        Assert.True(driver.Sees("EnergyCount") && driver.Sees("AddEnergy"));
    }
}
