namespace Stovetide.Game;

// PENDING
public sealed class PiggyBankController : Component
{
    public bool CanShowPiggyFull => false;

    public void OnClickPiggyBtn() { }

    public void OnAddGemToPiggyButton() { }
}
