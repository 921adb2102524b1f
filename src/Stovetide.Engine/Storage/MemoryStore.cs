using System.Collections.Concurrent;

namespace Stovetide.Engine;

/// <summary>A data folder that never touches the disk, for tests and tools.</summary>
public sealed class MemoryStore : FileStore
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    /// <summary>Acts like a full disk.</summary>
    public bool FailWrites { get; set; }

    public override bool Exists(string name) => files.ContainsKey(Checked(name));

    public override byte[]? Read(string name) => files.GetValueOrDefault(Checked(name))?.ToArray();

    public override void Write(string name, byte[] bytes, WriteOptions options = WriteOptions.None)
    {
        if (FailWrites)
            throw new IOException("No space left.");
        if (options.HasFlag(WriteOptions.KeepBackup) && Exists(name))
            Move(name, BackupOf(name));
        files[Checked(name)] = [.. bytes];
    }

    public override void Delete(string name) => files.TryRemove(Checked(name), out _);

    public override void Move(string name, string newName) =>
        files[Checked(newName)] = files.TryRemove(Checked(name), out var bytes) ? bytes : throw new FileNotFoundException(name);

    public override IReadOnlyList<string> List(string folder = "") =>
        [.. files.Keys.Where(name => name[..Math.Max(0, name.LastIndexOf('/'))] == folder).Order(StringComparer.Ordinal)];

    public override void Append(string name, string text) =>
        Write(name, [.. files.GetValueOrDefault(name, []), .. System.Text.Encoding.UTF8.GetBytes(text)]);

    public override long SizeOf(string name) => files.GetValueOrDefault(Checked(name))?.Length ?? 0;
}
