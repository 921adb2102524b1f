namespace Stovetide.Game;

/// <summary>A dish that grows by its ingredients, is served by a tap and thrown away by a double tap.</summary>
public sealed class ComonFood : Food
{
    public const float DoubleTapSeconds = 0.5f;

    /// <summary>Set, the dish can <b>not</b> be thrown away.</summary>
    public bool isToss;

    /// <summary>Goes into the <see cref="TrashBinApplePie"/>, not the ordinary bin.</summary>
    public bool isApplePie;

    public override Food? MergeFood(int id)
    {
        var mergedId = FoodFactory.Instance.GetMergeFoodId([.. IngredientIds, id]);
        if (mergedId == FoodFactory.NoDish)
            return null;
        var merged = FoodFactory.Instance.SpawnFoodById(mergedId, Node.Parent!);
        DisposeFood();
        return merged;
    }

    public override bool OnClick()
    {
        var isDoubleTap = Time.Now - clickTimeStamp < DoubleTapSeconds;
        clickTimeStamp = Time.Now;
        if (CustomerFactory.Instance.CheckFood(FoodId))
        {
            CustomerFactory.Instance.ServeFood(this);
        }
        else if (isDoubleTap && !isToss)
        {
            TrashBin.Find(isApplePie).TossTrash(FoodId);
        }
        else
        {
            PlayAppear();
            return false;
        }
        DisposeFood();
        return true;
    }

    // A dish out of the pool must not count the tap that ended its last life.
    protected override void OnEnabled() => clickTimeStamp = float.NegativeInfinity;
}

/// <summary>Lets go at any tap and serves nobody. A cup that guests can order is a <see cref="ComonFood"/>.</summary>
public sealed class Coffee : Food
{
    public override Food? MergeFood(int id) => null;

    public override bool OnClick() => true;
}
