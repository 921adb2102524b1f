namespace Stovetide.Game;

/// <summary>
/// How a season dresses its pass: the tree panel's header, the tree's seven stages, what is hung on it, the words
/// that explain it and its greetings, and the header (<paramref name="Shelf"/>) of the season's packs.
/// </summary>
public sealed record SeasonLook(EventTheme Tree, EventTheme Shelf, string Stages, string Token, string BigToken, string[] Greetings)
{
    const int FullStage = 7;

    public static SeasonLook Christmas { get; } = new(
        SeasonThemes.Tree, SeasonThemes.Tree, "stage", SeasonThemes.Sock, "events/props/big-sock",
        ["xmas_greeting_1", "xmas_greeting_2", "xmas_greeting_3", "xmas_greeting_4"]);

    public static SeasonLook Valentine { get; } = new(
        SeasonThemes.RoseTree, SeasonThemes.Valentine, "rose", SeasonThemes.Rose, "events/props/big-rose",
        ["valentine_greeting_1", "valentine_greeting_2", "valentine_greeting_3", "valentine_greeting_4"])
    {
        TreeKey = "season_tut_rose_tree",
        DecorKey = "season_tut_decor_rose",
        TokenKey = "season_tut_rose",
        TipKey = "season_rose_tip",
    };

    /// <summary>The look of the season whose window the clock of the season runs in.</summary>
    public static SeasonLook Running => Of(SSEventDataController.StartTime, SSEventDataController.EndTime);

    /// <summary>The tutorial's page on the tree.</summary>
    public string TreeKey { get; init; } = "season_tut_tree";

    /// <summary>The tutorial's page on the decoration button.</summary>
    public string DecorKey { get; init; } = "season_tut_decor";

    /// <summary>The tutorial's page on the counter of what is left to hang.</summary>
    public string TokenKey { get; init; } = "season_tut_sock";

    /// <summary>Said by the counter when it is tapped.</summary>
    public string TipKey { get; init; } = "xmas_sock_tip";

    /// <summary>The header of the season's packs: the season's own, under the packs' title.</summary>
    public EventTheme Packs => Shelf with { TitleKey = "season_packs" };

    /// <summary>The tree in full dress.</summary>
    public string FullTree => StageArt(FullStage);

    /// <summary>A season whose days hold a Christmas Day is dressed for it; any other wears the Valentine look.</summary>
    public static SeasonLook Of(DateTime start, DateTime end)
    {
        for (var year = start.Year; year <= end.Year; year++)
        {
            var christmas = new DateTime(year, 12, 25);
            if (christmas >= start.Date && christmas <= end)
                return Christmas;
        }
        return Valentine;
    }

    /// <summary>Stage 1 (a sapling) to 7, of the tree sheet's pictures named after <see cref="Stages"/>.</summary>
    public string StageArt(int stage) => $"events/tree/{Stages}-{stage}";
}
