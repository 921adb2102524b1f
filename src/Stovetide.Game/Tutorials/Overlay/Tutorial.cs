namespace Stovetide.Game;

/// <summary>A hint or a menu lesson: overlays shown one after another, on a shield that lasts from first to last.</summary>
public abstract class Tutorial : Component
{
    protected static bool CanBack
    {
        get => UIController.Instance.CanBack;
        set => UIController.Instance.CanBack = value;
    }

    /// <summary>Puts a tutorial on screen: under the parent, or at the top of the scene.</summary>
    protected static T Open<T>(T tutorial, Node? parent = null) where T : Tutorial =>
        parent is null ? TutorialShield.Around(tutorial).AddToScene() : TutorialShield.Around(tutorial).AddTo(parent);

    /// <summary>The tap closes the overlay before its handler runs.</summary>
    protected TutorialOverlay Show(TutorialOverlay overlay, Action onTap) => overlay.AddTo(this).OnAnswer(onTap);

    protected void Close() => this.Hidden().Node.Destroy();

    /// <summary>Comes before the last action, since a panel that opens while the back key is off is not stacked.</summary>
    protected void End()
    {
        CanBack = true;
        Close();
    }

    /// <summary>Ends a hint that has stopped the level.</summary>
    protected void Resume()
    {
        LetTimeRun();
        End();
    }

    /// <summary>
    /// The tap that is being answered landed on the station's own tap area, where the kitchen would have taken it had no
    /// tutorial been showing.
    /// </summary>
    protected static bool IsTapOn(IHasNode? station) => station is not null
        && Input.PickAll(Input.Pointer).Exists(target => target is TapArea && target.Node.IsWithin(station.Node));

    /// <summary>Sets the level going again, unless its pause panel is open: a hint can come up over it.</summary>
    protected static void LetTimeRun()
    {
        if (Scenes.Find<PausePanelController>() is not { IsOpen: true })
            Time.Scale = 1;
    }
}
