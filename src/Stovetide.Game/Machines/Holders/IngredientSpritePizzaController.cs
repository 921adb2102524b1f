namespace Stovetide.Game;

/// <summary>One layer of a pizza, which an oven turns from raw to baked to burned.</summary>
public sealed class IngredientSpritePizzaController(int ingredientId, Sprite foodSprite) : Component
{
    static readonly Color BurnedTint = Color.Hex(0xe35959);

    public required IReadOnlyList<string> sprites;
    public required IReadOnlyList<string> spriCooked;

    readonly Color oriColor = foodSprite.Color;

    int LevelIndex => KitchenData.Main.IngredientLevel(ingredientId) - 1;

    public void IsCooking() => foodSprite.Art = sprites[LevelIndex];

    public void IsCompleted() => foodSprite.Art = spriCooked[LevelIndex];

    public void IsBurned() => foodSprite.Color = BurnedTint;

    public void IsSecondChange()
    {
        IsCooking();
        foodSprite.Color = oriColor;
    }

    protected override void OnStart() => IsCooking();

    // A dish comes out of the pool raw again.
    protected override void OnDisabled() => IsSecondChange();
}
