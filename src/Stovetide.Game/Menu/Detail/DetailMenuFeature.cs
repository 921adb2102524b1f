namespace Stovetide.Game;

/// <summary>Puts the restaurant's detail panel, and the pop-ups that go with it, into the main menu.</summary>
public static class DetailMenuFeature
{
    public static void AddTo(MenuLayout layout)
    {
        var panel = DetailPanelView.Build().Having(new LevelSelectHelper(layout.CameraCanvas)).AddTo(layout.RestaurantCanvas);
        layout.Menu.detailPanel = panel;
        layout.Menu.levelSelectPanel = panel.levelSelectorController.levelSelectPanel;
        layout.CameraCanvas.With(UnlockItemView.Build(), ItemDeliveredView.Build());
        layout.OverlayCanvas.With(NeedRubyView.Build(), ItemMessageView.Build());
    }
}
