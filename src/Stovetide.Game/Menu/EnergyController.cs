/*
 * Accepts calls to buy energy or show unlimited energy, without effect.
 */
namespace Stovetide.Game;

// PENDING
public sealed class EnergyController : Component
{
    public void OpenBuyEnergyPanel() { }

    public void PlayUnlimitedEnergyEffect(Vector3? spawnPos) { }
}
