namespace Stovetide.Game;

/// <summary>Opens web pages, mail and system pages outside the game.</summary>
public interface ILinkOpener
{
    void Open(string link);

    void OpenNetworkSettings();
}
