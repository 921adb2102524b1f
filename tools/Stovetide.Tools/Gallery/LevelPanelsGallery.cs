/*
 * Pictures the panels that open over a level, from boosters and pause to the results. InCafe and
 * InEvent start a level from a save, and Staged lets it run for 8 seconds, performs the screen's
 * action and gives the panel 0.8 seconds to settle. An action either taps nodes by name or reaches
 * into the running GameController to force a state that play would take long to bring. Such state
 * has to be written before the panel that shows it opens, which is why EarnEventPoints wraps the
 * driver handed to Taps, Win or Decline.
 */
namespace Stovetide.Tools;

/// <summary>Everything that opens over a level: boosters, offers, pause, and the results.</summary>
public sealed class LevelPanelsGallery : IGallerySection
{
    static readonly Saves Player = Saves.WonThrough(1, 13).Level(2, 2, 1).Level(2, 12, 1).Rubies(86)
        .Item(ItemIds.Anti_OverCook, 3).Item(ItemIds.Double_Coin, 2).Item(ItemIds.Pudding, 2)
        .Pref("piggy_max_value", 120);

    /// <summary>
    /// Looked up at each use, since each screen has a scene of its own; it can be read only once a
    /// level is open, so inside an action.
    /// </summary>
    static GameController Game => Scenes.Get<GameController>();

    public IEnumerable<GalleryScreen> Screens() =>
    [
        InCafe("items-boosters", game => Taps(game, "BoosterButton", "Booster110000")),
        InCafe("items-hud", game =>
        {
            Taps(game, "BoosterButton", "Booster110000", "Booster100000", "common_continue");
            // With the pause in Taps, the pudding is tapped at least 9.6 seconds after the level
            // goes on.
            game.Wait(9);
            Taps(game, "Pudding");
            game.Wait(0.4f);
        }),
        InCafe("items-buy", game => Taps(game, "BoosterButton", "Booster120000")),
        InCafe("items-rubies", _ => GamePlayBuyRuby.Spawn(Overlay)),
        InCafe("items-backpack", _ => BoostpackView.Build().AddTo(Overlay)),
        InCafe("items-backpack-empty", _ => BoostpackView.Build().AddTo(Overlay), Saves.WonThrough(1, 13)),
        InCafe("items-backpack-early", _ => BoostpackView.Build().AddTo(Overlay), Saves.WonThrough(1, 6)),
        InCafe("items-rescue-time", game => game.Until("RescuePanel", 120), level: 15),
        InCafe("items-rescue-customers", _ => Game.itemPanel.Init(ItemIds.Add_Customers),
            Player.Edit(data => data.ClaimFree(ItemIds.Add_Customers))),
        InCafe("items-rescue-chance", _ =>
        {
            // Set before Init, so that the panel opens with the video already counted as watched.
            Game.itemPanel.hasWatchAds = true;
            Game.itemPanel.Init(ItemIds.Second_Chance);
        }),

        InCafe("pause-menu", game => Taps(game, "PauseButton")),
        InCafe("pause-energy", game => Taps(game, "PauseButton", "Exit")),
        InCafe("pause-points", game => Taps(EarnEventPoints(game), "PauseButton", "Exit")),
        InCafe("pause-master-chef", game => Taps(EarnEventPoints(game), "PauseButton", "Exit", "Quit", "Quit")),
        InEvent("pause-barbecue", Chapters.FirstMiniEvent, 5, game => Taps(EarnEventPoints(game), "PauseButton", "Exit")),
        InEvent("pause-season", Chapters.Seasonal, 8, game => Decline(EarnEventPoints(game))),

        InCafe("result-win-entrance", game => Win(game, 0.2f)),
        InCafe("result-win", game => Win(game, 6)),
        InCafe("result-win-events", game => Win(EarnEventPoints(game), 8), Player.Pref("piggy_value", 110)),
        InCafe("result-piggy-break", game =>
        {
            // Six seconds let the win panel play out before the piggy bank is opened from it.
            Win(game, 6);
            Game.winPanel.OnBuyPiggyBankInGame();
            game.Wait(1);
        }),
        InCafe("result-lose", game =>
        {
            Taps(Decline(game), "Quit");
            game.Until("Replay");
        }, level: 13),
        InEvent("result-event-barbecue", Chapters.FirstMiniEvent, 7, game =>
        {
            // The mini event is opened before the level is won, so that it is there when the
            // result comes up.
            game.OpenMiniEvent();
            Win(EarnEventPoints(game), 1);
        }),
        InEvent("result-event-season", Chapters.Seasonal, 13, game =>
        {
            Win(EarnEventPoints(game), 4);
            Taps(game, "EventGift");
        }),
        InEvent("result-event-lose", Chapters.Seasonal, 8, game => Taps(Decline(game), "Quit")),
    ];

    /// <summary>
    /// Panels built by hand are added here. Like Game, it is found afresh in the current scene and
    /// is there only once the level's scene has loaded.
    /// </summary>
    static Node Overlay => Scenes.Find(SceneFrame.CanvasOverlayName)!;

    /// <summary>
    /// Without a save of its own a screen uses Player, and without a level it plays level 14.
    /// </summary>
    static GalleryScreen InCafe(string name, Action<Driver> act, Saves? save = null, int level = 14) =>
        new(name, options => Staged(Driver.InLevel(save ?? Player, 1, level, options), act));

    static GalleryScreen InEvent(string name, int chapter, int level, Action<Driver> act) =>
        new(name, options => Staged(EventStage.Start(Player, chapter, level, options), act));

    static Driver Staged(Driver game, Action<Driver> act)
    {
        game.Wait(8);
        act(game);
        game.Wait(0.8f);
        return game;
    }

    static void Taps(Driver game, params string[] names)
    {
        foreach (var name in names)
        {
            // The pause lets what the last tap opened come in, and TapWhenReady then waits for the
            // node itself. The order of names is the path through the panels, so "Quit" twice
            // presses two buttons in turn, and four names take at least 2.4 seconds.
            game.Wait(0.6f);
            game.TapWhenReady(name);
        }
    }

    static Driver Decline(Driver game)
    {
        // No guest is served, so the level runs towards its loss until the rescue panel offers
        // help. Closing it turns the offer down, and callers go on from the panel that follows.
        game.Until("RescuePanel", 300);
        Taps(game, "Close");
        return game;
    }

    /// <summary>
    /// Joins several events at once and gives them fixed points, whichever chapter is open, so that
    /// the pause and result panels have something to show. It returns the driver so that it can be
    /// wrapped in the next call.
    /// </summary>
    static Driver EarnEventPoints(Driver game)
    {
        (Game.IsInLBEvent, Game.IsInWCEvent, Game.IsInLBSSEvent) = (true, true, true);
        (Game.scoreType, Game.comboCount, Game.WCPoint) = ("G001", 7, 12);
        (LevelDataController.Instance.IsMCLevel, LevelDataController.Instance.IsGBLevel) = (true, true);
        DataController.Instance.EventSystemData.MCPoint = 3;
        return game;
    }

    static void Win(Driver game, float seconds)
    {
        (Game.comboGold, Game.COUNT_MAX_COMBO) = (40, 2);
        // The combo figures above are written first, because completing the level is what brings
        // up the result. The seconds count from when the win panel becomes active, and Staged adds
        // 0.8: the entrance, at 0.2, is pictured 1 second in.
        Game.OnClickCompleteLevel();
        game.Until(() => Game.winPanel.Node.IsActive);
        game.Wait(seconds);
    }
}
