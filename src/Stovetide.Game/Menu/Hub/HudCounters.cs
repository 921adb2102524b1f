namespace Stovetide.Game;

/// <summary>
/// The HUD's gold, ruby and experience numbers. They run up to the save when it changes, follow the props while gold or
/// rubies fly in, and stand still while a win's props have landed but its rewards are not booked yet.
/// </summary>
sealed class HudCounters(MenuHud hud)
{
    static DataController Data => DataController.Instance;

    /// <summary>Gold or rubies are flying in, and the counters follow the props rather than the save.</summary>
    public bool isLockUpdateData { get; set; }

    public HudCounter Gold => field ??= Wallet(hud.Gold);
    public HudCounter Ruby => field ??= Wallet(hud.Rubies);
    public HudCounter Xp => field ??= new HudCounter(hud.XpStar, runSeconds: 0.25f, restSeconds: 0.35f, ShowExperience);

    /// <summary>Shows the save at once.</summary>
    public void Fill()
    {
        Gold.Set(Data.Gold);
        Ruby.Set(Data.Ruby);
        Xp.Set(Data.GetRemainExperience());
    }

    /// <summary>The numbers on show, written in the language just chosen.</summary>
    public void Rewrite()
    {
        Gold.Rewrite();
        Ruby.Rewrite();
        Xp.Rewrite();
    }

    /// <summary>Runs the wallet's numbers up to the save, unless props are flying in.</summary>
    public void FollowSave()
    {
        if (isLockUpdateData)
            return;
        if (Data.Gold != Gold.Target)
            Gold.RunTo(Data.Gold);
        if (Data.Ruby != Ruby.Target)
            Ruby.RunTo(Data.Ruby);
    }

    /// <param name="isHeld">A win's props have landed before it is booked, and the numbers must not drop back in between.</param>
    public void Update(bool isHeld)
    {
        Gold.Update(isHeld ? Gold.Target : Data.Gold);
        Ruby.Update(isHeld ? Ruby.Target : Data.Ruby);
        Xp.Update(isHeld ? Xp.Target : Data.GetRemainExperience(), cap: Data.GetLevelUpExperience());
    }

    static HudCounter Wallet(Chip wallet) =>
        new(wallet.Icon!.Node, runSeconds: 0.1f, restSeconds: 2, amount => wallet.Value = Label.Number(amount));

    void ShowExperience(int experience)
    {
        hud.XpBar.Show(experience, Data.GetLevelUpExperience());
        hud.Level.Value = Label.Number(Data.Level);
    }
}
