/*
 * Carries out what the buttons of TesterTools ask for. The two level tools first turn the typed
 * chapter and level into numbers through TypedLevel; the rest pass straight on to the data
 * controllers.
 */
namespace Stovetide.Game;

// The tester's tools. Each refuses input that names no level, and then changes nothing.
public sealed partial class SettingPanelController
{
    /// <summary>
    /// 900 minutes are the 15 hours, and 900 seconds the 15 minutes, that the buttons promise as
    /// "+15h" and "+15m"; change them together.
    /// </summary>
    const int CheatMinutes = 900;
    const int CheatBoosterSeconds = 900;

    public void OnClickCheatRuby() => Data.CheatRuby();

    public void OnClickCheatGold() => Data.CheatGold();

    public void OnClickCheatLevel()
    {
        // TypedLevel gives null unless both texts are whole numbers. The stage is looked at last,
        // so an event level can be played with that field empty.
        if (TypedLevel() is not var (chapter, level) || LevelDataController.Instance.FindLevelData(chapter, level) is null)
        {
            RefuseLevel();
        }
        else if (Chapters.IsEvent(chapter))
        {
            // The event's data is prepared first, and in any case; the selector is told only if
            // the scene has one.
            SetCheatEvent(chapter, level);
            Scenes.Find<EventLevelSelectorController>()?.CheatLevel(chapter, level);
        }
        else if (int.TryParse(Cheat.stageInput.Value, out var stage) && stage is >= 1 and <= LevelState.MaxLevel)
        {
            MainMenuController.Instance.detailPanel.levelSelectorController.CheatLevel(chapter, level, stage);
        }
        else
        {
            // The field is emptied so that its placeholder, which now names the range, can be
            // seen.
            Cheat.stageInput.Value = "";
            Cheat.stageInput.Placeholder!.Get<Text>()!.Value = "Enter: 1->3";
        }
    }

    public void SetCheatEvent(int chapter, int id) => EventShortcut.Prepare(chapter, id);

    public void OnClickCheatEditLevel()
    {
        // Two whole numbers are enough here; the editor shows "null" when it finds no such level.
        if (TypedLevel() is not var (chapter, level))
        {
            RefuseLevel();
            return;
        }
        var editor = UIController.Instance.Open(UIType.none, LevelDesignView.Build().AddTo(this));
        editor.Init(chapter, level);
    }

    public void OnClickGDMode(bool active)
    {
        // The stored value is what Init reads at the next opening, the flag serves the running
        // game, and the last call swaps the buttons.
        Prefs.SetInt(LevelDataController.DesignModeKey, active ? 1 : 0);
        LevelDataController.Instance.IsGDMode = active;
        Cheat.ShowDesignMode(active);
    }

    public void OnClickClearAllData() => Data.ResetAllData();

    public void OnClickResetEvent() => EventDataController.Instance.ResetData();

    public void AddUnlimitedTime() => Data.AddUnlimitedEnergy(CheatMinutes);

    public void AddItemTime()
    {
        foreach (var booster in (int[])[ItemIds.Anti_OverCook, ItemIds.Double_Coin, ItemIds.Instant_Cook, ItemIds.AutoServe])
            Data.AddTimeItem(booster, CheatBoosterSeconds);
    }

    public void SaveDataCloud() => Data.SaveData(true);

    static void RefuseLevel() => FloatNotificationPanelController.Spawn(Text.Key("tester_no_level"));

    (int Chapter, int Level)? TypedLevel() =>
        int.TryParse(Cheat.chapterInput.Value, out var chapter) && int.TryParse(Cheat.levelInput.Value, out var level)
            ? (chapter, level)
            : null;
}
