namespace Stovetide.Game;

/// <summary>A dish that the kitchen has made. It comes from the <see cref="FoodFactory"/>, and goes back there.</summary>
public abstract class Food : Component
{
    public required FoodBaseScriptableObject foodBase;

    protected float clickTimeStamp = float.NegativeInfinity;

    public int FoodId => foodBase.foodId;
    public int[] IngredientIds => foodBase.ingredientIds;

    /// <summary>The dish that takes this one's place once the ingredient is on it; null when it does not fit.</summary>
    public abstract Food? MergeFood(int id);

    /// <summary>Tells whether the dish is gone, so that whatever held it must let go.</summary>
    public abstract bool OnClick();

    public void PlayAppear() => Node.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.Appear);

    public void DisposeFood()
    {
        Node.SetActive(false);
        FoodFactory.Instance.DisposeFood(this);
    }

    public int GetFoodValue(bool isEvent) =>
        isEvent ? EventDataController.Instance.GetFoodValue(this) : DataController.Instance.GetFoodValue(this);
}

/// <summary>Makes fresh copies of one dish.</summary>
public sealed record FoodTemplate(FoodBaseScriptableObject foodBase, Func<Food> Build)
{
    public int FoodId => foodBase.foodId;

    public Food Spawn(Node parent) => Build().AddTo(parent);
}
