namespace Stovetide.Local;

/// <summary>
/// One file an account, in the data folder's "cloud". The setting "cloud_folder" names another place for that folder,
/// which several data folders may share.
/// </summary>
public sealed class LocalCloudDatabase : ICloudDatabase
{
    public Scripted Reading { get; } = new();
    public Scripted Writing { get; } = new();

    public FileStore Store
    {
        get => field ??= GameSettings.Get("cloud_folder") is { Length: > 0 } folder ? new DiskStore(folder) : Files;
        set;
    }

    public static string FileOf(string userId) => $"cloud/{userId}.json";

    public void Read(string path, Action<Answer<string>> done)
    {
        var allowed = IsOwn(path);
        Reading.Reply(done, () => allowed ? Store.ReadText(FileOf(path)) ?? "" : Answer<string>.Failure("Permission denied."));
    }

    public void Write(string path, string json)
    {
        if (!IsOwn(path))
            return;
        Writing.Reply<bool>(null, () =>
        {
            Store.WriteText(FileOf(path), json, WriteOptions.Private);
            return true;
        });
    }

    static bool IsOwn(string path) => FileStore.IsPlainName(path) && Shared.Get<IAuthentication>().CurrentUser?.UserId == path;
}
