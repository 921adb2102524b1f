/*
 * Turns a dish into node trees through two templates: Food for the dish in the kitchen, Product
 * for its picture on an order board. Both wrap their building in a lambda, so nodes are made when
 * a template runs it, not when it is created. Stack decides the order of the layers, Ordered adds
 * what only an order shows, and Build or Bakeable makes each layer's node.
 */
namespace Stovetide.Game;

/// <summary>Stacks a dish from the pictures of its ingredients, for the kitchen and for the order boards.</summary>
static class DishView
{
    /// <summary>
    /// Caps the enlargement, so that a small dish does not fill the whole slot.
    /// </summary>
    const float LargestOnBoard = 1.35f;

    static readonly Vector2 BoardSlot = new(222, 146);

    public static FoodTemplate Food(KitchenArt art, Dish dish) => new(dish.Recipe, () =>
    {
        // Dishes baked in layers skip Stack, so they get no "-top" halves; each ingredient needs
        // its raw and cooked pictures instead.
        var layers = dish.Course.IsBakedInLayers
            ? dish.Ingredients.Select(ingredient => Bakeable(art, ingredient))
            : Stack(art, dish.Ingredients).Select(Build);
        return FoodAnimatorController.Animate(new Node($"Dish {dish.Id}"), new Node("Layers").With(layers))
            .Add(new ComonFood { foodBase = dish.Recipe, isApplePie = dish.Course.IsApplePie });
    });

    public static ProductTemplate Product(KitchenArt art, Dish dish) => new(dish.Recipe, () =>
    {
        // Listed once because the layers are read twice, for their bounds and for their nodes.
        var layers = Ordered(art, dish).ToList();
        var bounds = Piece.BoundsOf(layers.Select(layer => layer.Piece));
        // The tighter side decides: 444 by 146 gives min(1.35, 0.5, 1) = 0.5, while 100 by 100
        // would allow 1.46 and stops at 1.35.
        var scale = Math.Min(LargestOnBoard, Math.Min(BoardSlot.X / bounds.Width, BoardSlot.Y / bounds.Height));
        // Scaling also moves the picture's centre, so the shift that brings it back to the origin
        // is scaled too, then turned from canvas to world units.
        var fitted = new Node("Layers").With(layers.Select(Build))
            .Scaled(scale).At(new Vector3(-bounds.Center * scale / Canvas.UnitsPerWorldUnit, 0));
        return FoodAnimatorController.Animate(new Node($"Order {dish.Id}"), new Node("Picture", fitted))
            .Add(new Product { foodBase = dish.Recipe });
    });

    /// <summary>The ingredients in turn, then the upper half of any that wraps the others.</summary>
    public static IEnumerable<DishLayer> Stack(KitchenArt art, IReadOnlyList<Ingredient> ingredients) =>
        from half in new[] { "", "-top" }
        from ingredient in ingredients
        where half == "" || art.Has(ingredient.Picture + half)
        select new DishLayer(new Piece(art.Food(ingredient.Picture + half), ingredient.Offset), ingredient.Id);

    /// <summary>
    /// An order picture replaces the whole stack but keeps the base's id and offset, since only
    /// Picture changes. The plate goes first, to lie under the food.
    /// </summary>
    public static IEnumerable<DishLayer> Ordered(KitchenArt art, Dish dish)
    {
        var course = dish.Course;
        var food = Stack(art, course.OrderPicture is { } whole ? [course.Base with { Picture = whole }] : dish.Ingredients);
        return course.Plate is { } plate ? food.Prepend(new DishLayer(new Piece(art.Station(plate)), null)) : food;
    }

    static Node Build(DishLayer layer)
    {
        var sprite = layer.Piece.Build();
        return layer.IngredientId is { } id ? sprite.Node.Having(new IngredientSpriteController(id, sprite)) : sprite.Node;
    }

    /// <summary>
    /// Starts on the first raw picture; the controller holds both the raw and the cooked set.
    /// </summary>
    static Node Bakeable(KitchenArt art, Ingredient ingredient)
    {
        var raw = art.Food($"{ingredient.Picture}-raw");
        var sprite = Sprite.Of(raw[0]);
        return sprite.Node.Having(new IngredientSpritePizzaController(ingredient.Id, sprite)
        {
            sprites = raw,
            spriCooked = art.Food(ingredient.Picture),
        });
    }
}

/// <summary>A plate has no ingredient, and keeps its first look.</summary>
sealed record DishLayer(Piece Piece, int? IngredientId);
