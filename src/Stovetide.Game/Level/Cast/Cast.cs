namespace Stovetide.Game;

/// <summary>Everyone who appears in the game. Rigs are in canvas units, with the origin at the centre of the head.</summary>
public static class Cast
{
    const string ChefArt = "cast/chef";

    public static IReadOnlyList<int> Ordinary { get; } = [.. Enumerable.Range(1, 14)];

    public static IReadOnlyList<int> Special { get; } =
        [2001, 2002, 3001, 3002, 3003, 3004, 3005, 4001, 4002, 4003, 5001, 5002, 5003, 5004];

    /// <summary>The still picture of a whole guest.</summary>
    public static string Portrait(int id) => $"{ArtOf(id)}/portrait";

    /// <summary>The chef, who keeps moving while the game is paused. Her clips are named in <see cref="ChefClips"/>.</summary>
    public static Rig Chef(string? clip = ChefClips.WinIdle)
    {
        var figure = new Figure(ChefArt);
        return figure.Root.Named("Chef").Add(new Rig(ChefClips.For(figure)) { RealTime = true, DefaultClip = clip });
    }

    /// <summary>A guest from the waist up. The clips are named in <see cref="GuestClips"/>.</summary>
    public static Rig Guest(int id, string? clip = GuestClips.Idle) => Animate(GuestFigure(id), clip);

    internal static Figure GuestFigure(int id)
    {
        var figure = new Figure(ArtOf(id));
        if (id is 4 or 7 or 5003)
            figure.MakeChild();
        return figure;
    }

    internal static Rig Animate(Figure guest, string? clip) =>
        guest.Root.Add(new Rig(GuestClips.For(guest)) { RealTime = true, DefaultClip = clip });

    static string ArtOf(int id) => Special.Contains(id) ? $"cast/special-{id}" : $"cast/guest-{id:00}";
}
