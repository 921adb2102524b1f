namespace Stovetide.Game;

/// <summary>What the two pop-ups of the piggy bank share. Neither is on the panel stack.</summary>
public abstract class PiggyPopup() : ChainedPopup(UIType.none)
{
    const float InfoCloseSeconds = 0.5f;

    Routine? hidingInfo;

    public required PiggySheet Sheet { get; init; }

    public Button infoBtn => Sheet.InfoButton;

    /// <summary>The rubies on offer when the pop-up opened: those are paid, even if the bank expires meanwhile.</summary>
    protected int Offered { get; private set; }

    /// <summary>The purchase has been paid for.</summary>
    public abstract void OnBuyPiggyBank();

    public void OnClickInfoBtn()
    {
        hidingInfo?.Stop();
        Sheet.Info.SetActive(true);
        Sheet.Info.Play(PiggySheet.InfoStart);
    }

    public void OnClickInfoPanel()
    {
        if (Sheet.Info.CurrentClip == PiggySheet.InfoEnd)
            return;
        Sheet.Info.Play(PiggySheet.InfoEnd);
        hidingInfo = After(Wait.RealSeconds(InfoCloseSeconds), () => Sheet.Info.SetActive(false));
    }

    protected override void OnStart() => UI.Open(UIType.none, this);

    protected void Offer(int rubies, Action tick)
    {
        Offered = rubies;
        Sheet.Amount.Show(rubies);
        Sheet.RemoveAds.SetActive(Data.RemoveAds != 1);
        this.EachSecond(tick);
    }

    protected void ShowTimeLeft(int seconds) => Sheet.Countdown.Value = ToolHelper.GetTextTime(Math.Max(0, seconds));
}

/// <summary>The bank while it fills.</summary>
public sealed class PiggyBankPanelController : PiggyPopup
{
    public static PiggyBankPanelController Spawn(int currentValue, int minValue, int maxValue, Action? callBack, Node parent)
    {
        var panel = PiggyBankView.Filling().AddTo(parent);
        panel.Init(currentValue, minValue, maxValue);
        panel.callBack = callBack;
        return panel;
    }

    public void Init(int currentValue, int minValue, int maxValue)
    {
        Sheet.ShowLevel(currentValue, minValue, maxValue);
        Sheet.Buy.Interactable = currentValue >= minValue;
        Offer(currentValue, Tick);
    }

    public void OnClickSuperPig() => Sheet.Pig.Play(PiggySheet.Poke);

    public override void OnBuyPiggyBank()
    {
        Node.Destroy();
        if (Scenes.Find<PiggyBankController>() is { } bank)
            bank.OnBuyPiggyBank(Offered);
        else
            PiggySavings.Break(Offered);
    }

    void Tick()
    {
        ShowTimeLeft(PiggySavings.PeriodLeft);
        // The menu has emptied the bank: what this pop-up shows is no longer for sale.
        if (PiggySavings.Value < Offered)
            OnClickClose();
    }
}

/// <summary>The full bank, in the menu or in a level.</summary>
public sealed class PiggyBankPanelFullController : PiggyPopup
{
    public static PiggyBankPanelFullController Spawn(int maxValue, Node parent)
    {
        var panel = PiggyBankView.Full().AddTo(parent);
        panel.Init(maxValue);
        return panel;
    }

    public void Init(int maxValue)
    {
        Sheet.ShowLevel(maxValue, 0, maxValue);
        Offer(maxValue, Tick);
    }

    public override void OnBuyPiggyBank()
    {
        if (Scenes.Find<PiggyBankController>() is { } bank)
            bank.OnBuyPiggyBank(Offered);
        else if (Scenes.Find<WinPanelController>() is { } win)
            win.OnBuyPiggyBankInGame();
        else
            OnBuyPiggyBankInGame();
        Node.Destroy();
    }

    public void OnBuyPiggyBankInGame() => PiggySavings.Break(Offered);

    void Tick()
    {
        ShowTimeLeft(PiggySavings.FullWaitLeft);
        if (PiggySavings.FullWaitLeft < 0)
            OnClickClose();
    }
}
