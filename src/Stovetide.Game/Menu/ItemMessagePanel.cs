/*
 * Builds a stretched panel to which each `Show` call adds its own fading tooltip; `ShowItemDetail`
 * does nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class ItemMessagePanel : UIView
{
    public static ItemMessagePanel Build() => new Node("ItemMessagePanel").Stretched().Add(new ItemMessagePanel());

    public void Show(string message) => TooltipViews.Fading(message).At(0, 180).AddTo(this);

    public void ShowItemDetail(int id, string sprite) { }
}
