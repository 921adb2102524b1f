namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>The box whose tap starts the first free one of these machines.</summary>
    public IngredientHolder Holder(Ingredient food, Machine[] machines, Spot spot) =>
        Holder(new IngredientHolder { machines = machines }, food, spot);

    /// <summary>A topping's pot. Tapped too soon, it makes those hop that it comes <paramref name="after"/>.</summary>
    public ToppingIngredient Topping(Ingredient food, ServePlateController[] plates, Spot spot,
        params ToppingIngredient[] after) =>
        Holder(new ToppingIngredient { plates = plates, priorityIngredient = after }, food, spot);

    /// <summary>Stands any kind of holder, already wired to its targets.</summary>
    public T Holder<T>(T holder, Ingredient food, Spot spot) where T : Holder
    {
        (holder.id, holder.isEvent) = (food.Id, kitchen.IsEvent);
        holder.spriteRenderer = Crate(holder, food, spot);
        return holder;
    }

    /// <summary>Stands a station that looks like an ingredient's holder, and gives its picture.</summary>
    public LevelSprite Crate<T>(T station, Ingredient food, Spot spot) where T : Component, IStation
    {
        var piece = new Piece(Art.Station(food.Holder));
        var sprite = piece.Build();
        var picture = new Node("Picture", sprite);
        Ghost(Place(station, food.Holder, spot, picture, piece.Bounds), picture, piece, spot);
        return sprite;
    }
}
