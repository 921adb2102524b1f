using static Stovetide.Game.APIController.FTUE_NAME;

namespace Stovetide.Game;

/// <summary>Stops the level to explain its condition or its time limit.</summary>
public sealed class ConditionTutorialPanelController : Tutorial
{
    const float ReadingTime = 1;

    /// <summary>The hole lies over the given parts of the top panel.</summary>
    public static ConditionTutorialPanelController Spawn(Phrase message, params Func<ToppanelController, IHasNode>[] parts)
    {
        CanBack = false;
        Time.Scale = 0;
        var focus = parts.Select(part => Focus.Within(part)).Aggregate((all, next) => all.And(next));
        var hint = Open(new ConditionTutorialPanelController());
        hint.Show(TutorialOverlay.Explain(message, focus).HeldFor(ReadingTime), hint.Resume);
        return hint;
    }
}

/// <summary>Shows the spot where the level's condition was broken, with the top panel out of the way.</summary>
public sealed class ConditionViolatePanelController : Tutorial
{
    const float HoleSide = 3;

    static readonly int[] VibrationPattern = [400, 5, 20];

    Node? mainCanvas;

    public static void Spawn(Vector3 maskPos, Phrase message)
    {
        Feedback.Alarm(VibrationPattern);
        if (!CanBack)
            return;
        CanBack = false;
        Open(new ConditionViolatePanelController()).Init(maskPos, message);
    }

    void Init(Vector3 maskPos, Phrase message)
    {
        Show(TutorialOverlay.Explain(message, Focus.At(maskPos, HoleSide)), OnClick);
        mainCanvas = Scenes.Find(SceneFrame.CanvasName)?.Hidden();
        After(Wait.Frame, () => Time.Scale = 0);
    }

    void OnClick()
    {
        Resume();
        mainCanvas?.SetActive(true);
    }
}

/// <summary>Two pages: the heart objective, then the heart on a guest's board.</summary>
public sealed class HeartTutorialPanel(Vector3 maskPos) : Tutorial
{
    const float ReadingTime = 0.5f;
    const float HeartSide = 0.9f;

    public static void Spawn(Vector3 heartPos)
    {
        CanBack = false;
        Open(new HeartTutorialPanel(heartPos)).Init();
    }

    void Init()
    {
        TutorialLog.Funnel(LV1_7_1_INGAME_TUT_TARGETHEART1);
        Time.Scale = 0;
        var objective = Focus.Within<ToppanelController>(hud => hud.objectiveIcon);
        Show(TutorialOverlay.Explain(Text.Key("tut_heart_1"), objective).HeldFor(ReadingTime), OnClick);
    }

    void OnClick()
    {
        TutorialLog.Funnel(LV1_7_1_INGAME_TUT_TARGETHEART2);
        Show(TutorialOverlay.Explain(Text.Key("tut_heart_2"), Focus.At(maskPos, HeartSide)), Resume);
    }
}
