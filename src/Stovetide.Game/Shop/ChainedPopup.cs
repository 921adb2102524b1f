namespace Stovetide.Game;

/// <summary>A pop-up that may be one link of a chain: whoever opened it hears when it has gone.</summary>
public abstract class ChainedPopup(UIType kind) : MenuPopup(kind)
{
    public Action? callBack;

    public override void OnClickClose() => CloseThen(() => callBack?.Invoke());

    protected void CloseThen(Action next)
    {
        if (Close())
            After(Wait.RealSeconds(Modal.CloseSeconds), next);
    }
}
