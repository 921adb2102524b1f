namespace Stovetide.Engine;

/// <summary>Calls an action each time its node becomes active.</summary>
public sealed class OnShown(Action action) : Component
{
    protected override void OnEnabled() => action();
}
