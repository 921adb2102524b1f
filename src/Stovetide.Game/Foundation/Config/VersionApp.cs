namespace Stovetide.Game;

/// <summary>The newest published version of the game.</summary>
public sealed class VersionApp
{
    public string androidVersion = "";
    public string iosVersion = "";

    /// <summary>A version with more parts always counts as newer, and one with fewer never does.</summary>
    public bool IsNewerThan(string installed)
    {
        if (androidVersion.Length == 0)
            return false;
        var (published, local) = (androidVersion.Split('.'), installed.Split('.'));
        if (published.Length != local.Length)
            return published.Length > local.Length;
        foreach (var (theirs, ours) in published.Zip(local))
        {
            if (!int.TryParse(theirs, out var publishedPart) || !int.TryParse(ours, out var localPart))
            {
                Log.Info("Can't Parse!!!");
                return false;
            }
            if (publishedPart != localPart)
                return publishedPart > localPart;
        }
        return false;
    }
}
