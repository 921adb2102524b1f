namespace Stovetide.Tools;

/// <summary>
/// Buttons that stand on the zone map over a restaurant's name ribbon, or so near it that the two read as one, such as the
/// mini-event truck or a side column's countdown. A button counts where it takes a press and where its pills and badges are
/// drawn, which may reach beyond that; a glow around it does not count. Only ribbons that the player can tap are held to it, so
/// a pop-up over the map is passed over.
/// </summary>
public static class RibbonFaults
{
    /// <summary>Canvas units that must lie between a ribbon and a button beside it.</summary>
    public const float Margin = 16;

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var restaurants = Scenes.FindAll<RestaurantButton>().ToList();
        if (restaurants.Count == 0)
            yield break;
        var drawing = new Drawing(driver);
        var unit = Drawing.WorldPerCanvasUnit(restaurants[0].Node);
        var margin = Margin * unit;
        var ribbons = restaurants.Where(driver.CanTap)
            .Select(restaurant => (restaurant.Node.Name, Box: Opaque(restaurant.nameText.Node.Parent!, drawing)))
            .Where(ribbon => ribbon.Box is not null).ToList();
        var strangers = driver.Tappable().Where(target => target is Button && target.Node.GetInParents<RestaurantButton>() is null);
        foreach (var button in strangers)
        {
            var area = button.Node.ToWorld(button.Area.Min).XY is var low && button.Node.ToWorld(button.Area.Max).XY is var high
                ? Box.Between(low, high) : default;
            var drawn = button.Node.GetAllInChildren<Chip>().Select(chip => drawing.Of(chip.Node)).OfType<Box>()
                .Aggregate(area, (around, chip) => around.Union(chip));
            foreach (var (name, box) in ribbons.Where(ribbon => ribbon.Box!.Value.Grow(margin).Overlaps(drawn)))
                yield return $"\"{button.Node.Name}\" lies over or against the ribbon of {name}, {Closer(box!.Value.Grow(margin), drawn) / unit:0} units too near";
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

    // How far the two would have to move apart, across or up, whichever is less.
    static float Closer(Box a, Box b) => a.Intersect(b) is var both ? Math.Min(both.Width, both.Height) : 0;

    // The ribbon's art keeps room around it for its shadow; only where it is drawn counts, so the margin is the same on each side.
    static Box? Opaque(Node ribbon, Drawing drawing)
    {
        const int Samples = 64;
        const float Solid = 0.5f;
        Box? around = null;
        var pictures = ribbon.Descendants(includeInactive: false).SelectMany(node => node.Components.OfType<Image>());
        foreach (var (picture, place) in pictures.Select(image => (image, drawing.PlaceOf(image))).Where(each => each.Item2 is not null))
        {
            for (var column = 0; column <= Samples; column++)
            {
                for (var row = 0; row <= Samples; row++)
                {
                    var box = drawing.All[place!.Value].Box;
                    var point = box.Min + box.Size * new Vector2(column, row) / Samples;
                    if (picture.AlphaAt(picture.Node.ToLocal(point)) < Solid)
                        continue;
                    var dot = Box.Between(point, point);
                    around = around is { } sofar ? sofar.Union(dot) : dot;
                }
            }
        }
        return around;
    }
}
