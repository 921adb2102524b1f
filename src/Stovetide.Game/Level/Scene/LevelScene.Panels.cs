/*
 * Builds the level's panels, choosing the win and lose panels by chapter, and its items and shop.
 * The constructor calls BuildPanels first, as the controller is made from its result, and AddItems
 * last.
 */
namespace Stovetide.Game;

public sealed partial class LevelScene
{
    (PausePanelController Pause, WinPanelController Win, LosePanelController Lose, EndGameItemPanel Offers) BuildPanels() => (
        PausePanelView.Build(Chapter).AddTo(PanelCanvas),
        (IsEvent ? EventEndView.Win(Chapter) : WinPanelView.Build()).AddTo(PanelCanvas),
        BuildLosePanel().AddTo(PanelCanvas),
        new Node("EndGameItemPanel").Add(new EndGameItemPanel()).AddTo(PanelCanvas));

    LosePanelController BuildLosePanel() => Chapter == Chapters.Seasonal
        ? LossProgressView.Seasonal(EventEndView.Lose).AddTo(PanelCanvas).losePanel
        : LosePanelView.Build();

    /// <summary>
    /// Needs a finished scene: the views that get it may read Controller, which is set by now.
    /// </summary>
    void AddItems()
    {
        TreatView.IceCream(this);
        TreatView.Pudding(this);
        BoosterView.Build(this);
        ShopFeature.AddToLevel(OverlayCanvas);
        ItemMessageView.Build().AddTo(OverlayCanvas);
    }
}
