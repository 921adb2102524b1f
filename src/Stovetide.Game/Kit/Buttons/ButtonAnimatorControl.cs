namespace Stovetide.Game;

/// <summary>Plays a button's press and release, keeps it throbbing if asked, and can block a second click.</summary>
public sealed class ButtonAnimatorControl : Component, IPointerListener
{
    public const string Pressed = "BtnSelect";
    public const string Released = "BtnActive";
    public const string Throb = "throbbing";

    const float BlockSeconds = 1;

    public required Rig anim;
    public required Button button;
    public bool throbbing;
    public bool delayBetweenTwoClicks;

    bool blocked;

    public void DisableInteractableButton()
    {
        if (!Node.IsActive)
            return;
        (blocked, button.Interactable) = (true, false);
        After(Wait.RealSeconds(BlockSeconds), Unblock);
    }

    protected override void OnEnabled()
    {
        Unblock();
        anim.Stop();
        if (throbbing)
            anim.Play(Throb);
    }

    protected override void OnStart()
    {
        if (delayBetweenTwoClicks)
            button.Clicked += DisableInteractableButton;
    }

    void IPointerListener.OnPointerDown() => anim.Play(Pressed);

    void IPointerListener.OnPointerUp()
    {
        anim.Play(Released);
        if (throbbing)
            anim.Queue(Throb);
    }

    // Only its own block is lifted: a button that a panel switched off stays off.
    void Unblock()
    {
        if (blocked)
            (blocked, button.Interactable) = (false, true);
    }
}
