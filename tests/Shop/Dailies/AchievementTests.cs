/*
 * Checks how achievements count progress, pay their tiers and order their rows, with the
 * controller fed directly instead of through played levels. Rows are claimed by tapping on the
 * screen, and the rubies gained tell how often a tap paid.
 */
namespace Stovetide.Tests;

public sealed class AchievementTests : DailiesTest
{
    static AchivementController Achievements => AchivementController.Instance;

    [Fact]
    public void EachTierIsClaimedOnceAndAFinishedRowSinksToTheEnd()
    {
        using var game = Driver.AtQuietMenu(Regular);
        for (var cup = 0; cup < 250; cup++)
            Achievements.OnServeFood(1000);
        Press(game, "Sandwich", "Achievements");
        var row = Scenes.Get<AchivementPanel>().scrollView.Cells[0];
        Claim(3);
        Assert.Equal((27, true, false), (Data.Ruby, game.Sees("250/800"), Achievements.CheckAchivementNotification()));

        // 250 and 550 more reach the 800 that the row shows as its target. Both taps together may
        // add only 10 rubies, from 27 to 37.
        Achievements.AddAchivementProgress(AchivementID.Achivement_3, 550);
        row.SetUpData();
        Claim(2);
        Achievements.ReSortItem();
        Assert.Equal("Achivement_3", Achievements.AchivementDatas.ListAchivementData[^1].id);
        ComeBack(game, killed: true);
        Assert.Equal((37, 3), (Data.Ruby, Achievements.GetAchivementData(AchivementID.Achivement_3).idDone));

        void Claim(int taps)
        {
            // The spot is read once, before the taps, so the later ones land there even if the
            // button has moved or gone.
            var button = row.BtnClaim.Node.Position;
            game.Wait(0.3f);
            for (var tap = 0; tap < taps; tap++)
                game.TapWorld(new Vector2(button.X, button.Y));
        }
    }

    [Fact]
    public void ARestaurantCountsOnlyThePassesThatAllItsLevelsHave()
    {
        // Level 7 has two passes and the others three, so the restaurant counts 2. Checking
        // chapter 1 three times must not add up to 6.
        var save = Enumerable.Range(1, 15).Aggregate(Saves.Fresh, (each, level) => each.Level(1, level, level == 7 ? 2 : 3));
        using var game = Driver.WithData(save);
        foreach (var chapter in new[] { 1, 1, 1, 4 })
            Achievements.CheckAchivementWinAllChapter(chapter);
        Assert.Equal(2, Achievements.GetAchivementData(AchivementID.Achivement_23).CurrentValue);
        Assert.Equal(0, Achievements.GetAchivementData(AchivementID.Achivement_26).CurrentValue);
    }
}
