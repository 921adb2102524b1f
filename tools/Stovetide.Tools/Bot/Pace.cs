namespace Stovetide.Tools;

/// <summary>How quick a player is.</summary>
/// <param name="Name">As it is given on the command line.</param>
/// <param name="TapSeconds">The least time from one tap to the next. A double tap uses up two such turns.</param>
/// <param name="ReactionSeconds">How long a new order or a finished dish goes unnoticed.</param>
public sealed record Pace(string Name, float TapSeconds, float ReactionSeconds)
{
    public static readonly Pace Human = new("human", 1 / 3f, 0.3f);
    public static readonly Pace Slow = new("slow", 1, 1);

    public static IReadOnlyList<Pace> All => [Human, Slow];

    /// <summary>A player who takes as long to notice as to tap.</summary>
    public static Pace Even(float seconds) => new($"{seconds} s", seconds, seconds);

    public static Pace Named(string name) => All.FirstOrDefault(pace => pace.Name == name)
        ?? throw new DriveException($"There is no pace named {name}.");
}
