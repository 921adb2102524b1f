/*
 * Exercises the quests from single messages up to a whole played level. A message on the bus
 * raises the count of the quests that listen for it; the active set of eight is then claimed,
 * swapped or replaced from its panel. Progress is kept in files, so several tests restart the game
 * and look at the set again. Quests may not be ready when the menu settles, which is why starting
 * and returning both wait for them.
 */
namespace Stovetide.Tests;

public sealed class QuestTests : DailiesTest
{
    static QuestController Quests => QuestController.Instance;
    /// <summary>
    /// Sorted, so that two sets compare equal whatever order their quests stand in.
    /// </summary>
    static int[] Ids => [.. Quests.activeQuests.Select(quest => quest.id).Order()];

    /// <summary>
    /// Each row gives a quest, a message and the count it must reach. Rows with 0 are near misses:
    /// coins spent instead of earned, an item that does not count, or a machine at level 2 where
    /// only level 3 counts.
    /// </summary>
    public static TheoryData<string, Message, int> Counted => new()
    {
        { "Pocket Money", new CoinChanged(30).ToMessage(), 30 },
        { "Pocket Money", new CoinChanged(-50).ToMessage(), 0 },
        { "Cool Head", new GameWon(0, 0, 1, 1).ToMessage(), 1 },
        { "Cool Head", new GameWon(0, 1, 0, 0).ToMessage(), 0 },
        { "Nobody Leaves", new GameWon(0, 0, 0, 1).ToMessage(), 0 },
        { "Finishing Touch", new GameWon(2, 1, 1, 1).ToMessage(), 1 },
        { "Helping Hand", ItemChanged.Used(ItemIds.Double_Coin).ToMessage(), 1 },
        { "Helping Hand", ItemChanged.Used(ItemIds.Pudding).ToMessage(), 0 },
        { "Finest Produce", Upgraded.Ingredient(2, 350).ToMessage(), 350 },
        { "Top of the Range", Upgraded.Machine(2, 350).ToMessage(), 0 },
        { "Top of the Range", Upgraded.Machine(3, 350).ToMessage(), 1 },
        { "Tune Up", Upgraded.Machine(1, 10).ToMessage(), 1 },
    };

    // Sent on the bus, so a quest that waits for another type than its body's hears nothing.
    [Theory]
    [MemberData(nameof(Counted))]
    public void EachKindCountsItsOwn(string name, Message message, int count)
    {
        using var game = Driver.WithData(Saves.Fresh);
        var quest = Quests.registerQuests.Single(each => each.Definition.name == name);
        // The quest is registered by hand, since it need not be in the active set; unregistered,
        // it would not hear the message.
        quest.Register();
        MessageManager.Instance.SendMessage(message);
        Assert.Equal(count, quest.count);
    }

    [Fact]
    public void ASetPaysItsQuestsAndMilestonesAndIsReplacedAfterHalfADay()
    {
        using var game = AtQuests();
        Quests.activeQuests.ForEach(quest => quest.count = quest.rewardThreshold);
        // Both sums are taken before any claim, while the set is still the one that pays them.
        var gold = Quests.activeQuests.Sum(quest => quest.coinReward);
        var rubies = Quests.activeQuests.Sum(quest => quest.rubyReward);
        Press(game, "Quests");
        for (var claimed = 1; claimed <= QuestController.SetSize; claimed++)
        {
            Press(game, $"ClaimQuest{claimed - 1}");
            Assert.Equal(claimed is 3 or 6 or 8, game.Sees("ClaimMilestone"));
            // Claiming a milestone leaves the quest panel, so it is opened again before the next
            // quest is claimed.
            if (game.Sees("ClaimMilestone"))
                Press(game, "ClaimMilestone", "ClaimReward", "Quests");
        }
        Assert.True(game.Sees("New missions in"));
        // The milestones account for 300 gold and 8 rubies beyond the save's 1000 and 20 and the
        // quests' own rewards.
        Assert.Equal((1300 + gold, 28 + rubies, 1), (Data.Gold, Data.Ruby, UIController.Instance.StackLenght));

        Return(game, TimeSpan.FromHours(11.9));
        Assert.Equal((8, null), (Quests.ClaimedCount, QuestMilestone.Next));
        // The absences add up to 12.1 hours. After 11.9 the claimed set still stands, with no
        // milestone left; past twelve a new one starts at 0, with its first milestone at 3 quests.
        Return(game, TimeSpan.FromHours(0.2));
        Assert.Equal((0, 3, true), (Quests.ClaimedCount, QuestMilestone.Next?.Quests, Quests.newQuestActived));
    }

