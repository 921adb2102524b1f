using System.Text;

namespace Stovetide.Engine;

/// <summary>
/// The data folder. Names are relative, with "/" between folders; one that could leave the folder is refused with an
/// <see cref="ArgumentException"/>. A write is all or nothing, and reports failure as an <see cref="IOException"/>.
/// A write that fails stays pending, its bytes held in memory, until a later write of the same file or
/// <see cref="RetryPending"/> gets it onto the disk, or the file is deleted: a full disk that frees up loses nothing that
/// the game still runs with.
/// </summary>
public abstract class FileStore
{
    readonly Dictionary<string, PendingWrite> pending = [];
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

    /// <exception cref="IOException">Nothing was written; the write is pending.</exception>
    public void Write(string name, byte[] bytes, WriteOptions options = WriteOptions.None)
    {
        try
        {
            WriteFile(name, bytes, options);
        }
        catch (IOException)
        {
            lock (pending)
                pending[name] = new PendingWrite(bytes, options);
            throw;
        }
        lock (pending)
            pending.Remove(name);
    }

    public void Delete(string name)
    {
        DeleteFile(name);
        lock (pending)
            pending.Remove(name);
    }

    /// <summary>The files whose last write failed and has not been written since, in a stable order.</summary>
    public IReadOnlyList<string> Pending
    {
        get
        {
            lock (pending)
                return [.. pending.Keys.Order(StringComparer.Ordinal)];
        }
    }

    public bool HasPending
    {
        get
        {
            lock (pending)
                return pending.Count > 0;
        }
    }

    public bool IsPending(string name)
    {
        lock (pending)
            return pending.ContainsKey(name);
    }

    /// <summary>Tries each pending write again, and gives how many are still pending. Never fails.</summary>
    public int RetryPending()
    {
        foreach (var name in Pending)
        {
            PendingWrite write;
            lock (pending)
            {
                if (!pending.TryGetValue(name, out write))
                    continue;
            }
            try
            {
                Write(name, write.Bytes, write.Options);
            }
            catch (IOException)
            {
                // Still pending, for the next try.
            }
        }
        lock (pending)
            return pending.Count;
    }

    /// <summary>
    /// Drops every pending write unwritten, as a program that ends without saving loses what it held: a new world on the
    /// same store starts from what is on the disk.
    /// </summary>
    public void ForgetPending()
    {
        lock (pending)
            pending.Clear();
    }

    /// <summary>All or nothing; a failure is an <see cref="IOException"/>.</summary>
    protected abstract void WriteFile(string name, byte[] bytes, WriteOptions options);

    protected abstract void DeleteFile(string name);

    /// <summary>Removes the drafts that an interrupted write left beside its file. Never fails.</summary>
    public virtual void RemoveDrafts() { }

    public abstract void Move(string name, string newName);

    /// <summary>The names of the files in a folder ("" for the top one), in a stable order.</summary>
    public abstract IReadOnlyList<string> List(string folder = "");

    /// <summary>
    /// Adds lines to the end of a log-like file, without the cost of a safe write. A last line left unfinished, as a crash in
    /// the middle of a write leaves it, is ended first, so that the new text starts a line of its own; what an append that
    /// fails has written is taken away again where the disk allows it.
    /// </summary>
    public abstract void Append(string name, string text);

    protected const byte LineEnd = (byte)'\n';

    /// <summary>The bytes that an append adds, after a file whose last byte may or may not end its line.</summary>
    protected static byte[] OnALineOfItsOwn(string text, bool endsLine) =>
        endsLine ? Encoding.UTF8.GetBytes(text) : [LineEnd, .. Encoding.UTF8.GetBytes(text)];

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

    readonly record struct PendingWrite(byte[] Bytes, WriteOptions Options);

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
