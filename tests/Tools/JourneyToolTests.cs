/*
 * Plays the game as a new player would, over many levels and restarts or through one wait for
 * energy. Time away is passed on the driver's clock, so hours go by without the test waiting for
 * them.
 */
namespace Stovetide.Tests;

public class JourneyToolTests
{
    [Fact]
    public void From_an_empty_folder_the_first_restaurant_is_completed_through_restarts_without_paying()
    {
        var folder = Directory.CreateTempSubdirectory("journey-");
        try
        {
            var journey = new Journey(Pace.Human, playsBetweenRestarts: 5);
            var completions = new List<int>();
            journey.Completing += (restaurant, _) => completions.Add(restaurant);
            var result = journey.Travel(new DriverOptions { Files = new DiskStore(folder.FullName) }, restaurants: 1);

            Assert.Equal([1], completions);
            Assert.Equal(1, result.Completed);
            // With a restart after every five plays, 23 plays allow at most 4.
            Assert.InRange(result.Restarts, 2, result.Plays / 5);
            Assert.True(result.Away.Deliveries > 0 && result.GameTime >= TimeSpan.FromHours(2 * result.Restarts));
        }
        finally
        {
            // The folder is a real one on disk, so it goes even when an assertion fails.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void After_a_lost_level_with_no_energy_left_the_player_gives_up_waits_and_plays_again()
    {
        // The bot tests lose this same level at the slow pace; with no energy either, the player
        // cannot simply retry.
        var pass = new Pass(1, 15, 2);
        using var driver = Driver.WithData(pass.Save.Energy(0));
        driver.LoadLevel(pass.Chapter, pass.Level);
        Assert.False(new Bot(driver, Pace.Slow).Play().Won);

        var player = new Newcomer(driver) { MovesClock = true };
        var lostAt = driver.Clock.LocalNow;
        player.EnterNextLevel(buysUpgrades: false);

        Assert.Equal(1, player.TimesAway.Energy);
        Assert.InRange(driver.Clock.LocalNow - lostAt, TimeSpan.FromHours(2.5), TimeSpan.FromHours(3));
        Assert.True(Scenes.Get<GameController>().isPlaying);
    }
}
