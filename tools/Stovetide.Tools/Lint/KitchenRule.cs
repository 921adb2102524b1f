/*
 * Builds each kitchen's worktop and compares it with the kitchen's dishes, its restaurant file and
 * the room a tap needs, and looks up its pictures in the art. The worktop is built once per
 * kitchen and shared by Dishes, Configuration and TapAreas, while Pictures needs only the kitchen.
 * Each of the four gives pairs of a key and a problem, where the key may be an id, a text key, a
 * picture or a node's name. Check turns these into faults under the scene's name.
 */
namespace Stovetide.Tools;

/// <summary>
/// Every kitchen can make all that it offers, agrees with its configuration, and can be tapped without mistakes.
/// </summary>
public sealed class KitchenRule : ILintRule
{
    /// <summary>In canvas units.</summary>
    static readonly Vector2 SmallestTapArea = new(66, 54);

    /// <summary>
    /// Tap areas are cut to this box before they are measured, so what lies outside it does not
    /// count as tappable. Its units are those of SmallestTapArea.
    /// </summary>
    static readonly Box Reach = new(-960, -540, 1920, 540);

    public IEnumerable<LintFault> Check(Content content) => Kitchens.All.SelectMany(Check);

    public static IEnumerable<LintFault> Check(Kitchen kitchen)
    {
        var top = kitchen.BuildWorktop();
        IEnumerable<(object Key, string Problem)> problems =
            [.. Dishes(kitchen, top), .. Configuration(kitchen, top), .. Pictures(kitchen), .. TapAreas(top)];
        return problems.Select(found => new LintFault(kitchen.SceneName, $"{found.Key}", found.Problem));
    }

    static IEnumerable<(object, string)> Dishes(Kitchen kitchen, Worktop top)
    {
        foreach (var same in kitchen.Dishes.GroupBy(dish => dish.Id).Where(group => group.Count() > 1))
            yield return (same.Key, "several dishes add up to this id");
        foreach (var dish in kitchen.Dishes.Where(dish => dish.Ingredients.Count > Course.MostIngredients))
            yield return (dish.Id, "has too many ingredients");

        // The map gets the recipes of all dishes, but only those on the menu are tested, so an
        // intermediate dish matters through the menu dish that needs it.
        var map = new RecipeMap(top.Stations, kitchen.Dishes.Select(dish => dish.Recipe));
        foreach (var dish in kitchen.Menu.Where(dish => !map.CanMake(dish.Id)))
            yield return (dish.Id, "cannot be made and served: a station, a link or an intermediate dish is missing");
        // Foods that a station hands to something other than a machine; stations with a Merge
        // outlet are left out. A station with two such targets lists its foods twice, which Except
        // evens out below.
        var placed = map.Stations.Where(station => map[station].Outlet != Outlet.Merge).SelectMany(station => map[station].Targets
            .Where(target => target is not Machine)
            .SelectMany(_ => map[station].Foods));
        foreach (var food in placed.Except(kitchen.Dishes.Select(dish => dish.Id)))
            yield return (food, "is put on a plate, but has no template");
        if (top.Root.GetInChildren<TrashBin>() is null)
            yield return ("bin", "is missing");
    }

    static IEnumerable<(object, string)> Configuration(Kitchen kitchen, Worktop top)
    {
        if (RestaurantFiles.Load(kitchen.Chapter) is not { } restaurant)
            return [("configuration", "is missing")];
        var machines = restaurant.machines.Select(machine => machine.id);
        // In a pattern "and" binds tighter than "or": the exception applies to plates only, and
        // timed machines are taken regardless.
        var stations = top.Stations.Where(station => station is TimedMachine or Plate and not AsparagusIngredientPlate);
        // Spaces are dropped from names: a machine "Ice Maker" in chapter 2 needs the text
        // res2_IceMaker.
        string[] keys =
        [
            $"res_name_{kitchen.Chapter}",
            .. from name in restaurant.machines.Select(unit => unit.machineName)
                .Concat(restaurant.ingredients.Select(food => food.ingredientName))
               select $"res{kitchen.Chapter}_{name.Replace(" ", "")}",
        ];
        // Machines and ingredients must match both ways, the stations only one way, since a
        // configured machine need not be among the stations picked above. Except on a single scene
        // name works as a test: it leaves nothing when the two agree.
        return
        [
            .. Mismatches(kitchen.Appliances.Select(appliance => appliance.Id), machines, "machine"),
            .. Mismatches(kitchen.Ingredients.Select(food => food.Id), restaurant.ingredients.Select(food => food.id),
                "ingredient"),
            .. Each(stations.Select(station => station.Id).Except(machines), "is a station's id, but no configured machine's"),
            .. Each(restaurant.machines.Where(unit => LacksUnits(top, unit))
                .Select(unit => unit.id), "counts more units than stand in the kitchen"),
            .. Each(keys.Where(key => !Texts.Has(key)), "has no text"),
            .. Each(UnlockedApart(top, restaurant), "must unlock in the level in which its food does"),
            .. Each(new[] { restaurant.sceneName }.Except([kitchen.SceneName]), "is not this kitchen's scene"),
        ];
    }

