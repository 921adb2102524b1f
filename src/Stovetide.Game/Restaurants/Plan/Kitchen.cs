namespace Stovetide.Game;

/// <summary>One restaurant's kitchen: what it cooks and which stations stand where. It holds nothing of a running game.</summary>
public abstract partial class Kitchen(int chapter)
{
    public int Chapter => chapter;
    public bool IsEvent => Chapters.IsEvent(chapter);
    public string SceneName => $"Restaurant{chapter}";
    public KitchenArt Art { get; } = new(chapter);

    /// <summary>One for each machine of the restaurant's configuration.</summary>
    public abstract Appliance[] Appliances { get; }

    /// <summary>In menu order.</summary>
    public abstract Course[] Courses { get; }

    public IReadOnlyList<Dish> Dishes => field ??= [.. Courses.SelectMany(course => course.Dishes)];

    /// <summary>The dishes that guests order.</summary>
    public IEnumerable<Dish> Menu => Dishes.Where(dish => dish.IsOrderable);

    public IEnumerable<Ingredient> Ingredients =>
        Dishes.SelectMany(dish => dish.Ingredients).DistinctBy(ingredient => ingredient.Id);

    /// <summary>
    /// The whole level scene. A tutorial's <paramref name="patch"/> sees it fully wired, before any hook has run.
    /// </summary>
    public IEnumerable<IHasNode> BuildScene(Action<LevelScene, Worktop>? patch = null)
    {
        var level = new LevelScene(chapter);
        var worktop = BuildWorktop();
        level.Worktop.With(worktop.Root);
        var foods = new FoodFactory { foodPrefabs = [.. Dishes.Select(dish => DishView.Food(Art, dish))] };
        var menu =
            new ProductFactory { productPrefabs = [.. Menu.Select(dish => DishView.Product(Art, dish))], isEvent = IsEvent };
        level.Rules.With(new Node("Factories").Having(foods).Having(menu));
        patch?.Invoke(level, worktop);
        return level.Roots;
    }

    /// <summary>The stations alone, in no scene.</summary>
    public Worktop BuildWorktop()
    {
        var worktop = new Worktop(this);
        Lay(worktop);
        worktop.SeparateTapAreas();
        return worktop;
    }

    protected abstract void Lay(Worktop top);

    /// <summary>Places side by side, in the order in which they are bought.</summary>
    protected static Spot[] Line(int y, double scale, params int[] xs) => [.. xs.Select(x => new Spot(x, y, (float)scale))];
}
