namespace Stovetide.Game;

/// <summary>Shows one layer of a dish in the look that its ingredient's upgrades have earned.</summary>
public sealed class IngredientSpriteController(int ingredientId, LevelSprite foodSprite) : Component
{
    // This drink has no upgrades of its own: it follows its barrel's.
    const int AguaFresca = 16800;
    const int AguaFrescaBarrel = 1670;

    protected override void OnStart() => foodSprite.Show(ingredientId == AguaFresca
        ? KitchenData.Main.MachineLevel(AguaFrescaBarrel)
        : KitchenData.Main.IngredientLevel(ingredientId));
}
