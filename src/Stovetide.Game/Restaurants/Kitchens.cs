namespace Stovetide.Game;

/// <summary>
/// Every kitchen of the game. Listing one here gives it its scene, its gallery screens, its lint and its campaign.
/// </summary>
public static class Kitchens
{
    public static IReadOnlyList<Kitchen> All { get; } =
    [
        new BreakfastCafe(),
        new Fastfood(),
        new IceCreamParlour(),
        new NightMarket(),
        new OrchardBakery(),
        new Patisserie(),
        new ParisBistro(),
        new Pizzeria(),
        new CrabShack(),
        new Steakhouse(),
        new TokyoGrill(),
        new BayouPorch(),
        new BeachBar(),
        new NoodleHouse(),
        new NewYorkDiner(),
        new TacoStand(),
        new Barbecue(),
        new MiniItalian(),
        new ValentineGarden(),
    ];

    public static Kitchen? Find(int chapter) => All.FirstOrDefault(kitchen => kitchen.Chapter == chapter);

    public static Kitchen Of(int chapter) =>
        Find(chapter) ?? throw new KeyNotFoundException($"Restaurant {chapter} has no kitchen.");

    public static void RegisterScenes()
    {
        foreach (var kitchen in All)
            Scenes.Register(kitchen.SceneName, () => kitchen.BuildScene());
    }
}
