namespace Stovetide.Game;

/// <summary>The main menu: the frame of <see cref="MenuLayout"/>, and every feature that lives in it.</summary>
public static class MainMenuScene
{
    public static IEnumerable<IHasNode> Build()
    {
        var layout = new MenuLayout();

        // The map.
        ZonesMenuFeature.AddTo(layout);

        // A restaurant's levels and upgrades.
        DetailMenuFeature.AddTo(layout);

        // Energy, the truck, the profile and the settings.
        EnergyMenuFeature.AddTo(layout);
        TruckMenuFeature.AddTo(layout);
        ProfileMenuFeature.AddTo(layout);
        SettingsMenuFeature.AddTo(layout);

        // The backpack, the shop and its offers.
        BoostpackView.AddButton(layout);
        ShopFeature.AddTo(layout);

        // The piggy bank, quests and daily gifts.
        DailiesMenuFeature.AddTo(layout);

        // Live events.
        var hub = EventsMenuFeature.AddTo(layout);
        EventRestaurantsMenuFeature.AddTo(layout, hub);
        SeasonMenuFeature.AddTo(layout, hub);

        // Offer ladders.
        LaddersMenuFeature.AddTo(layout);

        // Pop-ups that any feature may open, over all the others.
        SharedPopupsMenuFeature.AddTo(layout);

        return layout.Roots;
    }
}
