namespace Stovetide.Tools;

// The way from the main menu into a level, by real taps.
public sealed partial class Driver
{
    /// <summary>
    /// Taps a restaurant of the zone that is shown, unless a panel is open already, and waits for its level map.
    /// </summary>
    public void OpenRestaurant(int chapter)
    {
        World.MakeCurrent();
        if (!MainMenuController.Instance.detailPanel.Panel.IsActive)
            TapWhenReady($"Restaurant{chapter}");
        else if (!Sees("LevelMap"))
            TapWhenReady("LevelsTab");
        UntilMapRests();
    }

    /// <summary>Scrolls the open level map to a level, and taps it.</summary>
    public void PickLevel(int level)
    {
        UntilMapRests();
        var button = LevelSelectorController.instance.GetLevelBtn(DataController.Instance.currentChapter, level);
        if (button is not { canInteract: true })
            throw new DriveException($"Level {level} is not open on the map.{Environment.NewLine}{Tree()}");
        ScrollTo(button);
        Tap(button);
        UntilMapRests();
    }

    /// <summary>Taps Play, and waits until the level's scene is alone.</summary>
    public void StartPickedLevel()
    {
        UntilMapRests();
        Tap("PlayLevel");
        UntilInLevel();
    }

    /// <summary>From the main menu into a level: restaurant, level, Play.</summary>
    public void StartLevel(int chapter, int level)
    {
        OpenRestaurant(chapter);
        PickLevel(level);
        StartPickedLevel();
    }

    void UntilMapRests() => Until(
        () => LevelSelectorController.instance is { currentLevelBtn: not null, isScrollDirty: false }
            && !MainMenuController.Instance.detailPanel.animator.IsPlaying,
        what: "the level map to come to rest");
}
