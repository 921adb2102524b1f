namespace Stovetide.Game;

/// <summary>A kitchen with a patch, which takes the restaurant's place on the first play of one level.</summary>
/// <param name="Chapter">The restaurant.</param>
/// <param name="Number">Counts the restaurant's tutorial scenes from 1.</param>
/// <param name="Level">The level that it is played on.</param>
/// <param name="Steps">How many panels it shows.</param>
/// <param name="Patch">Seats the guests, and gives the tutorial that drives the scene.</param>
public sealed record TutorialScene(int Chapter, int Number, int Level, int Steps, Func<TutorialStage, ScriptedTutorial> Patch)
{
    public string Name => $"Restaurant{Chapter}_{Number}";

    public IEnumerable<IHasNode> Build() => Kitchens.Of(Chapter).BuildScene((level, top) =>
        TutorialShield.Around(Patch(new TutorialStage(level.AsTutorial(), top))).AddTo(level.Rules));
}

/// <summary>Every tutorial scene. Listing one here registers it, and gives it its gallery screens and its tests.</summary>
public static class TutorialScenes
{
    public static IReadOnlyList<TutorialScene> All { get; } =
    [
        new(1, 1, Level: 1, Steps: 6, BreakfastCafeLessons.FirstPlay),
        new(1, 2, Level: 8, Steps: 5, BreakfastCafeLessons.Combo),
        new(1, 3, Level: 10, Steps: 3, BreakfastCafeLessons.IceCream),
        new(1, 4, Level: 13, Steps: 1, BreakfastCafeLessons.Pudding),
        .. KitchenLessons.All,
    ];

    public static TutorialScene Named(string name) => All.First(scene => scene.Name == name);

    public static void Register()
    {
        foreach (var scene in All)
            Scenes.Register(scene.Name, scene.Build);
    }
}
