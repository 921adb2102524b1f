using Microsoft.Win32.SafeHandles;

namespace Stovetide.Engine;

/// <summary>
/// A real folder. Every file is written beside itself, flushed and renamed, so a crash leaves the old one whole.
/// Nothing is written, added to or removed through a link inside the folder, since one planted there could lead anywhere;
/// the folder itself may be a link, as a player may keep it elsewhere.
/// </summary>
public sealed class DiskStore(string root) : FileStore
{
    const string DraftSuffix = ".tmp";

    static readonly EnumerationOptions WithoutLinks = new() { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };

    public string Root => root;

    /// <summary>Where a name lies on the disk, for telling the player.</summary>
    public string PathOf(string name) => Path.Combine(root, Checked(name));

    // A link that leads nowhere is no file to read.
    public override bool Exists(string name) => PathOf(name) is var path && File.Exists(path)
        && (!IsLink(path) || File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true });

    public override byte[]? Read(string name)
    {
        try
        {
            return Exists(name) ? Attempt(() => File.ReadAllBytes(PathOf(name))) : null;
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    protected override void WriteFile(string name, byte[] bytes, WriteOptions options) => Attempt(() =>
    {
        // A link at the name itself is replaced by the rename, and what it led to stays untouched.
        var path = Prepared(name);
        var draft = path + DraftSuffix;
        // A draft left behind, or planted, could be a link to a file elsewhere or carry a looser mode: it goes, and the new
        // one is made afresh, failing rather than opening anything that appears in its place meanwhile.
        File.Delete(draft);
        var how = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (options.HasFlag(WriteOptions.Private) && !OperatingSystem.IsWindows())
            how.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var stream = new FileStream(draft, how);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (options.HasFlag(WriteOptions.KeepBackup) && File.Exists(path))
                File.Replace(draft, path, BackupOf(path));
            else
                File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves the draft empty or cut short: it goes, and the file it was for stays as it was.
            RemoveDraft(draft);
            throw;
        }
    });

    public override void RemoveDrafts()
    {
        if (!Directory.Exists(root))
            return;
        foreach (var draft in Directory.EnumerateFiles(root, "*" + DraftSuffix, WithoutLinks))
            RemoveDraft(draft);
    }

    static void RemoveDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written keeps its drafts; the next write of each file removes its own.
        }
    }

    /// <summary>Removes only a plain file: a link or a folder at the name is left, and reported.</summary>
    protected override void DeleteFile(string name) => Attempt(() =>
    {
        var path = Unlinked(name, andItself: false);
        if (IsLink(path) || Directory.Exists(path))
            throw new IOException($"\"{name}\" is not a file of the game's, and was left.");
        if (File.Exists(path))
            File.Delete(path);
    });

    // A rename moves a link itself, never what it leads to.
    public override void Move(string name, string newName) => Attempt(() =>
        File.Move(Unlinked(name, andItself: false), Prepared(newName), overwrite: true));

    /// <summary>Only plain files; a folder reached through a link is refused.</summary>
    public override IReadOnlyList<string> List(string folder = "")
    {
        var directory = folder.Length == 0 ? root : Attempt(() => Unlinked(folder, andItself: true));
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory).Where(file => !IsLink(file)) : [];
        return [.. files.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    public override void Append(string name, string text) => Attempt(() =>
    {
        using var file = UnlinkedOpen.ForAppending(Prepared(name), name);
        var end = RandomAccess.GetLength(file);
        var endsLine = end == 0 || LastByte(file, end) == LineEnd;
        try
        {
            RandomAccess.Write(file, OnALineOfItsOwn(text, endsLine), end);
        }
        catch (IOException)
        {
            // A full disk takes part of the text: it goes, so that no line is left cut short.
            TryCutBack(file, end);
            throw;
        }
    });

    static byte LastByte(SafeFileHandle file, long length)
    {
        var last = new byte[1];
        return RandomAccess.Read(file, last, length - 1) == 1 ? last[0] : LineEnd;
    }

    static void TryCutBack(SafeFileHandle file, long length)
    {
        try
        {
            RandomAccess.SetLength(file, length);
        }
        catch (IOException)
        {
            // The next append then ends the line that this one cut short.
        }
    }

    public override long SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    /// <summary>
    /// Opens a file that no other process may open while it is held, made anew where a link stood in its place.
    /// </summary>
    public IDisposable Hold(string name) => Attempt(() =>
    {
        var path = Prepared(name);
        if (IsLink(path))
            Write(name, []);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    });

    /// <summary>Whether a new file can be made in the folder now, as a folder that has become read-only cannot.</summary>
    public void ProbeWriting() => Attempt(() =>
    {
        Directory.CreateDirectory(root);
        new FileStream(PathOf(Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
    });

    /// <summary>The path of a name whose folders are real ones, made where missing.</summary>
    string Prepared(string name)
    {
        var path = Unlinked(name, andItself: false);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <exception cref="IOException">A folder on the way, or with <paramref name="andItself"/> the name itself, is a link.</exception>
    string Unlinked(string name, bool andItself)
    {
        var parts = Checked(name).Split('/');
        var path = root;
        for (var index = 0; index < parts.Length; index++)
        {
            path = Path.Combine(path, parts[index]);
            if ((andItself || index < parts.Length - 1) && IsLink(path))
                throw new IOException($"\"{name}\" leads through a link inside the data folder, which the game does not follow.");
        }
        return path;
    }

    // True for a symbolic link, a Windows junction too, whether or not what it names exists.
    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static void Attempt(Action action) => Attempt(() =>
    {
        action();
        return true;
    });

    // Callers then have one kind of failure to handle.
    static T Attempt<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
