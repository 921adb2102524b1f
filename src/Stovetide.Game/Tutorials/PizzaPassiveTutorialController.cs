/*
 * Does nothing when called: Init is empty and shows no step.
 */
namespace Stovetide.Game;

// PENDING
public sealed class PizzaPassiveTutorialController : Component
{
    public void Init() { }
}
