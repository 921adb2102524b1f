namespace Stovetide.Game;

/// <summary>Opens the piggy bank for the first time, and then its explanation.</summary>
/// <param name="callBack">Runs when the player closes the piggy bank.</param>
/// <param name="greets">Begins by presenting the button. The menu goes straight to the tap.</param>
public sealed class PiggyBankTutorial(Action callBack, bool greets) : Tutorial
{
    const float Delay = 0.25f;
    const float OpeningTime = 0.3f;

    static Focus Button => Focus.Within<PiggyBankController>(piggy => piggy.piggyBtn);

    public static void Spawn(Node parent, Action callBack, bool greets = false)
    {
        CanBack = false;
        TutorialLog.Funnel(APIController.FTUE_NAME.LV1_6_1_HOME_TUT_UNLOCKPIGGYBANK);
        Open(new PiggyBankTutorial(callBack, greets), parent);
    }

    protected override void OnStart() => After(Delay, () =>
    {
        if (greets)
            Show(TutorialOverlay.Explain(Text.Key("tut_piggy_hello"), Button).Clearing(PlayBtnTutorialPanel.MapPlay), OnClickTut1);
        else
            OnClickTut1();
    });

    void OnClickTut1() =>
        Show(TutorialOverlay.Tap(Text.Key("tut_piggy_open"), Button).Clearing(PlayBtnTutorialPanel.MapPlay), OnClickTut2);

    void OnClickTut2()
    {
        Scenes.Find<PiggyBankController>()?.OnClickPiggyBtnTUT(callBack);
        After(OpeningTime, () => Show(TutorialOverlay.Explain(Text.Key("tut_piggy_fills"), OnSheet(sheet => sheet.Pig))
            .Clearing(SheetTerms), OnClickTut3));
    }

    static Focus OnSheet(Func<PiggySheet, IHasNode?> part) => Focus.Within<PiggyPopup>(panel => part(panel.Sheet));

    // Whatever the chef says over the open bank, what it says of itself, what it holds, how full it is and its price stay in view.
    static Focus[] SheetTerms =>
        [OnSheet(sheet => sheet.Words).And(OnSheet(sheet => sheet.Level)), OnSheet(sheet => sheet.Amount), OnSheet(sheet => sheet.Buy)];

    void OnClickTut3() => Show(TutorialOverlay.Tap(Text.Key("tut_piggy_info"), Focus.Within<PiggyPopup>(panel => panel.infoBtn))
        .Clearing(SheetTerms), OnClickTut4);

    void OnClickTut4()
    {
        End();
        Scenes.Find<PiggyPopup>()?.OnClickInfoBtn();
    }
}
