namespace Stovetide.Game;

/// <summary>A panel of an offer ladder.</summary>
public abstract class LadderPanel : EventPanel
{
    /// <summary>Called once, when the panel has closed.</summary>
    public Action? callBack;

    public bool IsOpen => !IsClosing && !IsDestroyed;

    // A ladder is left by its close button, or by its countdown: the back key leaves it open.
    protected override bool BackKeyCloses => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        AudioController.Instance.PlaySfx(Sounds.PopUp);
    }

    protected override void OnClosed() => callBack?.Invoke();

    protected void CloseAtEndOf(OfferLadder ladder) => After(Wait.Until(() => ladder.HasEnded), OnClose);
}
