namespace Stovetide.Game;

/// <summary>The world map, on which the player picks a zone. It is not on the panel stack.</summary>
public sealed class ZoneSwitchPanelControler : Component
{
    const float HideSeconds = 0.4f;

    bool isOpen;

    // A language changed while the map is closed: its names are fitted when it opens, once they are laid out again.
    bool refitOnShow;

    public required Node panel { get; init; }
    public required Rig anim { get; init; }

    /// <summary>The zones' names, drawn at one size, in the narrow ribbons that most languages' names fit.</summary>
    public required IReadOnlyList<Text> names { get; init; }

    /// <summary>The same names in the wider ribbons, shown instead where one name would not stand on one line.</summary>
    public required IReadOnlyList<Text> wideNames { get; init; }

    protected override void OnStart() => Rematch();

    // Names follow the language, so a new language sizes them again.
    protected override void OnEnabled() => Texts.LanguageChanged += OnLanguageChanged;

    protected override void OnDisabled() => Texts.LanguageChanged -= OnLanguageChanged;

    void OnLanguageChanged()
    {
        if (panel.ActiveSelf)
            Rematch();
        else
            refitOnShow = true;
    }

    void Rematch() => StartRoutine(FitNames());

    // Every name stands on one line where the narrow ribbons allow it at a caption's size; otherwise all four zones
    // take the wide ribbon, so that the map's ribbons stay alike.
    IEnumerable<Wait> FitNames()
    {
        ShowWide(false);
        foreach (var wait in RestaurantCollection.MatchNames(names))
            yield return wait;
        if (names.All(OnOneLine))
            yield break;
        ShowWide(true);
        foreach (var wait in RestaurantCollection.MatchNames(wideNames))
            yield return wait;
    }

    static bool OnOneLine(Text name) => name.Laid.Lines.Count == 1;

    void ShowWide(bool wide)
    {
        foreach (var name in names)
            name.Node.Parent!.SetActive(!wide);
        foreach (var name in wideNames)
            name.Node.Parent!.SetActive(wide);
    }

    public void OnShowPanel()
    {
        if (panel.ActiveSelf || MainMenuController.Instance.isRewarding)
            return;
        isOpen = true;
        panel.SetActive(true);
        if (refitOnShow)
        {
            refitOnShow = false;
            Rematch();
        }
        anim.Play(Modal.Appear);
        MainMenuController.Instance.DisplayLobbyOut();
    }

    public void OnHidePanel()
    {
        if (isOpen)
            StartRoutine(DelayDisappear());
    }

    IEnumerable<Wait> DelayDisappear()
    {
        isOpen = false;
        anim.Play(Modal.Disappear);
        yield return Wait.Seconds(HideSeconds);
        panel.SetActive(false);
        MainMenuController.Instance.DisplayLobbyIn();
    }
}
