namespace Stovetide.Game;

/// <summary>
/// The HUD's gold, ruby and experience numbers. They run up to the save when it changes, follow the props while gold or
/// rubies fly in, and stand still while a win, booked as the menu starts, still shows its flights.
/// </summary>
sealed class HudCounters(MenuHud hud)
{
    static DataController Data => DataController.Instance;

    /// <summary>Gold or rubies are flying in, and the counters follow the props rather than the save.</summary>
    public bool isLockUpdateData { get; set; }

    public HudCounter Gold => field ??= Wallet(hud.Gold);
    public HudCounter Ruby => field ??= Wallet(hud.Rubies);
    public HudCounter Xp => field ??= new HudCounter(hud.XpStar, runSeconds: 0.25f, restSeconds: 0.35f, ShowExperience);

    /// <summary>The level and its step's cost that the experience bar shows, while a booked win's flights still run.</summary>
    (int Level, int StepCost)? shownLevel;

    /// <summary>Rubies in the save that the HUD leaves out until their flight: a new player level's, until its Claim.</summary>
    int rubiesHeldBack;

    int RubiesShown => Data.Ruby - rubiesHeldBack;

    /// <summary>Shows the save at once, less the rubies held back.</summary>
    public void Fill()
    {
        shownLevel = null;
        Show(HudStanding.Now() with { Rubies = RubiesShown });
    }

    /// <summary>Leaves rubies that are in the save out of the HUD until a flight of them begins.</summary>
    public void HoldBackRubies(int rubies)
    {
        rubiesHeldBack += rubies;
        Ruby.Set(RubiesShown);
    }

    /// <summary>
    /// Where a flight of rubies starts counting: one of rubies that are in the save already (<paramref name="isPaid"/>) lets
    /// go of as many as were held back for it.
    /// </summary>
    public int RubyFlightStart(int rubies, bool isPaid)
    {
        if (!isPaid)
            return RubiesShown;
        rubiesHeldBack = Math.Max(0, rubiesHeldBack - rubies);
        return RubiesShown - rubies;
    }

    /// <summary>Shows an earlier standing, the level included, until <see cref="Fill()"/> shows the save again.</summary>
    public void Fill(HudStanding standing)
    {
        shownLevel = (standing.Level, standing.StepCost);
        Show(standing);
    }

    void Show(HudStanding standing)
    {
        Gold.Set(standing.Gold);
        Ruby.Set(standing.Rubies);
        Xp.Set(standing.Experience);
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
        if (RubiesShown != Ruby.Target)
            Ruby.RunTo(RubiesShown);
    }

    /// <param name="isHeld">A win's flights are under way, and the numbers must show them rather than the save they are in.</param>
    public void Update(bool isHeld)
    {
        Gold.Update(isHeld ? Gold.Target : Data.Gold);
        Ruby.Update(isHeld ? Ruby.Target : RubiesShown);
        Xp.Update(isHeld ? Xp.Target : Data.GetRemainExperience(), cap: shownLevel?.StepCost ?? Data.GetLevelUpExperience());
    }

    static HudCounter Wallet(Chip wallet) =>
        new(wallet.Icon!.Node, runSeconds: 0.1f, restSeconds: 2, amount => wallet.Value = Label.Number(amount));

    void ShowExperience(int experience)
    {
        var (level, stepCost) = shownLevel ?? (Data.Level, Data.GetLevelUpExperience());
        hud.XpBar.Show(experience, stepCost);
        hud.Level.Value = Label.Number(level);
    }
}
