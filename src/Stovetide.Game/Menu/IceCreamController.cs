/*
 * Receives the truck introduction's tap; both methods have empty bodies and change nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class IceCreamController : UIView
{
    public void SetTextIceCream() { }

    public void OnBtnIceCreamCarClick() { }
}
