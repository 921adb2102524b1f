/*
 * Offers a fetch call that returns at once and changes nothing.
 */
namespace Stovetide.Game;

// PENDING
public sealed class LevelDataController : RunService<LevelDataController>
{
    public void FetchLevelData(bool withRemoteValues) { }
}
