namespace Stovetide.Game;

/// <summary>
/// The back key for a pop-up that is not on the panel stack, while it is shown: the key closes the pop-up, and not what
/// lies beneath. A panel that has been stacked over it since it was shown goes first, as the menu's back key would take it,
/// and so does another such pop-up shown after it.
/// </summary>
public static class PopupBackKey
{
    /// <param name="shown">A node that is active exactly while the pop-up is shown.</param>
    /// <param name="close">What closes the pop-up.</param>
    public static T Give<T>(T shown, Action close) where T : IHasNode
    {
        var showing = shown.Node.Add(new Showing(close));
        shown.Node.Add(new BackKey(showing.Back) { Exclusive = true });
        return shown;
    }

    sealed class Showing(Action close) : Component
    {
        int depth;
        int shownAt;

        // The key reaches whichever of these lies last in the scene, which need not be the one shown last: a pop-up built
        // with the scene can open over one added later.
        public void Back()
        {
            var top = Scenes.FindAll<Showing>().Where(popup => popup.IsRunning).OrderBy(popup => popup.shownAt).LastOrDefault();
            (top ?? this).Close();
        }

        protected override void OnEnabled() => (depth, shownAt) = (UIController.Instance.StackLenght, UIController.Instance.NextShowing());

        void Close()
        {
            var ui = UIController.Instance;
            if (ui.StackLenght > depth)
                Scenes.Find<MainMenuController>()?.OnHidePanel();
            else if (ui.CanBack)
                close();
        }
    }
}
