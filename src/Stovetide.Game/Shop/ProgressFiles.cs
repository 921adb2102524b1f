namespace Stovetide.Game;

/// <summary>The small JSON files that keep a day's progress beside the save.</summary>
static class ProgressFiles
{
    /// <summary>Null when the file is missing, or damaged: then it is logged and set aside.</summary>
    public static T? Read<T>(string name, Func<T, bool> isSound) where T : class
    {
        if (Files.ReadText(name) is not { } text)
            return null;
        if (FieldJson.TryRead<T>(text, out var record) && isSound(record))
            return record;
        Log.Warning($"\"{name}\" is damaged, and was set aside as \"{Files.SetAside(name)}\".");
        return null;
    }

    public static void Write(string name, object record) =>
        SaveTrouble.Attempt(name, () => Files.WriteText(name, FieldJson.Write(record)));
}