    // A machine that came before its food would stand idle, and its food without it could not be made.
    static IEnumerable<int> UnlockedApart(Worktop top, RestaurantData restaurant) =>
        from machine in top.Stations.OfType<Machine>()
        let unit = restaurant.GetMachine(machine.id)
        let food = restaurant.GetIngredient(machine.foodId)
        where unit is not null && food is not null && unit.unlock != food.unlock
        select machine.id;

    // A count means units, plates or cups, whichever the machine has more of. Cups and racks keep their slots in one station.
    static bool LacksUnits(Worktop top, MachineData machine) =>
        top.All<Machine>(machine.id) is var units && top.All<Plate>(machine.id) is var plates
        && (units is [PlateCooker or WaterMachine, ..] || units.Length == 0 && plates.Length > 0)
        && Math.Max(units.Length, plates.Length) < machine.machineCounts.Max();

    /// <summary>
    /// Plates and order pictures may be null, and OfType drops those; Distinct makes a shared
    /// picture count once.
    /// </summary>
    static IEnumerable<(object, string)> Pictures(Kitchen kitchen) => Each(
        from name in kitchen.Dishes.SelectMany(dish => dish.Ingredients).Select(food => food.Picture)
            .Concat(kitchen.Courses.SelectMany(course => new[] { course.Plate, course.OrderPicture }).OfType<string>())
            .Concat(kitchen.Appliances.SelectMany(unit => MachineRig.LayersOf(kitchen.Art, unit)
                .Select(layer => layer.NameOn(unit))))
            .Distinct()
        where !kitchen.Art.Has(name)
        select name, "was never drawn");

    static IEnumerable<(object, string)> TapAreas(Worktop top)
    {
        var areas = top.TapAreas.Select(
            area => (area.Node, Box: Worktop.WorldBox(area).Transform(Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit)))).ToList();
        foreach (var (index, (node, box)) in areas.Index())
        {
            // An area of 100 x 60 with 20 of its height outside Reach keeps 100 x 40 and is
            // reported, as the least height is 54.
            var usable = box.Intersect(Reach);
            if (usable.Width < SmallestTapArea.X || usable.Height < SmallestTapArea.Y)
                yield return (node.Name, $"has only {usable.Width:0} x {usable.Height:0} to tap");
            // Looking only at later areas tests each pair once. The box is shrunk first, so
            // neighbours that merely touch pass.
            foreach (var other in areas.Skip(index + 1)
                .Where(other => box.Grow(-1).Overlaps(other.Box) && !IsOneStation(node, other.Node)))
                yield return (node.Name, $"shares its tap area with \"{other.Node.Name}\"");
        }
    }

    /// <summary>
    /// Without a station on the first node the answer is false, so overlapping nodes that belong to
    /// no station are reported.
    /// </summary>
    static bool IsOneStation(Node one, Node other) => one.Get<IStation>()?.Id is { } id && id == other.Get<IStation>()?.Id;

    /// <summary>
    /// With 1 and 2 in the kitchen and 2 and 3 configured, 1 is reported as not configured and 3 as
    /// lacking.
    /// </summary>
    static IEnumerable<(object, string)> Mismatches(IEnumerable<int> inKitchen, IEnumerable<int> configured, string kind) =>
    [
        .. Each(inKitchen.Except(configured), $"is not a configured {kind}"),
        .. Each(configured.Except(inKitchen), $"is a configured {kind} that the kitchen lacks"),
    ];

    /// <summary>
    /// The cast lets number ids and text names share one sequence of pairs.
    /// </summary>
    static IEnumerable<(object, string)> Each<T>(IEnumerable<T> keys, string problem) where T : notnull =>
        keys.Select(key => ((object)key, problem));
}
