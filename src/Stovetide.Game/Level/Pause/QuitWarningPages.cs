/*
 * Pairs each warning page with a test that takes the running game and says whether the page
 * applies. For event points and the chef's medals the test also writes the current amounts into
 * the page, which is built before any game is known. Such a page is therefore only up to date once
 * its test has run.
 */
namespace Stovetide.Game;

/// <summary>What a player loses by leaving a level, in the order in which it is shown.</summary>
static class QuitWarningPages
{
    const int MedalsPerGift = 5;

    static readonly string[] MasterChefGifts = ["shop/gifts/green-closed", "shop/gifts/purple-closed", "shop/gifts/gold-closed"];

    public static QuitWarning[] All() =>
    [
        Points(EventTheme.Leaderboard.Token, Text.Key("quit_lose_leaderboard"),
            game => game.IsInLBEvent ? game.GetLBPoint() : 0),
        Points(EventTheme.WorldCuisine.Token, Text.Key("quit_lose_cuisine"), game => game.IsInWCEvent ? game.WCPoint : 0),
        MasterChef(),
        new(Page(Text.Key("quit_lose_energy"), Prize(Icons.Energy, Loss("-1"))),
            _ => !LevelDataController.Instance.IsUnlimitedEnergy),
    ];

    static QuitWarning Points(string token, Phrase warning, Func<GameController, int> pointsOf)
    {
        // Starts empty and is captured by the test below, which fills in this same label on each
        // run.
        var amount = Loss("");
        return new QuitWarning(Page(warning, Prize(token, amount)), game =>
        {
            amount.Value = Label.Number(pointsOf(game));
            return pointsOf(game) > 0;
        });
    }

    static QuitWarning MasterChef()
    {
        // Four medals are enough for a gift of five, because the remainder taken below is at most
        // 4. With 13 points, 13 % 5 = 3, so the first three medals show and the fourth is hidden.
        Image[] medals = [.. Enumerable.Range(0, MedalsPerGift - 1).Select(_ => Image.Of(EventTheme.MasterChef.Token, 104))];
        var gift = Image.Of(null, 150).Swaying();
        var page = Page(Text.Key("quit_lose_master_chef"), Row(gap: 4, [.. medals, gift]).AtLeast(0, 220));
        return new QuitWarning(page, game =>
        {
            var progress = DataController.Instance.EventSystemData;
            var earned = progress.MCPoint % MedalsPerGift;
            for (var index = 0; index < medals.Length; index++)
                medals[index].SetActive(index < earned);
            // A threshold beyond the three gifts gives null, which leaves the gift without art and
            // does not throw.
            gift.Art = MasterChefGifts.ElementAtOrDefault(progress.MCThreshold);
            return !game.isEvent && LevelDataController.Instance.IsMCLevel && earned > 0;
        });
    }

    static Text Loss(string amount) => Text.Of(amount, 84, Color.White, Palette.Alarm);

    static Node Prize(string icon, Text amount) =>
        Space(220, 220).With(Decor.Rays(300), Image.Of(icon, 200).Bobbing(), amount.At(120, -60));

    static Node Page(Phrase warning, IHasNode picture) => new("Warning",
        Cast.Chef(ChefClips.LoseIdle).Scaled(0.82f).At(-320, 0),
        Column(gap: 20, picture, Label.Ink(warning, 36).Within(580, 110)).At(150, 0));
}
