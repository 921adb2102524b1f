namespace Stovetide.Game;

/// <summary>The world map, on which the player picks a zone. It is not on the panel stack.</summary>
public sealed class ZoneSwitchPanelControler : Component
{
    const float HideSeconds = 0.4f;

    bool isOpen;

    public required Node panel { get; init; }
    public required Rig anim { get; init; }

    /// <summary>The zones' names, drawn at one size.</summary>
    public required IReadOnlyList<Text> names { get; init; }

    protected override void OnStart() => Rematch();

    // Names follow the language, so a new language sizes them again.
    protected override void OnEnabled() => Texts.LanguageChanged += Rematch;

    protected override void OnDisabled() => Texts.LanguageChanged -= Rematch;

    void Rematch() => StartRoutine(RestaurantCollection.MatchNames(names));

    public void OnShowPanel()
    {
        if (panel.ActiveSelf || MainMenuController.Instance.isRewarding)
            return;
        isOpen = true;
        panel.SetActive(true);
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
