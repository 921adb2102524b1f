namespace Stovetide.Tools;

/// <summary>
/// Every kitchen in mid-play at its first level and, fully upgraded, at its last; and a sheet of its dishes and upgrades.
/// </summary>
public sealed class KitchenGallery : IGallerySection
{
    const int GuestsToWaitFor = 3;
    const float LongestWait = 20;
    const float ShortestPlay = 4.5f;
    const float LongestPlay = 9;
    const float LongestPop = 2;
    const int DishesInARow = 8;
    const int UpgradesInARow = 6;

    public IEnumerable<GalleryScreen> Screens() => Kitchens.All.SelectMany(IEnumerable<GalleryScreen> (kitchen) =>
    [
        new($"kitchen{kitchen.Chapter:00}-first", options => MidPlay(new Pass(kitchen.Chapter, 1, 0), options, null)),
        new($"kitchen{kitchen.Chapter:00}-last", options => LastLevel(kitchen, options)),
        new($"kitchen{kitchen.Chapter:00}-dishes", options => KitGallery.OnTeal(options, canvas => Sheet(kitchen).AddTo(canvas))),
    ]);

    /// <summary>The same save, with everything in the kitchen at one upgrade level.</summary>
    public static Saves Upgraded(Saves save, Kitchen kitchen, int level) => kitchen.IsEvent
        ? save.Edit(data => Array.ForEach(kitchen.Appliances,
            unit => data.eventGameData.SetMachineState(unit.Id, level, 0, false)))
        : IdsOf(kitchen).Aggregate(save, (upgraded, id) => upgraded.Upgrade(id, level));

    static IEnumerable<int> IdsOf(Kitchen kitchen) =>
        kitchen.Appliances.Select(appliance => appliance.Id).Concat(kitchen.Ingredients.Select(ingredient => ingredient.Id));

    static Driver LastLevel(Kitchen kitchen, DriverOptions options)
    {
        using var reader = Driver.Empty();
        var last = Career.Shipped(kitchen.Chapter).MaxBy(stop => (stop.Pass.Level, stop.Pass.Wins))!;
        return MidPlay(last.Pass, options, Upgraded(last.Save, kitchen, LevelSprite.TopLevel));
    }

    // The bot starts late, so that the boards are still full when the kitchen has got busy.
    static Driver MidPlay(Pass pass, DriverOptions options, Saves? save)
    {
        var driver = pass.Open(options, save);
        var start = Time.RealNow;
        var bot = new Bot(driver, Pace.Human);
        driver.Until(() => Time.RealNow > start + LongestWait
            || CustomerFactory.Instance.activeCustomers.Count(guest => guest.isWaiting) >= GuestsToWaitFor);
        start = Time.RealNow;
        bot.PlayUntil(() => Time.RealNow > start + (IsBusy() ? ShortestPlay : LongestPlay));
        driver.Wait(0.5f);

        // A dial caught as it grows in would read as a smaller kind of clock.
        start = Time.RealNow;
        driver.Until(() => !DialFaults.AnyPopping() || Time.RealNow > start + LongestPop);
        return driver;
    }

    static bool IsBusy() =>
        Scenes.FindAll<Machine>()
            .Any(machine => machine.state == MachineStates.Working && machine.Wiring.Supply != Supply.SelfStarting);

    static Flow Sheet(Kitchen kitchen) => Column(gap: 26,
        Label.Title(Text.Key($"res_name_{kitchen.Chapter}")),
        Rows(kitchen.Menu.Select(dish => Card($"{dish.Id}", 220, kitchen.DishPicture(dish.Id, 190, 130))), DishesInARow),
        Rows(IdsOf(kitchen).Select(id => Card($"{id}", 300, Looks(kitchen, id))), UpgradesInARow));

    static Node Looks(Kitchen kitchen, int id) =>
        Row(gap: 4, Enumerable.Range(1, LevelSprite.TopLevel).Select(level => kitchen.PictureOf(id, level, 90, 96))).Node;

    static Flow Rows(IEnumerable<IHasNode> cards, int inARow) =>
        Column(gap: 8, cards.Chunk(inARow).Select(row => Row(gap: 8, row)));

    static IHasNode Card(string caption, float width, Node picture) =>
        Column(gap: 0, picture, Label.Ink(caption, 20)).Padded(new Insets((width - picture.Size.X) / 2, 14)).On(Frames.Card());
}
