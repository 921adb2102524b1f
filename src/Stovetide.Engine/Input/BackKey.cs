namespace Stovetide.Engine;

/// <summary>Binds the back key to an action, for as long as its node is active.</summary>
public sealed class BackKey(Action action) : Component
{
    protected override void OnFrame()
    {
        if (World.Input.BackPressed)
            action();
    }
}
