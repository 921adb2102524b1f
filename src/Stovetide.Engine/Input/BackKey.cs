namespace Stovetide.Engine;

/// <summary>Binds the back key to an action, for as long as its node is active.</summary>
public sealed class BackKey(Action action) : Component
{
    /// <summary>While the newest such binding runs, nothing else hears the key.</summary>
    public bool Exclusive { get; init; }

    internal void Press() => action();

    protected override void OnFrame()
    {
        if (World.Input.BackPressed)
            action();
    }
}
