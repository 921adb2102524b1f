/*
 * Adds an unlock flag and an optional lock node to CookAndBurnMachine.
 */
namespace Stovetide.Game;

// PENDING
public abstract class HauChickenMachineController : CookAndBurnMachine
{
    public bool isUnlock;
    public Node? locked;
}
