namespace Stovetide.Game;

public sealed partial class LevelScene
{
    // PENDING
    (PausePanelController Pause, WinPanelController Win, LosePanelController Lose, EndGameItemPanel Offers) BuildPanels() => (
        new Node("PausePanel").AddTo(PanelCanvas).Add(new PausePanelController()),
        new Node("WinPanel").AddTo(PanelCanvas).Add(IsEvent ? new EventWinPanelController() : new WinPanelController()),
        new Node("LosePanel").AddTo(PanelCanvas).Add(Chapter == Chapters.Seasonal ? new EventLosePanel() : new LosePanelController()),
        new Node("Offers").AddTo(PanelCanvas).Add(new EndGameItemPanel()));

    // PENDING: boosters, ice cream and pudding.
    void AddItems() { }
}
