namespace Stovetide.Game;

/// <summary>
/// Walks the player through a level's first minutes. The level stands still under each panel; a tap closes the panel, lets
/// time run and calls the step's handler, which acts on the kitchen for the player and asks for the next panel.
/// </summary>
public abstract class ScriptedTutorial : Component
{
    /// <summary>In game seconds, like every wait here.</summary>
    protected const float StartDelay = 1;

    /// <summary>Long enough to see what a tap did.</summary>
    protected const float Beat = 0.25f;

    const float InstantCookWait = 0.2f;

    /// <summary>Whether it holds <see cref="ResourceController.lockUIGameplayTUT"/> from its start.</summary>
    protected virtual bool LocksUi => true;

    protected static bool IsUiLocked
    {
        get => ResourceController.Instance.lockUIGameplayTUT;
        set => ResourceController.Instance.lockUIGameplayTUT = value;
    }

    protected static bool CooksInstantly => LevelDataController.Instance.CheckItemActive(ItemIds.Instant_Cook);

    protected static float WorkTime(int machineId) => KitchenData.Main.WorkTime(machineId);

    /// <summary>How long to wait for the dish of a machine that has just been started.</summary>
    protected static float MachineWait(int machineId, float margin) =>
        CooksInstantly ? InstantCookWait : WorkTime(machineId) + margin;

    /// <summary>Asks for the first panel.</summary>
    protected abstract void Begin();

    /// <summary>
    /// Shows the panel after so many seconds, or at once for a press on the thing that it will ask the player to tap: the
    /// press is then its tap, rather than being lost under the shield while the panel is on its way.
    /// </summary>
    protected void Show(TutorialOverlay panel, float after, Action onTap) =>
        Show(panel, after, () => !panel.TakesAnyTap && panel.Focus?.Area() is { } lit && lit.Contains(Input.Pointer), onTap);

    /// <summary>
    /// As <see cref="Show(TutorialOverlay, float, Action)"/>, but a press while the step's thing <paramref name="isReady"/>
    /// brings the panel at once, as when a dish is done before the fixed wait is over. The shield keeps that press from the
    /// kitchen; on the lit thing it is the panel's tap, and elsewhere the panel shows why it was not taken.
    /// </summary>
    protected void Show(TutorialOverlay panel, float after, Func<bool> isReady, Action onTap) =>
        StartRoutine(ShowWhenDue(panel, after, isReady, onTap));

    IEnumerable<Wait> ShowWhenDue(TutorialOverlay panel, float after, Func<bool> isReady, Action onTap)
    {
        var due = Time.Now + after;
        while (Time.Now < due && !(Input.PointerPressed && isReady()))
            yield return Wait.Frame;
        Show(panel, onTap);
    }

    protected void Show(TutorialOverlay panel, Action onTap)
    {
        Time.Scale = 0;
        ShowWhileRunning(panel, onTap);
    }

    protected void ShowWhileRunning(TutorialOverlay panel, Action onTap) => panel.AddTo(this).OnAnswer(() =>
    {
        Time.Scale = 1;
        onTap();
    });

    /// <summary>Hands the level over to its ordinary loop, and frees the back key.</summary>
    protected void Finish()
    {
        IsUiLocked = false;
        Node.Destroy();
        Scenes.Get<GameController>().ManualStartGameLoop();
    }

    protected sealed override void OnStart()
    {
        if (LocksUi)
            IsUiLocked = true;
        Begin();
    }

    // The lock outlives the scene, and a level that is left part-way must not keep later ones from pausing.
    protected override void OnDestroyed() => IsUiLocked = false;
}
