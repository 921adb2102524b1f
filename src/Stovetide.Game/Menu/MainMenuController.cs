/*
 * The reward methods leave everything unchanged. HasKeyOnBackHome lives in a shared HandOver, not
 * in a menu instance, so it can be set and read without one.
 */
namespace Stovetide.Game;

// PENDING
public sealed class MainMenuController : Component
{
    public required Node cameraCanvas;
    public Node? levelSelectPanel;

    public static bool HasKeyOnBackHome { get => Shared.State<HandOver>().HasKey; set => Shared.State<HandOver>().HasKey = value; }

    public void IncreaseCoin(Vector3 spawnPos, int totalGold) { }

    public void IncreaseGem(Vector3 spawnPos, int totalGem) { }

    public void IncreaseInvitation(Vector3 spawnPos, int amount) { }

    sealed class HandOver
    {
        public bool HasKey;
    }
}
