namespace Stovetide.Game;

/// <summary>Remembers which kinds of panel are open, last on top, so that the back key closes the right one.</summary>
public sealed partial class UIController : RunService<UIController>
{
    readonly List<UIType> uiStack = [];
    readonly Dictionary<UIType, UIView> registered = [];
    int showings;

    /// <summary>Tutorials and intros switch this off; the back key, pushes and pops then do nothing. Opening a panel still pushes.</summary>
    public bool CanBack { get; set; } = true;

    public int StackLenght => uiStack.Count;

    /// <summary>The screen elements that are showing.</summary>
    public List<Node> UIQueue { get; } = [];

    public UIType GetCurrentUi() => uiStack.Count > 0 ? uiStack[^1] : UIType.none;

    /// <summary>
    /// The one way a panel opens for the back key. A panel of a kind becomes the panel of that kind and its kind goes on top
    /// of the stack, even while going back is off, so that its close can take it off again. A panel of kind
    /// <see cref="UIType.none"/> stays off the stack, and is closed as <see cref="Open{T}(T, Action)"/> says.
    /// </summary>
    public T Open<T>(UIType kind, T panel) where T : UIView
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (kind == UIType.none)
            return Open(panel, panel.OnHide);
        registered[kind] = panel;
        uiStack.Add(kind);
        return panel;
    }

    /// <summary>
    /// Opens a pop-up, or a page of one, that is not on the stack: while <paramref name="shown"/> is active the back key runs
    /// <paramref name="close"/>, and not the panel beneath. A panel stacked over it since it showed goes first, and so does
    /// another such pop-up shown after it.
    /// </summary>
    /// <param name="shown">A node that is active exactly while the pop-up is shown.</param>
    public T Open<T>(T shown, Action close) where T : IHasNode
    {
        if (shown.Node.Get<OffStackPopup>() is null)
            shown.Node.Add(new OffStackPopup(close));
        return shown;
    }

    /// <summary>
    /// What the back key closes first, if anything: the newest pop-up off the stack, unless a panel has been stacked over it
    /// since it showed. The scenes' keys ask this before they look at the stack.
    /// </summary>
    public Action? PopupOnTop()
    {
        var newest = Scenes.FindAll<OffStackPopup>().Where(popup => popup.IsRunning).MaxBy(popup => popup.ShownAt);
        return newest is not null && StackLenght <= newest.Depth ? newest.Close : null;
    }

    /// <summary>Pushes a bare kind, with no panel behind it: the back key closes nothing for it. Panels open with <c>Open</c>.</summary>
    public void PushUitoStack(UIType uiType)
    {
        if (CanBack)
            uiStack.Add(uiType);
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
}
