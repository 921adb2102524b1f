/*
 * Passes a press on to callBack, if one is set.
 */
namespace Stovetide.Game;

// PENDING
public sealed class BuffetTrainController : Component
{
    public Action? callBack;

    public bool CanOpenPack() => false;

    public void OnClickBuffetTrainIcon() => callBack?.Invoke();
}
