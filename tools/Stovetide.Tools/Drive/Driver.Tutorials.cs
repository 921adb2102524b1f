namespace Stovetide.Tools;

public sealed partial class Driver
{
    /// <summary>The hand of a step is about to be tapped.</summary>
    public event Action<TutorialOverlay>? AnsweringStep;

    /// <summary>A tutorial holds the input, whether or not it is showing a step just now.</summary>
    public bool IsInTutorial => World.Scenes.Find<TutorialShield>() is not null;

    /// <summary>The step that a tap on its hand would answer now.</summary>
    public TutorialOverlay? TutorialStep => World.Scenes.FindAll<TutorialOverlay>()
        .FirstOrDefault(step => step.TakesTaps && World.Input.Pick(step.Hand.Position.XY) == step.Button);

    /// <summary>A tutorial scene, for a player who has just reached its level.</summary>
    public static Driver InTutorial(TutorialScene scene, DriverOptions? options = null, Saves? save = null) =>
        InLevel(save ?? Saves.Reaching(scene), scene.Chapter, scene.Level, options, scene.Name);

    public TutorialOverlay UntilTutorialStep(float timeout = 30)
    {
        Until(() => TutorialStep is not null, timeout, "a tutorial's hand");
        return TutorialStep!;
    }

    /// <summary>Waits for the next step, taps where its hand points, and gives the chef's words.</summary>
    public string TapHand()
    {
        var step = UntilTutorialStep();
        var words = step.Guide.Words.Value;
        AnsweringStep?.Invoke(step);
        TapWorld(step.Hand.Position.XY);
        return words;
    }

    /// <summary>Taps only where the hand points until no tutorial runs, and gives the words of each step.</summary>
    public List<string> FollowTutorial()
    {
        const int mostTaps = 40;
        var read = new List<string>();
        while (true)
        {
            Until(() => !IsInTutorial || TutorialStep is not null, what: "a tutorial's next step");
            if (!IsInTutorial)
                return read;
            read.Add(TapHand());
            if (read.Count > mostTaps)
                throw new DriveException($"The tutorial never gets past \"{read[^1]}\".");
        }
    }
}
