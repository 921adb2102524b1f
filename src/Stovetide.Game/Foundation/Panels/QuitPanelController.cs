/*
 * Opens and closes the quit question, keeping ForceQuit on the panel stack while it is open so
 * that the menu's back key can close it; isOpen keeps pushes and pops in pairs.
 */
namespace Stovetide.Game;

/// <summary>Asks before the game is closed from the main menu.</summary>
public class QuitPanelController : UIView
{
    public required Rig anim;
    public required Node backdround;

    bool isOpen;

    public override void OnShow()
    {
        if (isOpen)
            return;
        isOpen = true;
        // Drops the hiding still pending from a recent close, which would otherwise switch off the
        // backdrop of the reopened panel.
        StopAllRoutines();
        UIController.Instance.Open(UIType.ForceQuit, this);
        backdround.SetActive(true);
        anim.Play(Modal.Appear);
    }

    public override void OnHide()
    {
        if (!isOpen)
            return;
        isOpen = false;
        UIController.Instance.PopUiOutStack(UIType.ForceQuit);
        anim.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), () =>
        {
            Time.Scale = 1;
            backdround.SetActive(false);
        });
    }

    public void OnClickQuit()
    {
        Time.Scale = 1;
        World.RequestQuit();
    }
}

/// <summary>The same question on the other screens.</summary>
public sealed class QuitMenuPanelController : QuitPanelController;
