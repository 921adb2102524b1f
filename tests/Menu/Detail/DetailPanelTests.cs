/*
 * Tests the restaurant panel and the pop-ups that open over the menu, mainly that closing one
 * leaves the others and the back key in order. Tests start from DetailStage, which opens the first
 * restaurant's panel, or from the quiet menu when the panel is not wanted yet. They press buttons,
 * often twice or together with the back key, then check the UI stack, the saved data and what can
 * still be tapped.
 */
namespace Stovetide.Tests;

public sealed class DetailPanelTests
{
    static DataController Data => DataController.Instance;
    static DetailPanelController Detail => MainMenuController.Instance.detailPanel;

    [Fact]
    public void Escape_closes_one_panel_at_a_time_and_leaves_nothing_on_the_stack()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 4));
        foreach (var (button, popUp) in new[] { ("KeyBox", "FindKey"), ($"Booster {ItemIds.Anti_OverCook}", "MessageOk") })
        {
            driver.TapWhenReady(button);
            driver.Until(popUp, timeout: 1);
            driver.Back();
            driver.Wait(0.5f);
            Assert.False(driver.Sees(popUp));
            // Back must close just the pop-up: the level panel below it has to be the current one
            // again.
            Assert.Equal(UIType.SelectLevelPanel, UIController.Instance.GetCurrentUi());
        }

        Scenes.Get<ItemMessagePanel>().ShowItemDetail(ItemIds.Pudding, Icons.Pudding);
        // The second click lands on the same spot while the message is closing or gone. It must
        // not take a further entry off the stack, which is checked to hold 1 below.
        driver.DoubleTap("MessageOk");
        driver.TapWhenReady("MachinesTab");
        Assert.Equal(1, UIController.Instance.StackLenght);
        driver.Back();
        driver.Wait(1);
        Assert.Equal((false, 0, null), (Detail.Panel.IsActive, UIController.Instance.StackLenght, Detail.ActiveMachineUpgrade));
        driver.OpenRestaurant(1);
        Assert.True(driver.Sees("Level 5"));
    }

    [Fact]
    public void The_level_up_pays_once_and_keeps_the_map_shut_until_it_is_gone()
    {
        // The save is one point of experience short of the next level, so the win that follows is
        // sure to bring the level-up.
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 13).Edit(data => data.xp = data.GetLevelUpExperience() - 1));
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        var before = Data.Ruby;
        driver.ComeHomeFromWin(1, 14);
        driver.Until(() => driver.CanTap("ClaimLevelUp"));
        Assert.Single(sounds, Sounds.LevelUp);
        driver.DoubleTap("ClaimLevelUp");
        driver.Back();
        driver.Wait(0.5f);
        // Half a second after the claim the level-up may still be leaving, and neither the extra
        // tap nor the back key may open the map early.
        Assert.False(driver.CanTap("Restaurant1"));
        driver.Until(() => !driver.Sees("LevelUp"), timeout: 1);
        // A killed restart keeps only what was already saved, so the reward cannot depend on the
        // claim's animation having ended.
        driver.Restart(killed: true);
        driver.PassLogin();
        // The first pass's ruby and the new level's, booked with the win; the Claim only flies them.
        Assert.Equal(before + 1 + MainMenuController.LevelUpRewards, Data.Ruby);
    }

    [Fact]
    public void The_upgrade_hint_leads_to_the_machines()
    {
        using var driver = DetailStage.Open(Saves.WonThrough(1, 8).Gold(500));
        Scenes.Get<LevelSelectHelper>().OpenHelperPanel();
        driver.TapWhenReady("common_upgrade");
        driver.Wait(0.5f);
        Assert.True(driver.CanTap("Item 110"));
    }

    [Fact]
    public void The_crate_delivers_once_and_gives_the_back_key_back()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 4));
        var arrivals = 0;
        // The callback counts arrivals, so a second tap on the crate that started another delivery
        // would show as 2.
        Scenes.Get<ItemDeliveredPanelController>().Init(Kitchens.Of(1).ArtOf(110), default, () => arrivals++);
        driver.DoubleTap("OpenCrate");
        driver.Wait(5);
        Assert.Equal((1, true), (arrivals, UIController.Instance.CanBack));
    }
}
