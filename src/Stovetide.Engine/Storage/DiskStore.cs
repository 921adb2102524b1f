namespace Stovetide.Engine;

/// <summary>A real folder. Every file is written beside itself, flushed and renamed, so a crash leaves the old one whole.</summary>
public sealed class DiskStore(string root) : FileStore
{
    const string DraftSuffix = ".tmp";

    // A link inside the folder may lead out of it.
    static readonly EnumerationOptions WithoutLinks = new() { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };

    public string Root => root;

    public override bool Exists(string name) => File.Exists(PathOf(name));

    public override byte[]? Read(string name) => Exists(name) ? Attempt(() => File.ReadAllBytes(PathOf(name))) : null;

    protected override void WriteFile(string name, byte[] bytes, WriteOptions options) => Attempt(() =>
    {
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

    protected override void DeleteFile(string name)
    {
        if (Exists(name))
            Attempt(() => File.Delete(PathOf(name)));
    }

    public override void Move(string name, string newName) => Attempt(() => File.Move(PathOf(name), Prepared(newName), overwrite: true));

    public override IReadOnlyList<string> List(string folder = "")
    {
        var directory = folder.Length == 0 ? root : PathOf(folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory) : [];
        return [.. files.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    public override void Append(string name, string text) => Attempt(() => File.AppendAllText(Prepared(name), text));

    public override long SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)).Length : 0;

    string PathOf(string name) => Path.Combine(root, Checked(name));

    string Prepared(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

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
