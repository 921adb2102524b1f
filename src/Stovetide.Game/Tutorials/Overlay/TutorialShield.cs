namespace Stovetide.Game;

/// <summary>Keeps every press and the back key from the game for as long as a tutorial runs, between its steps too.</summary>
public sealed class TutorialShield : Component, IPointerListener
{
    long swallowedIn = -1;

    /// <summary>Over every panel and flying reward of a scene.</summary>
    public const int SortingOrder = SceneFrame.PropsOrder + 100;

    /// <summary>A canvas of its own, so it covers the screen wherever it is added.</summary>
    public static Node Create(string name) => Canvas.Create(name, SortingOrder).Node
        .Having(new Blocker())
        .Having(BackKey.Hold(() => { }))
        .Having(new TutorialShield());

    /// <summary>Puts a tutorial on a shield that is named after it.</summary>
    public static T Around<T>(T tutorial) where T : Component => Create(tutorial.GetType().Name).Add(tutorial);

    /// <summary>
    /// A press of this frame landed on a shield, and so reached neither the game nor a step's button: one made as a step
    /// came up, or while it was held, was aimed at what lay under it.
    /// </summary>
    public static bool SwallowedPress => Array.Exists(Scenes.FindAll<TutorialShield>(), shield => shield.swallowedIn == Time.Frame);

    void IPointerListener.OnPointerDown() => swallowedIn = Time.Frame;

    // A lesson in a level keeps its time stopped until it is answered, so the pause, whose continue starts the time again, is
    // refused under it: its button shows so.
    protected override void OnCreated()
    {
        if (Scenes.Find<ToppanelController>() is { } hud)
            Node.Add(new HeldBack(hud.pauseButton));
    }
}
