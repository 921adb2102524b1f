namespace Stovetide.Game;

/// <summary>How this run was started. Kept in <c>Shared</c>.</summary>
public sealed record LaunchOptions
{
    /// <summary>The local backend reports its development environment, which shows the tester tools.</summary>
    public bool Tester { get; init; }

    /// <summary>The network counts as unreachable.</summary>
    public bool Offline { get; init; }

    /// <summary>A preview of the season: the menu leaves it running, shows its buttons and hands out some socks.</summary>
    public bool Season { get; init; }

    /// <summary>The scene to begin with in place of the splash screen.</summary>
    public string? Scene { get; init; }
}
