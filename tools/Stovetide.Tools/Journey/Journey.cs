namespace Stovetide.Tools;

/// <summary>How far one save got, and what it took.</summary>
/// <param name="PlaySeconds">Game seconds spent in levels, from their first order to their end.</param>
/// <param name="Away">How often the player put the game away for energy, and for deliveries.</param>
/// <param name="GameTime">How far the calendar moved, restarts and waits included.</param>
/// <param name="Hardest">The level that was played most often, and how often.</param>
public sealed record JourneyResult(
    int Completed, int Plays, int Wins, int Taps, float PlaySeconds, int Restarts, (int Energy, int Deliveries) Away,
    TimeSpan GameTime, (string Level, int Plays) Hardest);

/// <summary>
/// One save played from an empty data folder, restaurant after restaurant, as a player who never pays: by taps through the
/// real menus, pop-ups and tutorials, letting the calendar run on for energy and deliveries, and now and then closing the
/// game and coming back to it later.
/// </summary>
public sealed class Journey(Pace pace, int playsBetweenRestarts)
{
    /// <summary>The main restaurants, which a journey goes through in turn.</summary>
    public const int Restaurants = 16;

    /// <summary>A player who closes the game comes back after this long.</summary>
    static readonly TimeSpan Away = TimeSpan.FromHours(2);

    readonly Dictionary<string, int> playsOfLevel = [];
    int plays, wins, taps, restarts;
    float playSeconds;

    /// <summary>A restaurant has just been completed; it and the figures so far.</summary>
    public event Action<int, JourneyResult>? Completing;

    (string, int) Hardest =>
        playsOfLevel.MaxBy(level => level.Value) is { Key: { } level, Value: var times } ? (level, times) : ("none", 0);

    /// <summary>Main restaurants whose last key box has been opened.</summary>
    static int CompletedNow => Math.Clamp(DataController.Instance.KeyBoxChapter - 1, 0, Restaurants);

    /// <summary>Plays until so many restaurants are completed. A step that cannot be taken throws.</summary>
    public JourneyResult Travel(DriverOptions options, int restaurants)
    {
        using var driver = Driver.Start(options);
        var started = driver.Clock.GetUtcNow();
        var player = new Newcomer(driver) { MovesClock = true };
        JourneyResult Now() => new(CompletedNow, plays, wins, taps, playSeconds, restarts, player.TimesAway,
            driver.Clock.GetUtcNow() - started, Hardest);

        driver.PassLogin();
        while (CompletedNow < restaurants)
        {
            var before = CompletedNow;
            player.EnterNextLevel();
            Play(driver);
            if (options.Files.Exists(LocalStore.FileName))
                throw new DriveException($"Something was bought in the store by play {plays}.");
            if (plays % playsBetweenRestarts == 0)
            {
                driver.Restart(away: Away);
                driver.PassLogin();
                restarts++;
            }
            for (var done = before + 1; done <= CompletedNow; done++)
                Completing?.Invoke(done, Now());
        }
        return Now();
    }

    void Play(Driver driver)
    {
        var level = Scenes.Get<GameController>().levelData;
        var name = $"{level.chapter}-{level.id}";
        playsOfLevel[name] = playsOfLevel.GetValueOrDefault(name) + 1;
        var result = new Bot(driver, pace).Play();
        plays++;
        wins += result.Won ? 1 : 0;
        taps += result.Taps;
        playSeconds += result.Seconds;
    }
}
