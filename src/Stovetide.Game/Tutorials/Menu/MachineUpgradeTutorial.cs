namespace Stovetide.Game;

/// <summary>Walks the player through a real upgrade: choose the machine, pay, take delivery, return to the levels.</summary>
/// <param name="buttonIndex">The machine's place in the tab.</param>
public abstract class MachineUpgradeTutorial(int buttonIndex) : Tutorial
{
    protected const float Beat = 0.25f;

    /// <summary>Null once the tab has gone. The steps then do nothing, and the tutorial ends.</summary>
    protected static MachineUpgradeController? Machines => Scenes.Find<MachineUpgradeController>();

    protected MachineBtnController? MachineButton => Machines?.machinesBtn[buttonIndex];

    // Choosing a machine is weighing what the card says of it: its level, its values, its price and how long it takes to come,
    // against the other machines of the tab, whose names stay readable.
    protected void AskForMachine(Phrase words) =>
        Show(TutorialOverlay.Tap(words, Focus.On(MachineButton)).Clearing(CardTerms).Clearing(MachineNames).Clearing(ToolPanelTutorial.PanelNames),
            OnClickMachine);

    // The card now shows what the delivery brought: its new values and the next price, with the button that pays it, beside the
    // tab's machines, whose stars have just gone up. The hand leaves the name of the tab that it points at readable.
    protected void AskForLobby() => Show(
        TutorialOverlay.Tap(Text.Key("tut_upgrade_done"), ToolPanelTutorial.TabOf(DetailPanelController.Levels))
            .Clearing(CardTerms).Clearing(OnCard(card => card.upgradeBtn)).Clearing(MachineNames).Clearing(ToolPanelTutorial.PanelNames),
        OnClickLobby);

    // A player who closed the game after paying does not pay again. Upgrade is deaf for a while after a payment.
    protected virtual void OnClickMachine()
    {
        if (Machines is { Item.IsUpgrading: true })
            AskForClaim();
        else if (Machines is { justClickUpgrade: true })
            After(Wait.While(() => Machines is { justClickUpgrade: true }), AskForUpgrade);
        else
            AskForUpgrade();
    }

    protected virtual void OnClickUpgrade()
    {
        Machines?.OnClickUpgrade();
        After(Beat, AskForClaim);
    }

    /// <summary>It does not wait for the delivery.</summary>
    protected virtual void OnClickClaim()
    {
        Machines?.detail.OfferFreeFinish(false);
        Machines?.OnClickClaim();
    }

    protected virtual void OnClickLobby()
    {
        End();
        Scenes.Find<DetailPanelController>()?.OnClickLevelSelect();
    }

    protected override void OnFrame()
    {
        if (Machines is null)
            End();
    }

    static Focus OnCard(Func<UpgradeCard, IHasNode> part) => Focus.Within<MachineUpgradeController>(tab => part(tab.detail.card));

    // Asked for each frame, since a step may be shown before the tab has built its card.
    static IEnumerable<Focus> CardTerms => Enumerable.Range(0, UpgradeCard.TermCount)
        .Select(term => Focus.Within<MachineUpgradeController>(tab => tab.detail.card.Terms.ElementAtOrDefault(term)));

    // The tab has built its buttons by the time a tutorial opens over it; each name, with the stars under it, is looked up
    // again every frame.
    static IEnumerable<Focus> MachineNames => Enumerable.Range(0, Machines?.machinesBtn.Count ?? 0)
        .SelectMany(index => new[] { NameOf(index), StarsOf(index) });

    static Focus NameOf(int index) => Focus.Within<MachineUpgradeController>(tab => tab.machinesBtn.ElementAtOrDefault(index)?.Tile.Name);

    static Focus StarsOf(int index) => Focus.Within<MachineUpgradeController>(tab => tab.machinesBtn.ElementAtOrDefault(index)?.Tile.Pips);

    // Paying is weighing the price and how long the delivery takes, with the machines still in view.
    void AskForUpgrade() => Show(
        TutorialOverlay.Tap(Text.Key("tut_upgrade_pay"), OnCard(card => card.upgradeBtn)).Clearing(CardTerms).Clearing(MachineNames)
            .Clearing(ToolPanelTutorial.PanelNames),
        OnClickUpgrade);

    // The delivery may arrive while the player reads, and one button then takes the other's place; the words follow. The van's
    // bar, with the time left on it, is what they speak of.
    void AskForClaim()
    {
        Machines?.detail.OfferFreeFinish(true);
        var button = OnCard(card => card.freeFinishBtn).And(OnCard(card => card.claimBtn));
        Show(TutorialOverlay.Tap(ClaimWords(), button).Saying(ClaimWords)
            .Clearing(CardTerms).Clearing(OnCard(card => card.progressUpgrade)).Clearing(MachineNames)
            .Clearing(ToolPanelTutorial.PanelNames), OnClickClaim);
    }

    static Phrase ClaimWords() =>
        Text.Key(Machines?.detail.card.upgradeAfterObject.IsActive is true ? "tut_upgrade_claim_arrived" : "tut_upgrade_claim");
}
