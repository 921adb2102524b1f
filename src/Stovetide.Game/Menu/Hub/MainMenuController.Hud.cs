namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    /// <summary>Gold or rubies are flying in, and the counters follow the props rather than the save.</summary>
    bool isLockUpdateData;

    HudCounter GoldCounter => field ??= WalletCounter(hud.Gold);
    HudCounter RubyCounter => field ??= WalletCounter(hud.Rubies);
    HudCounter XpCounter => field ??= new HudCounter(hud.XpStar, runSeconds: 0.25f, restSeconds: 0.35f, ShowExperience);

    public void OnDataChange()
    {
        if (isLockUpdateData || unbookedWin is not null)
            return;
        if (Data.Gold != GoldCounter.Target)
            GoldCounter.RunTo(Data.Gold);
        if (Data.Ruby != RubyCounter.Target)
            RubyCounter.RunTo(Data.Ruby);
    }

    // A win's props land before it is booked, and the numbers must not drop back in between.
    protected override void OnFrame()
    {
        var isBooked = unbookedWin is null;
        GoldCounter.Update(isBooked ? Data.Gold : GoldCounter.Target);
        RubyCounter.Update(isBooked ? Data.Ruby : RubyCounter.Target);
        XpCounter.Update(isBooked ? Data.GetRemainExperience() : XpCounter.Target, cap: Data.GetLevelUpExperience());
    }

    static HudCounter WalletCounter(Chip wallet) =>
        new(wallet.Icon!.Node, runSeconds: 0.1f, restSeconds: 2, amount => wallet.Value = amount.ToString());

    /// <summary>The plus beside the gold, which the shop does not sell: gold for a video, while that offer is not resting.</summary>
    public void OnClickAddGold()
    {
        if (AdsController.Instance.CanShowAds(AdPlacements.MenuCoin))
            FreeCoinPanelController.Spawn(FreeCoinPanelController.DrawAmount(), cameraCanvas);
        else
            AudioController.Instance.PlayDisEffect();
    }

    void FillHud()
    {
        GoldCounter.Set(Data.Gold);
        RubyCounter.Set(Data.Ruby);
        XpCounter.Set(Data.GetRemainExperience());
    }

    void ShowExperience(int experience)
    {
        hud.XpBar.Show(experience, Data.GetLevelUpExperience());
        hud.Level.Value = Data.Level.ToString();
    }
}
