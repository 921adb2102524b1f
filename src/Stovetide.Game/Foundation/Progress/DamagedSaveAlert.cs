namespace Stovetide.Game;

/// <summary>
/// Tells the player, before the game goes on, that their saved progress or their settings could not be read, what the
/// game goes on from, and where the files were kept aside. The game waits for the player to close it.
/// </summary>
public sealed class DamagedSaveAlert : Component
{
    public required Rig anim { get; init; }

    Action? then;
    bool isClosing;

    /// <param name="then">Runs once the player has closed the alert.</param>
    public static DamagedSaveAlert Show(DamagedFiles damaged, Action then)
    {
        var alert = DamagedSaveAlertView.Build(damaged.Title, [.. damaged.Notices()]);
        alert.then = then;
        return alert;
    }

    public void OnClickOk()
    {
        if (isClosing)
            return;
        isClosing = true;
        anim.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), () =>
        {
            Node.Destroy();
            then?.Invoke();
        });
    }

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx(Sounds.PopUp);
        anim.Play(Modal.Appear);
    }
}
