namespace Stovetide.Game;

// PENDING
public sealed class EventRewardIntroController : Component
{
    /// <summary>Index 0 invites the player; 1 says that the restaurant is finished.</summary>
    public static void Spawn(int chapter, Node parent, int index, Action? callBack) => callBack?.Invoke();
}