    [Fact]
    public void SwapsCostVideosAndThenRubiesAndNeverRepeatAQuestOfTheSet()
    {
        using var game = AtQuests();
        var first = Quests.activeQuests[0];
        Press(game, "Quests");
        game.CloseAd("SwapQuest0");
        game.Wait(0.3f);
        Assert.Same(first, Quests.activeQuests[0]);
        // The free swaps must be used up first, as the button that takes rubies is pressed only
        // after them.
        for (var video = Ads.GetRemainQuota(AdPlacements.Quests[0]); video > 0; video--)
        {
            game.WatchVideo("SwapQuest0");
            game.Wait(0.3f);
        }
        // The first paid swap takes 20 rubies to 15, and the loop goes on until none are left.
        // Each swap must keep the tier and leave eight different quests.
        for (var rubies = 15; rubies >= 0; rubies -= QuestElementController.RefreshRubies)
        {
            Press(game, "BuyQuest0");
            Assert.Equal((rubies, first.tier, 8), (Data.Ruby, Quests.activeQuests[0].tier, Ids.Distinct().Count()));
        }
        var set = Ids;
        // With no rubies left the same button opens the shop and swaps nothing, so the set read
        // just before must also survive the restart.
        Press(game, "BuyQuest0");
        Assert.Equal(UIType.ShopPanel, UIController.Instance.GetCurrentUi());
        Return(game, default);
        Assert.Equal(set, Ids);
    }

    [Fact]
    public void APlayedLevelFeedsTheQuestsTheAchievementsAndThePiggyBank()
    {
        // 1-1 is on its second pass, which is set for a kitchen that has had its upgrades.
        using var game = AtQuests(Regular.Upgrade(100, 2).Upgrade(110, 2).Upgrade(1000, 2).Upgrade(1100, 2).Upgrade(5, 2));
        game.LoadLevel(1, 1);
        Assert.True(new Bot(game, Pace.Human).Play().Won);
        game.TapWhenReady("WinContinue");
        game.UntilScene(SceneNames.MainMenu);
        game.Until("QuestNotice");
        Assert.InRange(PiggySavings.Value, 22, 26);
        Assert.Equal(1, AchivementController.Instance.GetAchivementData(AchivementID.Achivement_2).CurrentValue);
        Assert.NotEqual(0, AchivementController.Instance.GetAchivementData(AchivementID.Achivement_26).CurrentValue);
        Return(game, default);
        Assert.Contains(Quests.activeQuests, quest => quest.count > 0);
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndTheSetDrawnAgain()
    {
        using var game = AtQuests();
        Files.WriteText(Quests.activeQuests[0].FileName, "{ broken");
        Return(game, default);
        Assert.Equal(8, Ids.Length);
        // There is one file for each registered quest, active or not, and one more for the damaged
        // file that was set aside.
        Assert.Equal(Quests.registerQuests.Length + 1, Files.List("GameEvent/Quests").Count);
    }

    static Driver AtQuests(Saves? save = null)
    {
        var game = Driver.AtQuietMenu(save ?? Regular);
        game.Until(() => Quests.IsReady);
        return game;
    }

    static void Return(Driver game, TimeSpan away)
    {
        ComeBack(game, away);
        game.Until(() => Quests.IsReady);
    }
}
