/*
 * Gives the engine tests two components to put in a scene: one that logs its lifecycle hooks into
 * a list the test owns, so that their order can be compared, and one that does nothing.
 */
namespace Stovetide.Tests;

/// <summary>Writes down the hooks that it gets.</summary>
class Probe(List<string> journal, string name = "") : Component
{
    /// <summary>
    /// The callbacks run after their hook has been written down, so whatever they add to the same
    /// journal comes later.
    /// </summary>
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; set; }
    public Action? WhenQuitting { get; init; }

    protected override void OnCreated()
    {
        journal.Add($"{name}created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => journal.Add($"{name}enabled");

    protected override void OnStart() => journal.Add($"{name}start");

    protected override void OnFrame()
    {
        journal.Add($"{name}frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => journal.Add($"{name}late");

    protected override void OnDisabled() => journal.Add($"{name}disabled");

    protected override void OnDestroyed() => journal.Add($"{name}destroyed");

    protected override void OnPauseChanged(bool paused) => journal.Add($"{name}paused {paused}");

    protected override void OnQuitting()
    {
        journal.Add($"{name}quit");
        WhenQuitting?.Invoke();
    }
}

/// <summary>A component with no behaviour, to own routines and tweens.</summary>
sealed class Owner : Component
{
    /// <summary>
    /// Returns the component rather than its node, so that a test can start routines and tweens on
    /// it at once.
    /// </summary>
    public static Owner InScene() => new Node("Owner").Add(new Owner()).AddToScene();
}
