/*
 * Gives the daily-feature tests a common save, short names for the controllers and two steps:
 * pressing buttons with time for panels to move, and restarting the game after time away.
 */
namespace Stovetide.Tests;

public abstract class DailiesTest
{
    protected static Saves Regular => Saves.WonThrough(1, 14).Gold(1000).Rubies(20);
    protected static DataController Data => DataController.Instance;
    protected static AdsController Ads => AdsController.Instance;

    /// <summary>Taps each in turn, and lets its panel open or close.</summary>
    protected static void Press(Driver game, params string[] names)
    {
        foreach (var name in names)
        {
            game.TapWhenReady(name);
            game.Wait(0.6f);
        }
    }

    /// <summary>
    /// Login is passed only until the menu is rewarding; the two flags are then set by hand, before
    /// the wait for the menu to settle.
    /// </summary>
    protected static void ComeBack(Driver game, TimeSpan away = default, bool killed = false)
    {
        game.Restart(killed, away);
        game.PassLogin(until: () => Scenes.Find<MainMenuController>() is { isRewarding: true });
        SceneController.Instance.IsMenuLoaded = true;
        SceneController.Instance.IsDailyGiftLetter = false;
        game.UntilMenuSettles();
    }
}
