using System.ComponentModel;
using System.Diagnostics;

namespace Stovetide.Desktop;

/// <summary>Hands web and mail links to the desktop, and tells whether anything there took them.</summary>
static class DesktopLinks
{
    /// <summary>How long a launcher may take to fail, in seconds; one that is still running by then is opening the link.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public static Task<bool> Launch(string link) =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? Task.FromResult<bool>(SDL_OpenURL(link)) : ThroughXdgOpen(link);

    // SDL starts the launcher from a process that it does not wait for, so a missing or failing one would go unseen. The
    // link is one argument of its own, never read by a shell.
    static async Task<bool> ThroughXdgOpen(string link)
    {
        Process launcher;
        try
        {
            launcher = Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { link }, UseShellExecute = false })!;
        }
        catch (Win32Exception)
        {
            return false;
        }
        using (launcher)
        {
            var finished = launcher.WaitForExitAsync();
            if (await Task.WhenAny(finished, Task.Delay(Patience)) != finished)
                return true;
            return launcher.ExitCode == 0;
        }
    }
}
