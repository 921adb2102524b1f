namespace Stovetide.Game;

/// <summary>
/// Cooks whichever dish is put into it, and serves that straight to a guest. It sleeps until its first dish, and any
/// dish wakes it, even after the end of the level.
/// </summary>
public abstract class DishCooker : CookAndBurnMachine, ILockableUnit
{
    public const int NoDish = 1;

    public Food? activeFood;

    /// <summary>Where the dish lies.</summary>
    public Node? foodPos;

    public string? foodServeSfx = Sounds.Serve;

    protected DishCooker() => (processSfx, burnSfx) = (null, Sounds.Complete);

    public bool isUnlock { get; set; }
    public Node? locked { get; set; }

    public override bool IsOpen => base.IsOpen && isUnlock;
    public override Load Load => activeFood is null ? default : new Load(state, DishId);

    protected int DishId { get; private set; } = NoDish;
    protected bool IsFree => isUnlock && activeFood is null;

    protected override int? SkinLevel => null;
    protected override int BurnedFoodId => DishId;
    protected override bool AnnouncesBurnFirst => true;
    protected override Vector3 ViolationOffset => Vector3.Zero;

    /// <summary>Starts cooking that dish, unless there is one inside.</summary>
    public virtual bool StoreCookedFood(int id)
    {
        if (activeFood is not null)
            return false;
        (isPlaying, DishId) = (true, id);
        activeFood = FoodFactory.Instance.SpawnFoodById(id, foodPos ?? Node);
        FillIngredent();
        return true;
    }

    public override void OnTap()
    {
        if (isPlaying)
            ServeAtTap();
    }

    public override void TossFood()
    {
        activeFood?.DisposeFood();
        base.TossFood();
    }

    protected override void OnStart()
    {
        base.OnStart();
        isPlaying = false;
    }

    protected override void WhileCompleted()
    {
        if (KitchenBoosters.AutoServe && CustomerFactory.Instance.CheckFood(DishId) && HandOver())
        {
            Empty();
            KitchenEffects.AutoServe(Node.Position);
        }
        else
        {
            base.WhileCompleted();
        }
    }

    protected override bool HandOver()
    {
        if (activeFood?.OnClick() != true)
            return false;
        Sound(foodServeSfx);
        return true;
    }

    protected override void Empty()
    {
        base.Empty();
        (activeFood, DishId) = (null, NoDish);
    }
}
