namespace Stovetide.Local;

sealed record Standing(string Id, string Name, string Avatar, long Score, bool IsPlayer = false);

/// <summary>The made-up cooks on the local boards. Their names say what they are, in the player's language.</summary>
static class PracticeRivals
{
    const int BuiltInAvatars = 15;

    // The mark after each name: "Basil (practice)". A rival is known by its id, so the name may follow the language.
    const string PracticeMark = "standin_practice_rival";

    // A rival's name in the player's language is this followed by the English name in small letters: "rival_basil".
    const string NameKey = "rival_";

    // In levels a week: the best rival's, and the share of it that each next one keeps.
    const double BestEffort = 80;
    const double Falloff = 0.92;

    // The share of their points that rivals have as the week begins, so that no board opens on a row of noughts.
    const double HeadStart = 0.04;

    static readonly string[] Names =
    [
        "Basil", "Saffron", "Miso", "Pepper", "Clove", "Olive", "Nori", "Ginger", "Fennel", "Mango", "Sage", "Cocoa", "Chive",
        "Maple", "Cumin", "Peach", "Dill", "Hazel", "Sorrel", "Plum", "Anise", "Kiwi", "Thyme", "Berry", "Caper", "Mint",
        "Yuzu", "Pecan", "Fig", "Honey", "Tofu", "Lime", "Pesto", "Mocha", "Quince", "Radish", "Taro", "Cherry", "Sesame",
        "Poppy", "Leek", "Guava", "Barley", "Toffee", "Okra", "Melon", "Rye", "Almond", "Sumac",
    ];

    /// <summary>The rivals at a share of the week, 0 to 1. The same seed gives the same field, and no score ever falls.</summary>
    public static IEnumerable<Standing> Field(int seed, double progress, int pointsPerLevel)
    {
        var chance = new RandomStream(seed);
        return Enumerable.Range(0, Names.Length).OrderBy(_ => chance.Value).Select((rival, place) =>
        {
            var finalScore = BestEffort * Math.Pow(Falloff, place) * pointsPerLevel * chance.Range(0.9f, 1.1f);
            var earned = HeadStart + (1 - HeadStart) * Math.Pow(progress, chance.Range(0.7f, 1.3f));
            return new Standing($"practice-{rival}", Texts.Format(PracticeMark, NameOf(rival)),
                $"{rival % BuiltInAvatars}", (long)(finalScore * earned));
        });
    }

    static string NameOf(int rival) => Texts.Get(NameKey + Names[rival].ToLowerInvariant(), Names[rival]);

    /// <summary>Best first; a tie goes to the player.</summary>
    public static List<Standing> Rank(BackendRecord player, string boardId, IEnumerable<Standing> rivals)
    {
        var own = new Standing(player.userId, player.Name, player.Avatar,
            player.scores.GetValueOrDefault(boardId), IsPlayer: true);
        return [.. rivals.Prepend(own).OrderByDescending(row => row.Score)];
    }

    public static int PlayerRank(this List<Standing> board) => board.FindIndex(row => row.IsPlayer) + 1;
}
