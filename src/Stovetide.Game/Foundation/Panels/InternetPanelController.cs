namespace Stovetide.Game;

/// <summary>Says that there is no network, and offers the device's settings.</summary>
public sealed class InternetPanelController : Component
{
    public required Rig anim { get; init; }

    public void OnClickOpenWifi()
    {
        Shared.Get<ILinkOpener>().OpenNetworkSettings();
        OnClose();
    }

    public void OnClose()
    {
        anim.Play(Modal.Disappear);
        After(Wait.RealSeconds(Modal.CloseSeconds), Node.Destroy);
    }

    protected override void OnCreated() => anim.Play(Modal.Appear);
}
