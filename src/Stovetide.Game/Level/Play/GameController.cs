namespace Stovetide.Game;

// PENDING
public sealed class GameController : Component
{
    public bool isPlaying;

    public void OnFoodBurned(int foodId) { }

    public void OnPlayerThrowFood(int foodId) { }
}
