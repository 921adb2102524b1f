namespace Stovetide.Game;

/// <summary>
/// The back key for a pop-up that is not on the panel stack, while it is shown: the key closes the pop-up, and not what
/// lies beneath. A panel that has been stacked over it since it was shown goes first, as the menu's back key would take it.
/// </summary>
public static class PopupBackKey
{
    /// <param name="shown">A node that is active exactly while the pop-up is shown.</param>
    /// <param name="close">What closes the pop-up.</param>
    public static T Give<T>(T shown, Action close) where T : IHasNode
    {
        var depth = shown.Node.Add(new StackDepth());
        shown.Node.Add(new BackKey(() => Back(depth.AtShowing, close)) { Exclusive = true });
        return shown;
    }

    static void Back(int depth, Action close)
    {
        var ui = UIController.Instance;
        if (ui.StackLenght > depth)
            Scenes.Find<MainMenuController>()?.OnHidePanel();
        else if (ui.CanBack)
            close();
    }

    sealed class StackDepth : Component
    {
        public int AtShowing { get; private set; }

        protected override void OnEnabled() => AtShowing = UIController.Instance.StackLenght;
    }
}
