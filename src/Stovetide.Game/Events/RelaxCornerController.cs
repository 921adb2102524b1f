/*
 * Answers that the panel cannot open, and passes clicks to callBack.
 */
namespace Stovetide.Game;

// PENDING
public sealed class RelaxCornerController : Component
{
    public Action? callBack;

    public bool CanOpenRelaxCornerPanel() => false;

    public void OnClickRelaxCornerBtn() => callBack?.Invoke();
}
