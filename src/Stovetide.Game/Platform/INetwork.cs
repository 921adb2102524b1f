/*
 * Tells callers through one read-only flag whether the network is reachable.
 */
namespace Stovetide.Game;

public interface INetwork
{
    bool IsReachable { get; }
}
