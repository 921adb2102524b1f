using System.Collections.Concurrent;

namespace Stovetide.Engine;

/// <summary>A data folder that never touches the disk, for tests and tools.</summary>
public sealed class MemoryStore : FileStore
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    /// <summary>Acts like a full disk: nothing new can be written, though files can still be renamed and removed.</summary>
    public bool FailWrites { get; set; }

    /// <summary>Acts like a folder that cannot be written at all.</summary>
    public bool ReadOnly { get; set; }

    public override bool Exists(string name) => files.ContainsKey(Checked(name));

    public override byte[]? Read(string name) => files.GetValueOrDefault(Checked(name))?.ToArray();

    protected override void WriteFile(string name, byte[] bytes, WriteOptions options)
    {
        RefuseIfReadOnly(name);
        if (FailWrites)
            throw new IOException("No space left.");
        if (options.HasFlag(WriteOptions.KeepBackup) && Exists(name))
            Move(name, BackupOf(name));
        files[Checked(name)] = [.. bytes];
    }

    protected override void DeleteFile(string name)
    {
        RefuseIfReadOnly(name);
        files.TryRemove(Checked(name), out _);
    }

    public override void Move(string name, string newName)
    {
        RefuseIfReadOnly(name);
        files[Checked(newName)] = files.TryRemove(Checked(name), out var bytes) ? bytes : throw new FileNotFoundException(name);
    }

    public override IReadOnlyList<string> List(string folder = "") =>
        [.. files.Keys.Where(name => name[..Math.Max(0, name.LastIndexOf('/'))] == folder).Order(StringComparer.Ordinal)];

    public override void Append(string name, string text)
    {
        var before = files.GetValueOrDefault(Checked(name), []);
        WriteFile(name, [.. before, .. OnALineOfItsOwn(text, before is [] or [.., LineEnd])], WriteOptions.None);
    }

    public override long SizeOf(string name) => files.GetValueOrDefault(Checked(name))?.Length ?? 0;

    void RefuseIfReadOnly(string name)
    {
        if (ReadOnly)
            throw new IOException($"Access to \"{name}\" is denied.");
    }
}
