namespace Stovetide.Tests;

public class MenuTests
{
    const int Guests = 150;

    public static IEnumerable<object[]> Shifts =>
        from kitchen in Kitchens.All
        from shift in new[] { (Upgrades: 1, Boosted: false), (Upgrades: 3, Boosted: false), (Upgrades: 2, Boosted: true) }
        select new object[] { kitchen.Chapter, shift.Upgrades, shift.Boosted };

    [Theory]
    [MemberData(nameof(Shifts))]
    public void The_bot_serves_the_whole_menu_and_loses_no_guest(int chapter, int upgrades, bool isBoosted)
    {
        var kitchen = Kitchens.Of(chapter);
        using var driver = OpenLastLevel(kitchen, upgrades, isBoosted ? [ItemIds.Instant_Cook, ItemIds.AutoServe] : []);
        var level = Scenes.Get<GameController>();
        IEnumerable<int> Unserved() => kitchen.Menu.Select(dish => dish.Id).Except(level.servedFoods);

        new Bot(driver, Pace.Human).PlayUntil(() => !Unserved().Any());
        Assert.True(level.CheckGameCondition(), $"A guest left; {level.servedFoods.Count} dishes were served.");
        Assert.Empty(Unserved());
    }

    public static Driver OpenLastLevel(Kitchen kitchen, int upgrades, params int[] boosters) =>
        OpenLevel(kitchen, upgrades, null, boosters);

    /// <summary>Guests keep coming and order from the whole menu, at random.</summary>
    public static Driver OpenLevel(Kitchen kitchen, int upgrades, int? levelId, params int[] boosters)
    {
        var chapter = kitchen.Chapter;
        var driver = Driver.WithData(KitchenGallery.Upgraded(Saves.Fresh, kitchen, upgrades));
        var types = kitchen.Menu.Select(dish => dish.Ingredients.Count).ToArray();
        var wave = Enumerable.Range(0, Guests)
            .Select(guest => $"{types[guest % types.Length]}{types[^(1 + guest % types.Length)]}");
        var level = new LevelDraft(string.Join('_', wave))
        {
            Id = levelId ?? RestaurantFiles.Load(chapter)!.getMaxLevel(),
            Mix = "0_0",
            Patience = 75,
            Condition = ConditionTypes.NoLostCustomer,
        }.Definition();
        level.chapter = chapter;
        LevelDataController.Instance.currentLevel = level;
        if (kitchen.IsEvent)
            EventDataController.Instance.currentChapter = chapter;
        else
            DataController.Instance.currentChapter = chapter;
        Array.ForEach(boosters, LevelDataController.Instance.AddItem);
        SceneController.Instance.LoadScene(kitchen.SceneName, false);
        driver.Until(() => Scenes.Find<GameController>() is not null && !SceneController.Instance.IsSwitching);
        return driver;
    }
}
