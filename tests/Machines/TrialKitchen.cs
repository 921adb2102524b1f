namespace Stovetide.Tests;

/// <summary>The first restaurant's ids and pictures around any stations, for trying one class in a real level.</summary>
public sealed class TrialKitchen(Action<Worktop> lay, int chapter = 1, Course[]? courses = null) : Kitchen(chapter)
{
    public const float CookSeconds = 3;
    public const float BrewSeconds = 3.5f;

    public static readonly Ingredient Cup = new(1000, "coffee");
    public static readonly Ingredient Toast = new(1100, "toast") { Holder = "bread-holder" };
    public static readonly Ingredient Jam = new(5, "jam");
    public static readonly Ingredient Egg = new(15, "egg");
    public static readonly Appliance Toaster = new(110, "toaster");
    public static readonly Appliance ToastPlate = new(100, "toast-plate");
    public static readonly Appliance Espresso = new(120, "espresso");

    public static readonly Spot[] PlateSpots = Line(250, 1, 40, -170, -380);
    public static readonly Spot[] CookerSpots = Line(332, 1, 305, 550, 795);
    public static readonly Spot[] CupSpots = Line(411, 0.84, -735, -837, -633);
    public static readonly Spot DrinkSpot = (-735, 478);
    public static readonly Spot HolderSpot = (420, 500);

    /// <summary>A long level whose guests all want the same thing, and never tire.</summary>
    public static LevelDraft Wanting(int dish, int condition = 0) =>
        new(dish is 1000 or 1100 ? "111_111_111_111" : "222_222_222_222")
        { Mix = $"{dish}_100", Patience = 300, Condition = condition };

    /// <summary>Puts a machine or ingredient off until that level, or the last. Call it while the kitchen is being laid.</summary>
    public static void Lock(int id, int? untilLevel = null)
    {
        var cafe = DataController.Instance.GetRestaurantById(1)!;
        ((UpgradeData?)cafe.GetMachine(id) ?? cafe.GetIngredient(id)!).unlock = untilLevel ?? cafe.getMaxLevel();
    }

    public override Appliance[] Appliances => [Toaster, ToastPlate, Espresso];
    public override Course[] Courses => courses ?? [new(Cup), new(Toast, Jam, Egg)];

    /// <summary>The stations of the level that was opened last.</summary>
    public Worktop Top { get; private set; } = null!;

    public Driver Open(LevelDraft level, Saves? save = null, params int[] boosters) =>
        level.Open(save: save, scene: "Trial", beforeLoad: () =>
        {
            Scenes.Register("Trial", () => BuildScene((_, top) => Top = top));
            Array.ForEach(boosters, LevelDataController.Instance.AddItem);
        }).PastIntro();

    protected override void Lay(Worktop top)
    {
        lay(top);
        top.Bin((850, 505));
    }
}

/// <summary>Notes the messages of some types.</summary>
public sealed class Overheard : List<Message>, IMessageHandle
{
    public Overheard(params CookingMessageType[] types) =>
        Array.ForEach(types, type => MessageManager.Instance.AddSubcriber(type, this));

    public void Handle(Message message) => Add(message);

    /// <summary>The bodies of the messages noted that are of this kind.</summary>
    public List<T> Read<T>() where T : class, IMessageBody<T> =>
        [.. this.Select(message => message.TryRead(out T? body) ? body : null).OfType<T>()];
}

public static class KitchenDriving
{
    public static Driver PastIntro(this Driver driver)
    {
        driver.Until(() => Scenes.Get<GameController>().isPlaying && Input.Pick(Vector2.Zero) is null);
        return driver;
    }

    public static void DoubleTap(this Driver driver, IHasNode item, float gap = 0.3f)
    {
        driver.Tap(item);
        driver.Wait(gap);
        driver.Tap(item);
    }

    public static void UntilWanted(this Driver driver, int dish) => driver.Until(() => CustomerFactory.Instance.CheckFood(dish));

    public static string? Clip(this Machine machine) => machine.Node.Get<MachineAnimationController>()!.currentAnim;

    public static bool Shows(this IHasNode item, string picture) =>
        item.Node.GetAllInChildren<Sprite>()
            .Any(sprite => sprite.Node.IsActive && sprite.Art!.EndsWith("/" + picture, StringComparison.Ordinal));
}
