namespace Stovetide.Tools;

/// <summary>Buttons that stand on the zone map over a restaurant's name ribbon, such as the mini-event truck.</summary>
public static class RibbonFaults
{
    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var restaurants = Scenes.FindAll<RestaurantButton>().ToList();
        if (restaurants.Count == 0)
            yield break;
        var drawing = new Drawing(driver);
        var ribbons = restaurants.Select(restaurant => (restaurant.Node.Name, Box: drawing.Of(restaurant.nameText.Node.Parent!)))
            .Where(ribbon => ribbon.Box is not null).ToList();
        var strangers = driver.Tappable().Where(target => target is Button && target.Node.GetInParents<RestaurantButton>() is null)
            .Where(target => target.Node.GetInParents<Canvas>() == restaurants[0].Node.GetInParents<Canvas>());
        foreach (var button in strangers)
        {
            var area = button.Node.ToWorld(button.Area.Min).XY is var low && button.Node.ToWorld(button.Area.Max).XY is var high
                ? Box.Between(low, high) : default;
            foreach (var (name, box) in ribbons.Where(ribbon => ribbon.Box!.Value.Overlaps(area)))
                yield return $"\"{button.Node.Name}\" lies over the ribbon of {name}";
        }

        // The event's announcement takes no taps and stands on a canvas of its own, but it hides a name all the same.
        foreach (var announcement in Scenes.FindAll<EventBtnPanel>())
        {
            if (announcement.Node.Find("Face") is not { } face || drawing.Of(face) is not { } drawn)
                continue;
            foreach (var (name, box) in ribbons.Where(ribbon => ribbon.Box!.Value.Overlaps(drawn)))
                yield return $"\"{announcement.Node.Name}\" lies over the ribbon of {name}";
        }
    }
}
