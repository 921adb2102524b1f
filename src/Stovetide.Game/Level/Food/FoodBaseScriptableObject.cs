namespace Stovetide.Game;

/// <summary>What a dish is made of. Its id is the sum of its ingredients' ids, in the kitchen as on an order board.</summary>
public sealed class FoodBaseScriptableObject(params int[] ingredients)
{
    public readonly int foodId = ingredients.Sum();
    public readonly int[] ingredientIds = ingredients;
}
