namespace Stovetide.Tests;

/// <summary>What the tests of a level's panels share.</summary>
public abstract class LevelPanelTest
{
    // Levels of the first restaurant, on their first pass.
    protected const int ByCustomers = 8;
    protected const int ByTime = 6;
    protected const int NoBurning = 14;

    /// <summary>Has every item unlocked, and none in stock.</summary>
    protected static Saves Veteran { get; } =
        Saves.Fresh.Level(1, 1, 1).Level(1, 9, 1).Level(1, 11, 1).Level(1, 12, 1).Level(1, 13, 1)
            .Level(2, 2, 1).Level(2, 12, 1).Level(3, 5, 1).Rubies(100).Energy(3).PastHints();

    protected static GameController Level => Scenes.Get<GameController>();
    protected static DataController Data => DataController.Instance;
    protected static UIController Stack => UIController.Instance;

    protected static Driver Playing(Saves save, int level, DriverOptions? options = null)
    {
        var game = Driver.InLevel(save, 1, level, options);
        game.Until(() => Level.isPlaying);
        return game;
    }

    /// <summary>Taps each in turn, leaving time for panels to open and close.</summary>
    protected static void Taps(Driver game, params string[] names)
    {
        foreach (var name in names)
        {
            game.TapWhenReady(name, 200);
            game.Wait(0.6f);
        }
    }

    protected static void DoubleTap(Driver game, string name)
    {
        game.Until(() => game.CanTap(name), 200);
        game.Wait(0.4f);
        var point = game.Aim(Scenes.Find(name)!)!.Value;
        game.TapWorld(point);
        game.TapWorld(point);
    }

    /// <summary>
    /// Taps the places in turn, four times a second, as a busy player who has not yet seen that the level is over, until
    /// <paramref name="shown"/> has held for nearly as long as a pop-up that opens by itself is held; all that while the
    /// panel must be <paramref name="untouched"/>. Then waits for the next tap.
    /// </summary>
    protected static void TapInRhythm(Driver game, Node[] places, Func<bool> shown, Func<bool> untouched)
    {
        const float tapEvery = 0.25f;
        var (shownAt, taps) = (float.NaN, 0);
        while (float.IsNaN(shownAt) || Time.RealNow - shownAt < Modal.UnbiddenOpenSeconds - tapEvery)
        {
            game.TapWorld(places[taps++ % places.Length].WorldRect.Center);
            game.Wait(tapEvery - 2 / 60f);
            if (float.IsNaN(shownAt) && shown())
                shownAt = Time.RealNow;
            Assert.True(untouched(), $"Tap {taps} went through to a button.");
        }
        // The player has seen the buttons, and stops to read them.
        game.Wait(OpeningGuard.QuietSeconds);
    }

    /// <summary>Skips the cooking, as the testers' button does.</summary>
    protected static void Win(Driver game)
    {
        Level.OnClickCompleteLevel();
        game.Until(() => Level.winPanel.Node.IsActive);
    }
}
