/*
 * Adds a detail panel, whose own panel node starts hidden, to the restaurant canvas and stores it
 * in the menu for later calls.
 */
namespace Stovetide.Game;

// PENDING
public sealed class DetailPanelController : UIView
{
    public Node Panel { get; } = new Node().Hidden();

    public void OpenDetailPanel(int tab) { }

    public void OnClickLevelSelect() { }
}

// PENDING
public static class DetailMenuFeature
{
    public static void AddTo(MenuLayout layout) =>
        layout.Menu.detailPanel = new Node("DetailPanel").Add(new DetailPanelController()).AddTo(layout.RestaurantCanvas);
}
