namespace Stovetide.Game;

/// <summary>A spot on the worktop where one dish waits to be served, or is put together.</summary>
public abstract class Plate : Component, IStation
{
    /// <summary>The machine whose upgrade level picks the plate's look.</summary>
    public int id = 100;

    public Food? activeFood;
    public LevelSprite? dish;
    public string? addIngredientSfx = Sounds.Topping;
    public string? foodServeSfx = Sounds.Serve;

    public int Id => id;
    public virtual Wiring Wiring => new(Supply.Fed, Outlet.Serve);
    public bool IsOpen => Node.IsActive;
    public virtual Load Load => Load.Of(activeFood);

    /// <summary>Puts a new dish on the plate, unless it holds one.</summary>
    public virtual bool StoreCookedFood(int id) => activeFood is null && Receive(FoodFactory.Instance.SpawnFoodById(id, Node));

    /// <summary>Adds an ingredient to the plate's dish, if the two make a dish together.</summary>
    public bool AddIngredient(int id) => Receive(activeFood?.MergeFood(id));

    public virtual void ServeFood() => ClickFood();

    public virtual void OnTap() => ServeFood();

    protected override void OnStart() => dish?.Show(KitchenData.Main.MachineLevel(id));

    protected override void OnFrame()
    {
        if (activeFood is null || !KitchenBoosters.AutoServe || !CustomerFactory.Instance.CheckFood(activeFood.FoodId))
            return;
        CustomerFactory.Instance.ServeFood(activeFood);
        KitchenEffects.AutoServe(Node.Position);
        activeFood.DisposeFood();
        LetGo();
    }

    /// <summary>Tells whether the dish left, to a guest or to the bin.</summary>
    protected bool ClickFood()
    {
        if (activeFood?.OnClick() != true)
            return false;
        LetGo();
        return true;
    }

    protected void LetGo()
    {
        AudioController.Instance.PlaySfx(foodServeSfx);
        activeFood = null;
    }

    bool Receive(Food? food)
    {
        if (food is null)
            return false;
        activeFood = food;
        food.PlayAppear();
        AudioController.Instance.PlaySfx(addIngredientSfx);
        return true;
    }
}
