namespace Stovetide.Game;

/// <summary>A dish as a guest wants it: the picture on an order board.</summary>
public sealed class Product : Component
{
    /// <summary>In world units a second.</summary>
    const float SlideSpeed = 5;

    public required FoodBaseScriptableObject foodBase;
    public Vector2 originScale = Vector2.One;

    public int FoodId => foodBase.foodId;
    public int Type => foodBase.ingredientIds.Length;

    public void Init(Vector3 initPos, Node parent)
    {
        Node.SetParent(parent);
        (Node.Position, Node.LocalScale) = (initPos, originScale);
        Node.SetActive(true);
    }

    public void PlayAppear() => Node.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.Appear);

    public void Dispose()
    {
        Node.LocalScale = originScale;
        Node.SetActive(false);
        Node.SetParent(null);
        ProductFactory.Instance.DisposeProduct(this);
    }

    /// <summary>Slides over to another slot of the board.</summary>
    public void SetParent(Node parent)
    {
        Node.SetParent(parent, keepWorldPlace: true);
        this.MoveLocalTo(Vector3.Zero, Vector3.Distance(Node.Position, parent.Position) / SlideSpeed).Eased(Ease.SineIn);
    }
}

/// <summary>One entry of a restaurant's menu, which makes fresh pictures of its dish.</summary>
public sealed record ProductTemplate(FoodBaseScriptableObject foodBase, Func<Product> Build)
{
    public int FoodId => foodBase.foodId;

    /// <summary>The number of ingredients, by which a wave asks for dishes.</summary>
    public int Type => foodBase.ingredientIds.Length;

    public bool IsProductUnlock(bool isEvent) => foodBase.ingredientIds.All(new KitchenData(isEvent).IsIngredientUnlocked);

    public Product Spawn(Vector3 initPos, Node parent)
    {
        var product = Build();
        product.originScale = product.Node.LocalScale;
        return product.AddTo(parent, initPos);
    }
}
