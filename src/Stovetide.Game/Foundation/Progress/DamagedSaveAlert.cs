namespace Stovetide.Game;

/// <summary>
/// Tells the player, before the new start, that their saved progress could not be read and where its files were kept aside.
/// The new start waits for the player to close it.
/// </summary>
public sealed class DamagedSaveAlert : Component
{
    public required Rig anim { get; init; }

    Action? then;
    bool isClosing;

    /// <param name="setAside">The names the unreadable files were given.</param>
    /// <param name="then">Runs once the player has closed the alert.</param>
    public static DamagedSaveAlert Show(IReadOnlyList<string> setAside, Action then)
    {
        var alert = DamagedSaveAlertView.Build(Text.Key("save_damaged_notice", string.Join(", ", setAside)));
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
