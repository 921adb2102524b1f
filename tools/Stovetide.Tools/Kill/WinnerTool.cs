using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>
/// The process that <see cref="KillTool"/> kills on a win's way home: the game on a real folder, replaying the first
/// restaurant's levels through the testers' short cut to a win, the win panel's Continue and the menu's payout. It says
/// on standard output what it sees (<see cref="WinnerLine"/>), and once the steps that it spent on those ways reach the
/// number that it was given, it says <c>now</c> and goes on, for the killer to strike at once, or it quits there.
/// </summary>
public sealed class WinnerTool : ITool
{
    public const string Name = "winner";

    /// <summary>Levels of the first restaurant that are replayed, each until its third pass.</summary>
    public const int Levels = 14;

    public const int Chapter = 1;

    // Passes that pay rubies; a level passed so often pays none, and is left alone.
    const int PaidPasses = 3;

    // Game seconds in which a step of the way must come, before the run counts as stuck.
    const float Patience = 60;

    public Command Describe()
    {
        var folder = new Argument<string>("folder");
        var target = new Option<int>("--at") { DefaultValueFactory = _ => -1, Description = "The step of the ways home to stop at." };
        var quit = new Option<bool>("--quit") { Description = "Close the game there, as its window would, in place of waiting to be killed." };
        var minutes = new Option<int>("--minutes") { Description = "How far the calendar is on from the first life." };
        var command = new Command(Name) { folder, target, quit, minutes };
        command.Hidden = true;
        command.SetAction(parsed => new Life(parsed.GetValue(folder)!, parsed.GetValue(target), parsed.GetValue(quit), parsed.GetValue(minutes)).Run());
        return command;
    }

    /// <summary>The options of every life on the folder, its calendar moved on by so many minutes.</summary>
    public static DriverOptions Options(string folder, int minutes) => new()
    {
        Files = new DiskStore(folder),
        Clock = DriverOptions.DefaultClock.AddMinutes(minutes),
    };

    sealed class Life(string folder, int target, bool quit, int minutes)
    {
        Driver game = null!;
        int counted;
        bool isCounting;
        bool hasSettled;
        string phase = "";

        public void Run()
        {
            using var folderLock = new DataFolderLock(folder);
            using var driver = Driver.Start(Options(folder, minutes));
            game = driver;
            game.StepWith = Step;
            isCounting = true;
            game.PassLogin(until: () => Scenes.Find<MainMenuController>() is { isRewarding: true });
            // The pop-ups of a run's start would pay gifts of their own, which no win accounts for.
            SceneController.Instance.IsMenuLoaded = true;
            SceneController.Instance.IsDailyGiftLetter = false;
            for (Settle(); target < 0 || counted <= target; Settle())
            {
                if (NextLevel() is not { } level)
                {
                    Say(WinnerLine.Done);
                    break;
                }
                Win(level);
            }
            game.World.Quit();
        }

        // Every step passes here, so that a count reached in the middle of a wait is seen at once.
        void Step(World world, TimeSpan length)
        {
            world.Step(length);
            if (!isCounting)
                return;
            if (Where() is var now && now != phase)
                Say(WinnerLine.Phase, phase = now);
            if (++counted != target)
                return;
            if (quit)
            {
                Say(WinnerLine.Quit);
                world.Quit();
                Environment.Exit(0);
            }
            Say(WinnerLine.Now);
        }

        // Told by what is loaded, so that a phase begins with the very step that brings it: the menu starts to count a win
        // while the loading screen still covers it.
        string Where() =>
            !hasSettled ? "start"
            : Scenes.Find<WinPanelController>() is not null ? "panel"
            : Scenes.Find<GameController>() is not null ? "end"
            : Scenes.Find<MainMenuController>() is not null ? "home"
            : "loading";

        static LevelData? NextLevel()
        {
            var data = DataController.Instance;
            return Enumerable.Range(1, Levels)
                .Where(id => data.GetLevelState(Chapter, id) < PaidPasses)
                .OrderBy(id => data.GetLevelState(Chapter, id)).ThenBy(id => id)
                .Select(id => LevelDataController.Instance.GetLevelData(Chapter, id))
                .FirstOrDefault();
        }

        void Win(LevelData level)
        {
            isCounting = false;
            var stateBefore = DataController.Instance.GetLevelState(level.chapter, level.id);
            var played = game.WinLevel(level, atTheEnd: () => isCounting = true, Patience);
            var levels = LevelDataController.Instance;
            Say(WinnerLine.Decided, level.chapter, level.id, stateBefore, levels.collectedGold,
                played.State < PaidPasses ? played.State + 1 : 0, level.GetRewardExperience());
            game.ContinueHome(Patience);
        }

        // The menu has paid what it had to, and the pop-ups after the payout are answered: a level-up's rubies are claimed.
        void Settle()
        {
            game.Until(() => MainMenuController.Instance is { isRewarding: false, blockLayer.ActiveSelf: false }, Patience);
            for (var start = game.Steps; UIController.Instance.StackLenght > 0; game.Wait(1))
            {
                if (game.Steps - start > Patience * Driver.StepsPerSecond)
                    throw new DriveException($"A panel after the payout does not close.{Environment.NewLine}{game.Tree()}");
                game.Back();
            }
            var data = DataController.Instance;
            var states = Enumerable.Range(1, Levels).Select(id => data.GetLevelState(Chapter, id));
            Say(WinnerLine.Settled, [counted, data.Gold, data.Ruby, data.Experience, data.Level, .. states]);
            hasSettled = true;
        }

        static void Say(string what, params int[] values) => Console.WriteLine(string.Join(' ', [what, .. values.Select(value => $"{value}")]));

        static void Say(string what, string value) => Console.WriteLine($"{what} {value}");
    }
}

/// <summary>The first word of each line that <see cref="WinnerTool"/> writes.</summary>
public static class WinnerLine
{
    /// <summary>
    /// A stretch of the counted ways begins: the start until it has settled, the level's end, the win panel, the loading
    /// screen, and the menu until it has paid.
    /// </summary>
    public const string Phase = "phase";

    /// <summary>A win was decided and kept: chapter, level, state before, then the gold, rubies and experience it pays.</summary>
    public const string Decided = "decided";

    /// <summary>
    /// Nothing is pending: the steps counted so far, gold, rubies, experience, the player's level, then each level's state.
    /// </summary>
    public const string Settled = "settled";

    public const string Now = "now";
    public const string Quit = "quit";

    /// <summary>Every level is passed as often as pays.</summary>
    public const string Done = "done";
}
