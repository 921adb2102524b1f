namespace Stovetide.Tools;

// The way into an event restaurant's levels and back, by real taps.
public sealed partial class Driver
{
    /// <summary>Taps the restaurant's button on the menu and, for a weekend restaurant, Play on its intro.</summary>
    public void OpenEventMap(int chapter)
    {
        TapAndWait(chapter == Chapters.Seasonal ? "SeasonRestaurantButton" : "MiniButton");
        if (chapter != Chapters.Seasonal)
            TapAndWait("EventPlay");
        if (Sees("InfoPage"))
            TapAndWait("InfoPage");
        UntilEventMapRests(chapter);
    }

    public void UntilEventMapRests(int chapter)
    {
        UntilScene(SceneNames.MainMenu);
        Until(() => EventLevelSelectorController.Of(chapter) is { currentLevelBtn: not null, isScrollDirty: false }
            && !MainMenuController.Instance.isRewarding, what: "the event map to come to rest");
    }

    /// <summary>Taps Play on the open event map, and waits until the level's scene is alone.</summary>
    public void StartEventLevel()
    {
        TapWhenReady("PlayEventLevel");
        UntilInLevel();
    }

    public void UntilInLevel() =>
        Until(() => Scenes.Loaded is [{ Name: not SceneNames.MainMenu and not SceneNames.Loading }], what: "the level's scene");
}
