namespace Stovetide.Game;

/// <summary>Opens the piggy bank for the first time, and then its explanation.</summary>
/// <param name="callBack">Runs when the player closes the piggy bank.</param>
public sealed class PiggyBankTutorial(Action callBack) : Tutorial
{
    const float Delay = 0.25f;
    const float OpeningTime = 0.3f;

    public static void Spawn(Node parent, Action callBack)
    {
        CanBack = false;
        TutorialLog.Funnel(APIController.FTUE_NAME.LV1_6_1_HOME_TUT_UNLOCKPIGGYBANK);
        Open(new PiggyBankTutorial(callBack), parent);
    }

    protected override void OnStart()
    {
        var button = Focus.Within<PiggyBankController>(piggy => piggy.piggyBtn);
        After(Delay, () => Show(TutorialOverlay.Tap(Text.Key("tut_piggy_open"), button), OnClickTut2));
    }

    void OnClickTut2()
    {
        Scenes.Find<PiggyBankController>()?.OnClickPiggyBtnTUT(callBack);
        var pig = Focus.Within<PiggyPopup>(panel => panel.Sheet.Pig);
        After(OpeningTime, () => Show(TutorialOverlay.Explain(Text.Key("tut_piggy_fills"), pig), OnClickTut3));
    }

    void OnClickTut3() =>
        Show(TutorialOverlay.Tap(Text.Key("tut_piggy_info"), Focus.Within<PiggyPopup>(panel => panel.infoBtn)), OnClickTut4);

    void OnClickTut4()
    {
        End();
        Scenes.Find<PiggyPopup>()?.OnClickInfoBtn();
    }
}
