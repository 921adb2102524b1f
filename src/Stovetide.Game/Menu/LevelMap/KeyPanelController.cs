/*
 * Opens the key panel over a given parent, registers it with the UI stack and closes it again.
 * Continue, the modal's close and OnHide all lead to HidePanel, which does its work once.
 */
namespace Stovetide.Game;

/// <summary>Tells how many keys a key box still lacks.</summary>
public sealed class KeyPanelController : UIView
{
    public required Rig anim;

    bool isClosing;

    public static KeyPanelController Spawn(Node parent, int totalKeys, int totalLevels)
    {
        var panel = KeyBoxView.Progress(totalKeys, totalLevels).AddTo(parent);
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        panel.anim.Play(Modal.Appear);
        UIController.Instance.Open(UIType.KeyUnlockPanel, panel);
        return panel;
    }

    /// <summary>Goes on to the first level that still has a key to give.</summary>
    public void OnClickContinue()
    {
        var chapter = DataController.Instance.currentChapter;
        HidePanel();
        // If the map holds no button for this level, GetLevelBtn gives null and the press only
        // closes the panel.
        var keyless = DataController.Instance.GetFocusKeyLevel(chapter);
        LevelSelectorController.instance.GetLevelBtn(chapter, keyless)?.OnSelectLevel();
    }

    public override void OnHide() => HidePanel();

    public void HidePanel()
    {
        if (isClosing)
            return;
        // Set before the stack is touched, so that a call that comes back through OnHide returns
        // at once.
        isClosing = true;
        UIController.Instance.PopUiOutStack(UIType.KeyUnlockPanel);
        anim.Play(Modal.Disappear);
        Node.Destroy(Modal.CloseSeconds);
    }
}
