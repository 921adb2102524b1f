namespace Stovetide.Engine;

/// <summary>
/// Binds the back key to an action, for as long as its node is active. A scene binds it once, to its own back action;
/// whatever else must hear the key first holds it with <see cref="Hold"/>.
/// </summary>
public sealed class BackKey(Action action) : Component
{
    /// <summary>While the newest such binding runs, nothing else hears the key.</summary>
    public bool Exclusive { get; private init; }

    /// <summary>
    /// Takes the key from everything else while its node is active, for what covers the game as a whole: a shield over a
    /// lesson, an advertisement, a sheet of the system. Of several, the one that lies last in the scenes hears it.
    /// </summary>
    public static BackKey Hold(Action action) => new(action) { Exclusive = true };

    internal void Press() => action();

    protected override void OnFrame()
    {
        if (World.Input.BackPressed)
            action();
    }
}
