namespace Stovetide.Tests;

public sealed class LosePanelTests
{
    const int StarterPackEntry = 1;
    const int BackToRestaurantEntry = 13;

    static DetailPanelController Detail => Scenes.Get<DetailPanelController>();

    // Upgrade takes the player home to the restaurant's upgrade tab: the one of the upgrade that would help most, the toaster
    // here. The offer that the back-home rotation may show first opens over the map, and closing it leads on to that tab too.
    [Theory]
    [InlineData(StarterPackEntry, true)]
    [InlineData(BackToRestaurantEntry, false)]
    public void Upgrade_on_the_lose_panel_leads_to_the_upgrades_with_or_without_an_offer_first(int rotation, bool offers)
    {
        var save = Saves.WonThrough(1, 5).Pref(MainMenuController.BackHomePopupKey, rotation);
        using var game = Driver.AtQuietMenu(save);
        game.TapAndWait("MenuPlay");
        game.TapWhenReady("PlayLevel");
        game.Until(() => Scenes.Find<GameController>() is not null && !SceneController.Instance.IsSwitching);
        game.AwaitOffer();
        game.GiveUp();
        game.TapWhenReady("Upgrade");
        game.UntilMenuSettles();
        game.Wait(1);
        Assert.Equal(offers, Stack.GetCurrentUi() == UIType.StarterPackPanel);
        if (offers)
        {
            Assert.False(Detail.Panel.ActiveSelf);
            game.TapWhenReady("Close");
        }
        game.Until(() => Detail.Panel.IsActive && Detail.ActiveMachineUpgrade is not null, timeout: 5);
        Assert.Equal((MachineUpgradeController.BreadMachine, null), (DataController.Instance.GetRecommendUpgradeId(), Detail.ActiveIngredientUpgrade));
        Assert.False(Scenes.Get<LevelSelectorController>().levelSelectPanel.IsActive);
    }

    static UIController Stack => UIController.Instance;
}
