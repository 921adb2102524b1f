namespace Stovetide.Game;

// PENDING
public sealed class PiggyBankController : Component
{
    public bool CanShowPiggyFull => false;

    public Node? piggyBtn => null;

    public void OnClickPiggyBtn() { }

    public void OnClickPiggyBtnTUT(Action callBack) => callBack();

    public void OnAddGemToPiggyButton() { }
}

// PENDING: the tutorial points at its nodes "Piggy" and "PiggyInfo".
public sealed class PiggyBankPanelController : Component
{
    public void OnClickInfoBtn() { }
}
