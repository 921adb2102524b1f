namespace Stovetide.Game;

/// <summary>The looks of the season's panels.</summary>
public static class SeasonThemes
{
    public const string Sock = "events/tokens/season-sock";
    public const string Rose = "events/tokens/season-rose";

    public static EventTheme Pass { get; } = new("season-pass", Hue.Purple, "season_pass", "season_pass_goal") { Token = Rose };
    public static EventTheme Tree { get; } = new("festive", Hue.Green, "season_tree", "season_tree_goal") { Token = Sock };

    public static EventTheme Valentine { get; } =
        new("valentine", Hue.Pink, "season_valentine", "season_valentine_goal") { Token = Rose };

    /// <summary>The tree panel of the Valentine season, under its own header.</summary>
    public static EventTheme RoseTree { get; } =
        new("valentine", Hue.Pink, "season_rose_tree", "season_rose_tree_goal") { Token = Rose };
}
