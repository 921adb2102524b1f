/*
 * Takes a callback in OnOpenBattlePass, whose empty body does not run it.
 */
namespace Stovetide.Game;

// PENDING
public sealed class XmasPassController : Component
{
    public void OnOpenBattlePass(Action? callBack) { }
}
