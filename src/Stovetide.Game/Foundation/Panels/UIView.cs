namespace Stovetide.Game;

public interface IBaseView
{
    /// <summary>The answer to the back key: close as the close button would.</summary>
    void OnHide();

    void OnShow();

    void OnShow(Node parent);
}

/// <summary>The base of every panel's controller.</summary>
public abstract class UIView : Component, IBaseView
{
    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnShow(Node parent) { }
}
