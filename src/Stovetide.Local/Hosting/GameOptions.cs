using System.CommandLine;
using System.Globalization;
using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>The command-line options that the window and the headless driver share.</summary>
public sealed class GameOptions
{
    const int SmallestSide = 240;
    const int LargestSide = 8192;
    public static readonly Vector2 DefaultSize = new(1280, 720);

    public Option<string?> DataDir { get; } = new("--data-dir") { Description = "The folder that holds the save, the settings and the log." };
    public Option<bool> Tester { get; } = new("--tester") { Description = "Show the tester tools." };
    public Option<bool> Offline { get; } = new("--offline") { Description = "Play as if there were no network." };
    public Option<int?> Seed { get; } = new("--seed") { Description = "The seed of the game's random numbers." };
    public Option<string?> Scene { get; } = new("--scene") { Description = "With --tester: open this sample scene, on data of its own." };
    public Option<Vector2?> Size { get; } = SizeOption();

    public Option<DateTime?> Clock { get; } = new("--clock")
    {
        Description = "The local date and time at which the game's calendar starts, as in 2027-03-01T09:00.",
        CustomParser = result =>
        {
            if (DateTime.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var moment))
                return moment;
            result.AddError("--clock takes a date and time, as in 2027-03-01T09:00.");
            return null;
        },
    };

    /// <summary>
    /// The default stands in the description: were it the option's own, the help would print it as a vector,
    /// not in the form that the option takes.
    /// </summary>
    public static Option<Vector2?> SizeOption() => new("--size")
    {
        Description = $"The window's size in pixels. [default: {DefaultSize.X}x{DefaultSize.Y}]",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
            if (sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide))
                return new Vector2(sides[0], sides[1]);
            result.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, as in 1280x720.");
            return null;
        },
    };

    public static Vector2 SizeIn(ParseResult parsed, Option<Vector2?> size) => parsed.GetValue(size) ?? DefaultSize;

    public void AddTo(Command command)
    {
        foreach (var option in (Option[])[DataDir, Size, Tester, Offline, Clock, Seed, Scene])
            command.Options.Add(option);
        command.Validators.Add(result =>
        {
            if (result.GetValue(Scene) is not { } scene)
                return;
            if (!result.GetValue(Tester))
                result.AddError("--scene needs --tester.");
            // A scene of the game itself needs what the splash screen sets up, and starts only on the game's own way in. Any
            // other name is tried as it stands, and a missing scene stops the start with a crash report, as CI provokes one.
            if (StovetideGame.OwnScenes.Contains(scene))
                result.AddError($"--scene opens a sample scene, not one of the game's own: {string.Join(", ", SampleScenes.Names)}.");
        });
    }

    /// <summary>The sample scenes wipe preferences, so they are kept to a folder within the player's.</summary>
    public string FolderWithin(string dataFolder, ParseResult parsed) =>
        parsed.GetValue(Scene) is null ? dataFolder : Path.Combine(dataFolder, "samples");

    public LaunchOptions Launch(ParseResult parsed) =>
        new() { Tester = parsed.GetValue(Tester), Offline = parsed.GetValue(Offline), Scene = parsed.GetValue(Scene) };
}
