using System.Text;

namespace Stovetide.Engine;

/// <summary>
/// The data folder. Names are relative, with "/" between folders; one that could leave the folder is refused with an
/// <see cref="ArgumentException"/>. A write is all or nothing, and reports failure as an <see cref="IOException"/>.
/// </summary>
public abstract class FileStore
{
    public static bool IsSafeName(string name) => name.Split('/').All(IsPlainName);

    /// <summary>A file's name with no folder in it, fit to be taken from outside, and one that every system can write.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 200 && name[^1] is not ('.' or ' ') && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c))
        && !IsDeviceName(name);

    // Windows opens a device in place of a file for these stems, whatever the extension or case: "nul.png" is no file.
    static bool IsDeviceName(string name)
    {
        var stem = name.Split('.')[0].TrimEnd(' ');
        return stem.ToUpperInvariant() is "CON" or "PRN" or "AUX" or "NUL" or "CONIN$" or "CONOUT$"
            || (stem.Length == 4 && stem[..3].ToUpperInvariant() is "COM" or "LPT" && (char.IsAsciiDigit(stem[3]) || stem[3] is '¹' or '²' or '³'));
    }

    public static string BackupOf(string name) => name + ".bak";

    public abstract bool Exists(string name);

    /// <summary>Null when there is no such file.</summary>
    public abstract byte[]? Read(string name);

    public abstract void Write(string name, byte[] bytes, WriteOptions options = WriteOptions.None);

    public abstract void Delete(string name);

    /// <summary>Removes the drafts that an interrupted write left beside its file. Never fails.</summary>
    public virtual void RemoveDrafts() { }

    public abstract void Move(string name, string newName);

    /// <summary>The names of the files in a folder ("" for the top one), in a stable order.</summary>
    public abstract IReadOnlyList<string> List(string folder = "");

    /// <summary>Adds to the end of a log-like file, without the cost of a safe write.</summary>
    public abstract void Append(string name, string text);

    /// <summary>
    /// Adds to a log that, once it holds <paramref name="largest"/> bytes, becomes the one older file
    /// (<see cref="OlderOf"/>) first, so the two never take much room.
    /// </summary>
    public void AppendRolling(string name, string text, long largest)
    {
        if (SizeOf(name) >= largest)
            Move(name, OlderOf(name));
        Append(name, text);
    }

    public static string OlderOf(string name) => name + ".old";

    /// <summary>In bytes; 0 when there is no such file.</summary>
    public abstract long SizeOf(string name);

    public string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void WriteText(string name, string text, WriteOptions options = WriteOptions.None) =>
        Write(name, Encoding.UTF8.GetBytes(text), options);

    /// <summary>Renames a damaged file so that nothing overwrites it, and gives its new name.</summary>
    public string SetAside(string name)
    {
        var aside = name + ".damaged";
        for (var number = 2; Exists(aside); number++)
            aside = $"{name}.damaged{number}";
        Move(name, aside);
        return aside;
    }

    protected static string Checked(string name) =>
        IsSafeName(name) ? name : throw new ArgumentException($"\"{name}\" is not a name within the data folder.", nameof(name));
}

[Flags]
public enum WriteOptions
{
    None = 0,

    /// <summary>The file being replaced is kept under <see cref="FileStore.BackupOf"/>.</summary>
    KeepBackup = 1,

    /// <summary>Only the user can read the file.</summary>
    Private = 2,
}
