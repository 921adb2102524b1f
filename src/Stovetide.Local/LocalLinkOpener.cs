namespace Stovetide.Local;

/// <summary>Notes the links that the game asks for. Only a desktop opens them, the store's as a web page.</summary>
public sealed class LocalLinkOpener : ILinkOpener
{
    public List<string> Asked { get; } = [];

    /// <summary>
    /// Hands a link to the desktop, on the main thread; the task answers whether something there took it. With none, or
    /// with an answer of false, the player is shown the address instead.
    /// </summary>
    public Func<string, Task<bool>>? Launch { get; set; }

    public void Open(string link)
    {
        Asked.Add(link);
        if (link.StartsWith(Links.StorePrefix, StringComparison.Ordinal))
            link = GameSettings.Get("store_web_address") + link[Links.StorePrefix.Length..];
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("A link that is neither a web nor a mail address was not opened.");
            return;
        }
        var opening = Launch?.Invoke(address.AbsoluteUri) ?? Task.FromResult(false);
        Background.Run(() => opening, opened =>
        {
            if (opened)
                return;
            Log.Warning($"The desktop did not open a {address.Scheme} link.");
            Links.ShowUnopened(address);
        });
    }

    public void OpenNetworkSettings() => Log.Info("A desktop has no network settings page to open.");
}
