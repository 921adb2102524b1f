namespace Stovetide.Game;

/// <summary>Asks for the double tap that throws a burned dish away.</summary>
public sealed class FoodTossTutorialPanel(Machine burnMachine) : Tutorial
{
    // In real seconds.
    const float DoubleTapTime = 0.5f;

    float timeStamp = float.NegativeInfinity;
    TutorialOverlay? step;

    public static void Spawn(Machine burnMachine)
    {
        Time.Scale = 0;
        var hint = Open(new FoodTossTutorialPanel(burnMachine));
        hint.step = TutorialOverlay.Tap(Text.Key("tut_toss"), Focus.On(burnMachine)).OnTap(hint.OnClick).AddTo(hint);
    }

    // A tap that no second one follows in time throws nothing away; the words that ask for two taps swell at it, so that it is
    // not taken for lost.
    void OnClick()
    {
        if (Time.RealNow - timeStamp > DoubleTapTime)
        {
            timeStamp = Time.RealNow;
            step?.Nudge();
            return;
        }
        LetTimeRun();
        Close();
        burnMachine.TossFood();
    }
}

/// <summary>Has the player put the first ingredient on.</summary>
public sealed class ReadyCookingTutorial : Tutorial
{
    const float ReadingTime = 0.5f;

    public static void Spawn()
    {
        CanBack = false;
        Time.Scale = 0;
        var hint = Open(new ReadyCookingTutorial());
        var holder = Focus.On(Scenes.Find<IngredientHolder>());
        hint.Show(TutorialOverlay.Tap(Text.Key("tut_ready_cooking"), holder).HeldFor(ReadingTime), hint.OnClick);
    }

    void OnClick()
    {
        Scenes.Find<IngredientHolder>()?.AddIngredient();
        Resume();
    }
}
