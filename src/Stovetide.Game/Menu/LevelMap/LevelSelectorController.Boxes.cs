namespace Stovetide.Game;

public sealed partial class LevelSelectorController
{
    const float ChallengeBoxDelay = 0.5f;
    const int BoxRubies = 10;
    const int BoxEnergyMinutes = 15;
    const float RowRevealSeconds = 0.6f;
    const int LockOrder = 700;

    Routine? revealing;

    /// <summary>Pays for the box that has just opened; a restaurant's last one completes it.</summary>
    public void OnClickOpenLevelBox()
    {
        var group = KeyGroup.Current(Data.currentChapter);
        levelSelectPanel.SetActive(true);
        if (!group.IsLast)
        {
            LockInput(ChallengeBoxDelay);
            StartRoutine(OpenChallengeBox(() => MoveOnFrom(group)));
            return;
        }
        MainMenuController.Instance.UnlockResAndCollectReward();
        Data.KeyBoxChapter = Math.Max(Data.KeyBoxChapter, group.Chapter + 1);
        Data.SaveData(true);
    }

    static IEnumerable<Wait> OpenChallengeBox(Action action)
    {
        yield return Wait.Seconds(ChallengeBoxDelay);
        Scenes.Get<ChallengeBoxPanelController>().Init(false, 0, BoxRubies, BoxEnergyMinutes, null, null, action);
    }

    /// <summary>Keeps every press from the map and its card for so many seconds of game time, and greys the card's Play meanwhile.</summary>
    public void LockInput(float seconds) =>
        Blocker.Cover("InputLock").Ordered(LockOrder).AddTo(this).Node.Having(new HeldBack(card.playBtn)).Destroy(seconds);

    void MoveOnFrom(KeyGroup opened)
    {
        Prefs.SetInt(opened.ClaimKey, 1);
        if (levelSelectPanel.IsActive)
            revealing = StartRoutine(Reveal(opened.Next));
    }

    IEnumerable<Wait> Reveal(KeyGroup group)
    {
        // Known before the buttons are set up, so that the first new level selects itself as it appears.
        focusLevelIndex = Data.GetNextLevel(group.Chapter);
        yield return Wait.Frame;
        foreach (var (number, levels) in group.Rows().Index())
        {
            var row = number < activeLvlContainer.Count ? activeLvlContainer[number] : AddRow();
            row.StartRoutine(row.InitWithDelay(group.Chapter, levels, levels.Length < LevelBtnContainer.Slots, group.End));
            yield return Wait.Seconds(RowRevealSeconds);
        }
        FocusLevel(focusLevelIndex);
    }
}
