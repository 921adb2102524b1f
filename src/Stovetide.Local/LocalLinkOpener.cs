namespace Stovetide.Local;

/// <summary>Notes the links that the game asks for. Only a desktop opens them, the store's as a web page.</summary>
public sealed class LocalLinkOpener : ILinkOpener
{
    public List<string> Asked { get; } = [];

    /// <summary>Hands a link to the desktop.</summary>
    public Action<string>? Launch { get; set; }

    public void Open(string link)
    {
        Asked.Add(link);
        if (link.StartsWith(Links.StorePrefix, StringComparison.Ordinal))
            link = GameSettings.Get("store_web_address") + link[Links.StorePrefix.Length..];
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Launch?.Invoke(address.AbsoluteUri);
        else
            Log.Warning("A link that is neither a web nor a mail address was not opened.");
    }

    public void OpenNetworkSettings() => Log.Info("A desktop has no network settings page to open.");
}
