using static Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>Has the player start a level from the map for the first time.</summary>
public sealed class PlayBtnTutorialPanel : Tutorial
{
    const float Delay = 2;

    internal static Focus PlayButton => Focus.Within<LevelSelectorController>(map => map.card.playBtn);

    /// <summary>Play's word and its energy cost, which the hand that points at Play leaves readable.</summary>
    internal static Focus PlayWords => Focus.Within<LevelSelectorController>(map => map.card.playBtn.Label.Node.Parent);

    /// <summary>
    /// The map's own Play. A player reads Play as what to press next, so a step on the map that points elsewhere leaves it
    /// in view.
    /// </summary>
    internal static Focus MapPlay => Focus.Within<MainMenuController>(menu => menu.hud.PlayButton);

    public static void Spawn()
    {
        CanBack = false;
        Open(new PlayBtnTutorialPanel());
    }

    protected override void OnStart() => After(Delay, () => Show(TutorialOverlay.Tap(Text.Key("tut_play"), PlayButton).Clearing(PlayWords), OnClick));

    void OnClick()
    {
        Analytics.LogEvent("tut_playbtn_click");
        End();
        Scenes.Find<LevelSelectorController>()?.OnClickPlay();
    }
}

/// <summary>Points at the third level once the first box has revealed it. A press anywhere ends it.</summary>
public sealed class SortTUTLevel3 : Tutorial
{
    static LevelBtnController? LevelThree => Scenes.Find<LevelSelectorController>()?.GetLevelBtn(1, 3);

    public static SortTUTLevel3 Build() => TutorialShield.Around(new SortTUTLevel3());

    // On the press, since it does not live to see the release.
    protected override void OnStart() => TutorialOverlay.Tap(Text.Key("tut_level_three"), Focus.On(() => LevelThree))
        .AddTo(this).Button.PressedChanged += _ => OnCLickLevel3();

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            Close();
    }

    void OnCLickLevel3()
    {
        Close();
        LevelThree?.OnSelectLevel();
    }
}

/// <summary>Leads back to the first level that gives its key only on a second win.</summary>
public sealed class Level6_2TutorialPanel : Tutorial
{
    const int Level = 11;
    const float Delay = 1;

    static LevelSelectorController? Map => Scenes.Find<LevelSelectorController>();

    // What the second win is for, and what it costs, stay in view while the level is pointed at.
    static Focus Objective => Focus.Within<LevelSelectorController>(map => map.card.objective);

    public static void Spawn() => Open(new Level6_2TutorialPanel());

    protected override void OnStart()
    {
        TutorialLog.Funnel(LV1_11_1_HOME_TUT_COLLECTKEY1);
        After(Delay, () =>
        {
            var button = Map?.GetLevelBtn(1, Level);
            button?.OnSelectLevel();
            Show(TutorialOverlay.Tap(Text.Key("tut_key_level"), Focus.On(button))
                .Clearing(Objective).Clearing(PlayBtnTutorialPanel.PlayButton), OnClickLevelBtnTut);
        });
    }

    // Play does nothing while the map glides.
    void OnClickLevelBtnTut()
    {
        TutorialLog.Funnel(LV1_11_1_HOME_TUT_COLLECTKEY2);
        After(Wait.While(() => Map is { isScrollDirty: true }),
            () => Show(TutorialOverlay.Tap(Text.Key("tut_key_play"), PlayBtnTutorialPanel.PlayButton)
                .Clearing(PlayBtnTutorialPanel.PlayWords), OnClickPlay));
    }

    void OnClickPlay()
    {
        TutorialLog.Funnel(LV1_11_1_HOME_TUT_COLLECTKEY3);
        End();
        Map?.OnClickPlay();
        Analytics.LogEvent("tutorial_complete");
    }
}

/// <summary>Has the player open a full key box. At present a box opens by itself, and nothing shows this.</summary>
public sealed class MysteryBoxTutorialPanel : Tutorial
{
    const float BoxSide = 2;

    public static void Spawn(Vector3 spawnPos)
    {
        CanBack = false;
        TutorialLog.Funnel(LV1_2_1_HOME_TUT_UNBOX1);
        var hint = Open(new MysteryBoxTutorialPanel());
        hint.Show(TutorialOverlay.Tap(Text.Key("tut_key_box"), Focus.At(spawnPos, BoxSide)), hint.OnClick);
    }

    void OnClick()
    {
        TutorialLog.Funnel(LV1_2_1_HOME_TUT_UNBOX2);
        End();
        Analytics.LogEvent("tut_mystery_key_box");
        Scenes.Find<KeyBoxBtnController>()?.OnClickBox();
    }
}
