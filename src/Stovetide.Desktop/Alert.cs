namespace Stovetide.Desktop;

/// <summary>
/// Why the game could not go on. Whoever started it from a terminal reads it there; whoever started it from a menu,
/// a file manager or a desktop shortcut has no console to read, and is shown it in the system's own box.
/// </summary>
static class Alert
{
    const string Title = "Stovetide";

    /// <summary>Returns once the player has closed the box; at once where no box can be shown, as with no display.</summary>
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
