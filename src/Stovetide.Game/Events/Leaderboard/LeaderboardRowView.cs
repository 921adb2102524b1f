/*
 * Builds one leaderboard row, used both in the list and for the player's pinned rows, and holds
 * the art names and the plain name label that other views share. Build puts the gold and cream
 * tiles in one place, and likewise the medal and the rank number, without hiding any; a
 * LeaderboardElementController is given them all along with the row's other parts.
 */
namespace Stovetide.Game;

public static class LeaderboardRowView
{
    /// <summary>
    /// The height of a row's slot: 88 for the tile and 12 of gap. The panel's scroll sums and the
    /// pinned bands use it too, so they follow when it changes.
    /// </summary>
    public const float Pitch = 100;

    const float Width = 1010;
    const float Height = 88;
    const float RankX = -440;

    public static IReadOnlyList<string> Medals { get; } =
        ["shop/awards/medal-gold", "shop/awards/medal-silver", "shop/awards/medal-bronze"];

    /// <summary>For ranks 1, 2, 3, then 4 to 6, then the rest.</summary>
    public static IReadOnlyList<string> Gifts { get; } =
        [.. new[] { "gold", "red", "purple", "blue", "green" }.Select(colour => $"shop/gifts/{colour}-closed")];

    public static LeaderboardElementController Build(EventTheme theme, bool isSeasonal)
    {
        var (mine, other) = (Frames.Tile(Hue.Gold, Width, Height), Frames.Tile(Hue.Cream, Width, Height));
        var medal = Image.Of(Medals[0]).Scaled(0.62f).At(RankX, 0);
        var rank = Label.Outlined("", 34).AtMost(70).At(RankX, 2);
        var avatar = Image.Of(null, 84).At(-340, 3);
        var name = PlainName(34).OneLine(440).Aligned(Align.Left).At(-60, 4);
        var score = Label.Ink("", 32).AtMost(130).At(16, 0);
        var gift = Image.Of(null, 98);
        var giftButton = Button.Around(gift).Named("RankGift").At(225, 4);
        var points = Frames.Plate(180, 54).At(392, 4).With(score, Image.Of(theme.Token, 72).Anchored(Align.Left, 4));

        var row = new Node("Row", other, mine, medal, rank, avatar, name, giftButton, points).Sized(Width, Height)
            .Add(new LeaderboardElementController
            {
                IsSSEvent = isSeasonal,
                txtRank = rank,
                txtName = name,
                txtScore = score,
                imgAvatar = avatar,
                imgMedal = medal,
                imgGift = gift,
                goBtnGift = giftButton.Node,
                goMe = mine,
                goOther = other,
            });
        // Wired last, because the handler belongs to the controller that Add returns.
        giftButton.OnClick(row.OnClickGiftBtn);
        return row;
    }

    /// <summary>A label for a player's name, which is never read as markup.</summary>
    public static Text PlainName(float size)
    {
        var label = Label.Ink("", size);
        label.ReadsMarkup = false;
        return label;
    }
}
