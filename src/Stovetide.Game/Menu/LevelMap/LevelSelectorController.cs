namespace Stovetide.Game;

/// <summary>The level tab of the detail panel: the map of level buttons, and the card of the selected level.</summary>
public sealed partial class LevelSelectorController : Component
{
    // Level 1-11 gives its key only on the second win, and the map waits for that before it moves on.
    const int TwoWinLevel = 11;

    // No button has this index, so none selects itself.
    const int NoLevel = 0;

    public required Node levelSelectPanel;
    public required LevelCard card;

    /// <summary>The next rebuild keeps the scroll position.</summary>
    public bool justCheat;

    readonly List<LevelBtnContainer> activeLvlContainer = [];
    int focusLevelIndex;

    public static LevelSelectorController instance => Shared.Get<LevelSelectorController>();

    public LevelBtnController? currentLevelBtn { get => field.OrNull(); private set; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>
    /// The level that a map, main or event, centres on: the next to play or, if later, the first that still holds its key.
    /// Past the group shown, the first that holds its key, or the group's last level.
    /// </summary>
    public static int FocusIn(int groupEnd, int next, int keyless)
    {
        var focus = Math.Max(next, keyless);
        return focus > groupEnd ? Math.Min(keyless, groupEnd) : focus;
    }

    public void Init(int chapter)
    {
        if (!justCheat)
            scroll.Offset = 0;
        justCheat = false;
        Glide.Stop();
        ClearRows();
        levelSelectPanel.SetActive(true);

        var group = KeyGroup.Shown(chapter);
        var opensBox = BoxOpensByItself(group);
        focusLevelIndex = opensBox ? NoLevel
            : FocusIn(group.End, Data.GetNextLevel(chapter), Data.GetFocusKeyLevel(chapter));
        // The level that will select itself: the focused one, or the first behind the box that is about to open.
        var coming = opensBox ? Data.GetNextLevel(chapter) : GetFocusLevelIndex();
        card.Preview(Levels.FindLevelData(chapter, coming) ?? Levels.GetLevelData(chapter, group.End));
        AwaitingSelection.SetActive(true);

        var isRewarded = Data.HasRestaurantRewarded(chapter);
        foreach (var levels in group.Rows())
        {
            var hasBox = levels.Length < LevelBtnContainer.Slots && !(isRewarded && group.IsFull);
            if (hasBox || levels.Length > 0)
                AddRow().Init(chapter, levels, hasBox, group.End);
        }

        if (group.IsFull && !isRewarded)
            FocusLevel(group.End);
        else if (Levels.lastestPassedLevel is { } passed && passed.chapter == chapter)
            FocusLevel(passed.id);
    }

    /// <summary>
    /// The level just won gave the group its last key, so its box opens by itself and the next levels appear after it: until
    /// then no level is selected, and the card shows the first of them, not one that is about to be left behind.
    /// </summary>
    public static bool BoxOpensByItself(KeyGroup group) => group.IsFull
        && Levels.lastestPassedLevel is { } passed && passed.chapter == group.Chapter && passed.IsJustGrantKey();

    public void HidePanel()
    {
        levelSelectPanel.SetActive(false);
        Glide.Stop();
        ClearRows();
    }

    public int GetFocusLevelIndex()
    {
        if (focusLevelIndex == TwoWinLevel + 1 && Data.currentChapter == 1 && Data.GetLevelState(1, TwoWinLevel) < 2)
            focusLevelIndex = TwoWinLevel;
        return focusLevelIndex;
    }

    /// <summary>Null when the level is not on the map, or not yet.</summary>
    public LevelBtnController? GetLevelBtn(int chapter, int id) =>
        activeLvlContainer.Select(row => row.GetLevelBtn(chapter, id)).FirstOrDefault(button => button is not null);

    /// <summary>Called by a button once it has made its level the current one.</summary>
    public void OnSelectLevel(LevelBtnController levelBtn)
    {
        var level = Levels.currentLevel;
        if (currentLevelBtn != levelBtn)
        {
            foreach (var booster in Scenes.FindAll<ItemBtnController>())
                booster.OnSelectLevelChange();
        }
        currentLevelBtn?.OnLostFocus();
        currentLevelBtn = levelBtn;
        AwaitingSelection.SetActive(false);
        ShowDetailLevel(level.chapter, level.id);
        if (!isScrollDirty)
            FocusLevel(levelBtn.index);
        MessageManager.Instance.Send(new LevelSelected(level.chapter, level.id));
    }

    public void ShowDetailLevel(int chapter, int id) => card.Show(Levels.GetLevelData(chapter, id));

    /// <summary>Leads from a finished level to the extra job or, before that is reached, to the next key.</summary>
    public void OnFindExtraJob()
    {
        var chapter = Data.currentChapter;
        var job = Data.ExtraJobData.GetExtraJobId(chapter);
        var level = Data.GetHighestLevel(chapter) >= job ? job : Data.GetFocusKeyLevel(chapter);
        FocusLevel(level);
        if (GetLevelBtn(chapter, level) is { } button)
            button.OnSelectLevel();
        else
            Scenes.Find<KeyBoxBtnController>()?.OnClickBox();
    }

    /// <summary>
    /// Over the card's Play from the moment the map is laid out until a level has selected itself: before that, the current level
    /// is whatever was played last, so Play is grey and a press on it is refused where the player can see it.
    /// </summary>
    Node AwaitingSelection => field ??=
        Blocker.Cover("AwaitingLevel").AddTo(card.playBtn).Node.Having(new HeldBack(card.playBtn));

    protected override void OnCreated() => Shared.Claim(this);

    LevelBtnContainer AddRow()
    {
        var row = LevelMapView.Row(activeLvlContainer.Count).AddTo(scroll.Content);
        activeLvlContainer.Add(row);
        return row;
    }

    void ClearRows()
    {
        revealing?.Stop();
        foreach (var row in activeLvlContainer)
            row.Hidden().Node.Destroy();
        activeLvlContainer.Clear();
        currentLevelBtn = null;
    }
}
