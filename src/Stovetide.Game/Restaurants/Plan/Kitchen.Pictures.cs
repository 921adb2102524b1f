namespace Stovetide.Game;

// For menus and hints: these need no level, and are in canvas units.
public abstract partial class Kitchen
{
    /// <summary>The main picture of a machine or ingredient id at an upgrade level.</summary>
    public string ArtOf(int id, int level = 1) => PiecesOf(id)[0].Look(level);

    /// <summary>A machine or ingredient with all its layers, as large as fits.</summary>
    public Node PictureOf(int id, int level, float width, float height) => Fit(PiecesOf(id), level, width, height);

    /// <summary>A dish as it is ordered, as large as fits.</summary>
    public Node DishPicture(int dishId, float width, float height, int level = 1) => Fit(
        [.. DishView.Ordered(Art, Dishes.First(dish => dish.Id == dishId)).Select(layer => layer.Piece)], level, width, height);

    Piece[] PiecesOf(int id) => Array.Find(Appliances, appliance => appliance.Id == id) is { } machine
        ? [.. MachineRig.LayersOf(Art, machine).Where(layer => layer.Shown.HasFlag(Pose.Empty))
            .Select(layer => layer.PieceOn(Art, machine))]
        : PiecesOf(Ingredients.First(ingredient => ingredient.Id == id));

    // A topping's layer is only a drizzle or a sprinkle without its dish, so its pot stands for it.
    Piece[] PiecesOf(Ingredient food) => Art.Has(food.Holder) && Courses.All(course => course.Base.Id != food.Id)
        ? [new Piece(Art.Station(food.Holder))]
        : [.. DishView.Stack(Art, [food]).Select(layer => layer.Piece)];

    static Node Fit(Piece[] pieces, int level, float width, float height)
    {
        var bounds = Piece.BoundsOf(pieces);
        var scale = Math.Min(width / bounds.Width, height / bounds.Height);
        var layers = new Node("Layers").Scaled(scale).At(new Vector3(-bounds.Center * scale, 0))
            .With(pieces.Select(piece => Image.Of(piece.Look(level)).At(piece.Offset.X, -piece.Offset.Y)
                .Scaled(piece.Offset.Scale)));
        return new Node("Picture", layers).Sized(width, height);
    }
}
