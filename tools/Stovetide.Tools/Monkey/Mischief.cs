namespace Stovetide.Tools;

/// <summary>
/// A player who does anything at all: taps mostly what can be tapped, and sometimes anywhere, twice, or Escape; leaves the
/// window, resizes it, moves the calendar either way, meets broken services and restarts the game.
/// </summary>
public sealed class Mischief(Driver driver, Random random, EarningsWatch watch)
{
    // Pixels: from a tiny window to a large one, of any shape, beyond the aspects that the game fits.
    static readonly Vector2 SmallestWindow = new(320, 240);
    static readonly Vector2 LargestWindow = new(2560, 1440);

    readonly (string Name, double Weight, Action Act)[] acts =
    [
        ("tap", 45, () => driver.TapPixel(Tappable(driver, random))),
        ("tap anywhere", 12, () => driver.TapPixel(Anywhere(driver, random))),
        ("double tap", 8, () => driver.DoubleTapPixel(random.Next(2) == 0 ? Anywhere(driver, random) : Tappable(driver, random))),
        ("Escape", 8, driver.Back),
        ("wait", 12, () => driver.Wait((float)(0.5 + random.NextDouble() * 5))),
        ("focus loss", 3, () => driver.LoseFocus((float)(random.NextDouble() * 3))),
        ("minimise", 2, () => driver.Minimise(Span(random, TimeSpan.FromHours(3)))),
        ("resize", 3, () => driver.Resize(Vector2.Lerp(SmallestWindow, LargestWindow, Share(random)))),
        ("clock forward", 2, () => driver.Skip(Span(random, TimeSpan.FromDays(3)))),
        ("clock back", 1, () => driver.Skip(-Span(random, TimeSpan.FromDays(1)))),
        ("service trouble", 1, () => ServiceTrouble.Cause(random)),
        ("restart", 0.5, () => watch.Restart(killed: random.Next(2) == 0, away: Span(random, TimeSpan.FromHours(2)))),
    ];

    /// <summary>How often each kind of act was done.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    // What would end the spell of a full disk: mending the services, or a restart.
    static readonly string[] Mending = ["service trouble", "restart"];

    /// <summary>One act, and a moment for the game to answer it. Held, the act leaves the services and the game as they are.</summary>
    public void Act(bool isHeld = false)
    {
        var open = acts.Where(act => !isHeld || !Mending.Contains(act.Name)).ToList();
        var pick = random.NextDouble() * open.Sum(act => act.Weight);
        var chosen = open.First(act => (pick -= act.Weight) < 0 || act == open[^1]);
        Tally[chosen.Name] = Tally.GetValueOrDefault(chosen.Name) + 1;
        chosen.Act();
        driver.Step(random.Next(Driver.StepsPerSecond / 2));
    }

    // Mostly where something takes taps; anywhere when nothing does.
    static Vector2 Tappable(Driver driver, Random random)
    {
        var aims = driver.Tappable().Select(target => driver.Aim(target)).OfType<Vector2>().ToList();
        return aims.Count == 0 ? Anywhere(driver, random) : driver.World.Screen.ToPixels(aims[random.Next(aims.Count)]);
    }

    static Vector2 Anywhere(Driver driver, Random random) => driver.World.Screen.WindowSize * Share(random);

    static Vector2 Share(Random random) => new(random.NextSingle(), random.NextSingle());

    // Skewed towards short spans: most jumps are minutes, a few are days.
    static TimeSpan Span(Random random, TimeSpan longest) => longest * Math.Pow(random.NextDouble(), 3);
}
