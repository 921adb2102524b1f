namespace Stovetide.Game;

/// <summary>
/// Writes of progress that the folder refuses, as on a full disk. Play goes on from what is in memory: the failure is logged,
/// the player is told once, the next change tries again, and once every file that failed has been written the trouble is over.
/// </summary>
public static class SaveTrouble
{
    /// <summary>A write of progress has failed, and the file has not been written since.</summary>
    public static bool IsInForce => Failing.Count > 0;

    static HashSet<string> Failing => Shared.State<FailingFiles>().Names;

    /// <summary>Runs a write of progress; false when it failed, which has then been dealt with.</summary>
    public static bool Attempt(string file, Action write)
    {
        try
        {
            write();
        }
        catch (IOException failure)
        {
            if (!Failing.Add(file))
                return false;
            Log.Error($"{file} could not be saved, and play goes on unsaved: {failure.Message}");
            if (Failing.Count == 1)
                StorageNotice.Show(Text.Key("save_failed_notice"), StorageNotice.FailedSeconds);
            return false;
        }
        if (Failing.Remove(file))
        {
            Log.Info($"{file} was saved again.");
            if (!IsInForce)
                StorageNotice.Clear();
        }
        return true;
    }

    sealed class FailingFiles
    {
        public readonly HashSet<string> Names = [];
    }
}
