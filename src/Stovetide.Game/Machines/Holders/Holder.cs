namespace Stovetide.Game;

/// <summary>A box or pot of one ingredient. While that is locked, the holder is hidden and deaf to taps.</summary>
public abstract class Holder : Component, IStation
{
    /// <summary>The ingredient's id.</summary>
    public int id;

    public bool isEvent;
    public LevelSprite? spriteRenderer;

    bool isIngredientUnlocked;
    Vector2 originScale;

    public int Id => id;
    public abstract Wiring Wiring { get; }
    public bool IsOpen => Node.IsActive && isIngredientUnlocked;
    public Load Load => Load.Ready(id, int.MaxValue);

    protected virtual KitchenData Data => new(isEvent);

    public void OnTap() => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        Feedback.Pop(Node, originScale);
        Give();
    }

    /// <summary>Hands out one portion, if anything takes it.</summary>
    protected abstract void Give();

    protected override void OnStart()
    {
        originScale = Node.LocalScale;
        isIngredientUnlocked = Data.IsIngredientUnlocked(id);
        if (isIngredientUnlocked)
            spriteRenderer?.Show(Data.IngredientLevel(id));
        else
            spriteRenderer?.Node.SetActive(false);
    }
}
