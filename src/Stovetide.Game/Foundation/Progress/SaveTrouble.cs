namespace Stovetide.Game;

/// <summary>
/// Writes of progress that the folder refuses, as on a full disk. Play goes on from what is in memory: the failure is logged,
/// the player is told once, and the next change tries again. The notice goes as soon as the save itself is written again, or
/// every file that failed has been; until then the others still retry on their next change.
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
            if (!Told.Value)
            {
                Told.Value = true;
                StorageNotice.Show(Text.Key("save_failed_notice"), StorageNotice.FailedSeconds);
            }
            return false;
        }
        if (Failing.Remove(file))
        {
            Log.Info($"{file} was saved again.");
            if (file == SaveFile.Name || !IsInForce)
            {
                Told.Value = false;
                StorageNotice.Clear();
            }
        }
        return true;
    }

    static PlayerTold Told => Shared.State<PlayerTold>();

    sealed class FailingFiles
    {
        public readonly HashSet<string> Names = [];
    }

    /// <summary>The notice has been shown since the trouble began or the save last came back.</summary>
    sealed class PlayerTold
    {
        public bool Value;
    }
}
