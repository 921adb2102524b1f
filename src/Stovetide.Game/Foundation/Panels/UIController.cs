namespace Stovetide.Game;

/// <summary>Remembers which kinds of panel are open, last on top, so that the back key closes the right one.</summary>
public sealed partial class UIController : RunService<UIController>
{
    readonly List<UIType> uiStack = [];
    readonly Dictionary<UIType, UIView> registered = [];
    int showings;

    /// <summary>Tutorials and intros switch this off; the back key, pushes and pops then do nothing. Registering still pushes.</summary>
    public bool CanBack { get; set; } = true;

    public int StackLenght => uiStack.Count;

    /// <summary>The screen elements that are showing.</summary>
    public List<Node> UIQueue { get; } = [];

    public UIType GetCurrentUi() => uiStack.Count > 0 ? uiStack[^1] : UIType.none;

    public void PushUitoStack(UIType uiType)
    {
        if (CanBack)
            uiStack.Add(uiType);
    }

    /// <summary>
    /// For a scene's own panel, which is not behind a registration property: it becomes the panel of its kind, and the kind is
    /// pushed as above, only while going back is allowed.
    /// </summary>
    public void PushUitoStack(UIType uiType, UIView panel)
    {
        registered[uiType] = panel;
        PushUitoStack(uiType);
    }

    /// <summary>Removes the top entry, whatever its kind.</summary>
    public void PopUiOutStack()
    {
        if (CanBack && uiStack.Count > 0)
            uiStack.RemoveAt(uiStack.Count - 1);
    }

    /// <summary>
    /// Removes the topmost entry of one kind, for a panel that may close while another lies over it. It works even while the back
    /// key is off, since registering does.
    /// </summary>
    public void PopUiOutStack(UIType uiType)
    {
        if (uiStack.LastIndexOf(uiType) is >= 0 and var index)
            uiStack.RemoveAt(index);
    }

    public void ClearStack() => uiStack.Clear();

    /// <summary>Numbers the pop-ups off the stack in the order in which they are shown, so that the back key finds the newest.</summary>
    internal int NextShowing() => ++showings;

    /// <summary>The panel that last registered for a kind, unless it has been destroyed.</summary>
    public UIView? PanelOf(UIType uiType) => registered.GetValueOrDefault(uiType).OrNull();

    /// <summary>What the back key of <paramref name="scene"/> closes while a panel of this kind is on top: none when it closes nothing.</summary>
    public UIView? PanelToClose(UIType uiType, BackIn scene) => PanelBack.ClosedIn(uiType).HasFlag(scene) ? PanelOf(uiType) : null;

    public void AddUI(Node element)
    {
        UIQueue.Add(element);
        OnUIQueueChange?.Invoke();
    }

    public void RemoveUI(Node element)
    {
        UIQueue.Remove(element);
        OnUIQueueChange?.Invoke();
    }

    public event Action? OnUIQueueChange;

    void Register(UIType uiType, UIView? panel)
    {
        registered[uiType] = panel ?? throw new ArgumentNullException(nameof(panel));
        uiStack.Add(uiType);
    }
}
