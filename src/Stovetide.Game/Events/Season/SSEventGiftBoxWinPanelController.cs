namespace Stovetide.Game;

/// <summary>The season's surprise box on the win panel.</summary>
public sealed class SSEventGiftBoxWinPanelController : GiftBoxWinPanelController
{
    public static void Spawn(Node parent) =>
        SurpriseBoxView.Build(new SSEventGiftBoxWinPanelController(), SeasonThemes.Valentine, "pink").AddTo(parent);

    protected override void ReturnBox(WinPanelController win) => win.OnCloseSSEventBox();
}
