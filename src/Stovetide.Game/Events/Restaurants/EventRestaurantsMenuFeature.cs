/*
 * Builds a map view on the restaurant canvas for each mini event and one for the seasonal chapter.
 */
namespace Stovetide.Game;

/// <summary>Puts the event restaurants' level maps into the main menu.</summary>
public static class EventRestaurantsMenuFeature
{
    public static void AddTo(MenuLayout layout, EventSystemController hub)
    {
        foreach (var (index, chapter) in Chapters.MiniEvents.Index())
        {
            var pack = SideButton.Create("EventPackButton", "shop/icons/event", hub.OnClickEventPackPanel).Hidden();
            // Both hub arrays share the mini event's index, so each needs a slot for every entry
            // of Chapters.MiniEvents.
            hub.goBtnMiniPacks[index] = pack.Node;
            hub.miniSelectorControllers[index] = EventMapView.Build(chapter, pack).AddTo(layout.RestaurantCanvas);
        }
        // The seasonal map has no pack button and is not registered with the hub.
        EventMapView.Build(Chapters.Seasonal, packButton: null).AddTo(layout.RestaurantCanvas);
    }
}
