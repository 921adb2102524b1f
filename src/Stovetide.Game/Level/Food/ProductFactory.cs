namespace Stovetide.Game;

/// <summary>The level's menu. It hands out the pictures on the order boards, and pools those that are done with.</summary>
public sealed class ProductFactory : Component
{
    public required IReadOnlyList<ProductTemplate> productPrefabs;
    public bool isEvent;

    readonly List<Product> productsPool = [];

    public static ProductFactory Instance => Shared.Get<ProductFactory>();

    public Product SpawnProductById(int id, Vector3 originPos, Node parent)
    {
        if (productsPool.Find(pooled => pooled.FoodId == id) is not { } product)
            return productPrefabs.First(template => template.FoodId == id).Spawn(originPos, parent);
        productsPool.Remove(product);
        product.Init(originPos, parent);
        return product;
    }

    public void DisposeProduct(Product product) => productsPool.Add(product);

    /// <summary>The unlocked dishes of so many ingredients, in menu order.</summary>
    public int[] GetProductByType(int type) =>
    [
        .. from template in productPrefabs
           where template.Type == type && template.IsProductUnlock(isEvent)
           select template.FoodId,
    ];

    protected override void OnCreated() => Shared.Set(this);
}
