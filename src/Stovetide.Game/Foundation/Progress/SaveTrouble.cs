namespace Stovetide.Game;

/// <summary>
/// Writes of progress that the folder refuses, as on a full disk. Play goes on from what is in memory, and the folder keeps
/// each refused write pending and tries it again every few seconds and at quit. The failure is logged, and the player is told
/// with a word, and then shown a small mark for as long as the trouble lasts; a save that holds something new they earned
/// and still fails tells them again. All of it goes as soon as the save itself is written again, or every file that failed
/// has been.
/// </summary>
public static class SaveTrouble
{
    /// <summary>A write of progress has failed, and the file has not been written since.</summary>
    public static bool IsInForce => Failing.Any(Files.IsPending);

    static HashSet<string> Failing => Shared.State<FailingFiles>().Names;

    static PlayerTold Told => Shared.State<PlayerTold>();

    /// <summary>Runs a write of progress; false when it failed, which has then been dealt with.</summary>
    /// <param name="earned">What the write holds includes something new that the player earned or bought.</param>
    public static bool Attempt(string file, Action write, bool earned = false)
    {
        try
        {
            write();
        }
        catch (IOException failure)
        {
            Failed(file, failure, earned);
            return false;
        }
        EndIfRecovered();
        return true;
    }

    /// <summary>
    /// Ends the trouble once the files that failed have been written since, by a later save or by the folder's own retry.
    /// Checked by the mark on every frame.
    /// </summary>
    public static void EndIfRecovered()
    {
        if (Failing.Count == 0)
            return;
        var wasSaveFailing = Failing.Contains(SaveFile.Name);
        foreach (var written in Failing.Where(name => !Files.IsPending(name)).ToList())
        {
            Failing.Remove(written);
            Log.Info($"{written} was saved again.");
        }
        if (Failing.Count > 0 && (!wasSaveFailing || Failing.Contains(SaveFile.Name)))
            return;
        Told.Value = false;
        StorageNotice.Clear();
    }

    static void Failed(string file, IOException failure, bool earned)
    {
        // A file written by a retry since it last failed is news again.
        Failing.RemoveWhere(name => !Files.IsPending(name));
        var isNew = Failing.Add(file);
        if (isNew)
            Log.Error($"{file} could not be saved, and play goes on unsaved: {failure.Message}");
        if (earned)
            Tell(Text.Key("save_failed_earned"));
        else if (isNew && !Told.Value)
            Tell(Text.Key("save_failed_notice"));
    }

    static void Tell(Phrase message)
    {
        Told.Value = true;
        StorageNotice.Show(message);
    }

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
