/*
 * A run service whose SaveData takes a flag and returns at once.
 */
namespace Stovetide.Game;

// PENDING
public sealed class DataController : RunService<DataController>
{
    public void SaveData(bool postData) { }
}
