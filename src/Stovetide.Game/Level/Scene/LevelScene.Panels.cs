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

    void AddItems()
    {
        TreatView.IceCream(this);
        TreatView.Pudding(this);
        BoosterView.Build(this);
        AddOffers();
        ItemMessageView.Build().AddTo(OverlayCanvas);
    }

    /// <summary>What <see cref="PackChain"/> turns to when the player lacks rubies.</summary>
    void AddOffers() => OverlayCanvas.With(
        new Node("Shop").Add(new ShopController()),
        new Node("StarterPack").Add(new StarterPackController()),
        new Node("ChallengePack").Add(new ChallengePackController()));
}
