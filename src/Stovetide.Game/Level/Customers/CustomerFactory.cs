namespace Stovetide.Game;

// PENDING
public sealed class CustomerFactory : Component
{
    public static CustomerFactory Instance => Shared.Get<CustomerFactory>();

    public bool CheckFood(int foodId) => false;

    public void ServeFood(Food food) { }
}
