namespace Stovetide.Game;

/// <summary>
/// A base and what can go on it, from which follow all its dishes. The toppings are listed as they stack, lowest first.
/// </summary>
public sealed record Course(Ingredient Base, params Ingredient[] Toppings)
{
    public const int MostIngredients = 4;

    /// <summary>The picture of the plate under it on an order board.</summary>
    public string? Plate { get; init; }

    /// <summary>One of the toppings, which must go on before any other. The base is then never ordered without it.</summary>
    public Ingredient? Filling { get; init; }

    public int MostToppings { get; init; } = MostIngredients - 1;

    /// <summary>Each topping needs all those before it.</summary>
    public bool InOrder { get; init; }

    public bool IsOrderedPlain { get; init; } = true;
    public bool IsApplePie { get; init; }

    /// <summary>In the kitchen its layers are the "-raw" pictures, until an oven bakes them.</summary>
    public bool IsBakedInLayers { get; init; }

    /// <summary>One picture that stands for the whole dish on an order board.</summary>
    public string? OrderPicture { get; init; }

    /// <summary>Every dish that can lie on a plate, the plainest first.</summary>
    public IEnumerable<Dish> Dishes =>
        from choice in Enumerable.Range(0, 1 << Toppings.Length)
        let chosen = Toppings.Where((_, index) => (choice >> index & 1) == 1).ToArray()
        where Allows(chosen)
        orderby chosen.Length
        select new Dish(this, [Base, .. chosen]);

    bool Allows(Ingredient[] chosen) => chosen.Length <= MostToppings
        && (chosen.Length == 0 || Filling is null || chosen.Contains(Filling))
        && (!InOrder || chosen.SequenceEqual(Toppings.Take(chosen.Length)));
}

/// <summary>One combination of a course, its ingredients as they stack.</summary>
public sealed class Dish(Course course, Ingredient[] ingredients)
{
    public Course Course => course;
    public IReadOnlyList<Ingredient> Ingredients => ingredients;
    public FoodBaseScriptableObject Recipe { get; } = new([.. ingredients.Select(ingredient => ingredient.Id)]);
    public int Id => Recipe.foodId;
    public bool IsOrderable => ingredients.Length > 1 || course is { IsOrderedPlain: true, Filling: null };
}
