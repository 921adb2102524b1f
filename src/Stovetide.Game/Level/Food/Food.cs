namespace Stovetide.Game;

// PENDING
public abstract class Food : Component
{
    public int[] IngredientIds => [];
}
