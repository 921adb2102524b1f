namespace Stovetide.Tests;

/// <summary>A restaurant's own kitchen, in a made-up level.</summary>
public static class RealKitchen
{
    /// <summary>Stands for the restaurant's last level, where all is unlocked.</summary>
    const int LastLevel = 0;

    const int Guests = 150;

    /// <summary>Guests keep coming and order from the whole menu, at random.</summary>
    public static LevelDraft Crowd(Kitchen kitchen)
    {
        var types = kitchen.Menu.Select(dish => dish.Ingredients.Count).ToArray();
        var wave = Enumerable.Range(0, Guests)
            .Select(guest => $"{types[guest % types.Length]}{types[^(1 + guest % types.Length)]}");
        return new LevelDraft(string.Join('_', wave)) { Id = LastLevel, Mix = "0_0", Patience = 75 };
    }

    /// <summary>Guests who never tire, and all want one dish of a single ingredient.</summary>
    public static LevelDraft Wanting(int dish) => new("111_111_111_111") { Id = LastLevel, Mix = $"{dish}_100", Patience = 300 };

    public static Driver Open(int chapter, int upgrades, LevelDraft draft, params int[] boosters)
    {
        var kitchen = Kitchens.Of(chapter);
        var driver = Driver.WithData(KitchenGallery.Upgraded(Saves.Fresh, kitchen, upgrades));
        var level = draft.Definition();
        (level.chapter, level.id) = (chapter, draft.Id == LastLevel ? RestaurantFiles.Load(chapter)!.getMaxLevel() : draft.Id);
        LevelDataController.Instance.currentLevel = level;
        if (kitchen.IsEvent)
            EventDataController.Instance.currentChapter = chapter;
        else
            DataController.Instance.currentChapter = chapter;
        Array.ForEach(boosters, LevelDataController.Instance.AddItem);
        SceneController.Instance.LoadScene(kitchen.SceneName, false);
        driver.Until(() => Scenes.Find<GameController>() is not null && !SceneController.Instance.IsSwitching);
        return driver.PastIntro();
    }

    /// <summary>The station on the node of that name, shown or not.</summary>
    public static T Station<T>(string name) where T : class =>
        Scenes.Find("Stations")!.Children.First(node => node.Name == name).Get<T>()!;
}
