namespace Stovetide.Tests;

static class DetailStage
{
    /// <summary>The first restaurant's panel, open on its level map, with no tutorial left to show on it.</summary>
    public static Driver Open(Saves save, DriverOptions? options = null)
    {
        var driver = Driver.AtQuietMenu(Taught(save), options);
        driver.OpenRestaurant(1);
        return driver;
    }

    /// <summary>The save with every lesson of the restaurant panel and its level map done.</summary>
    public static Saves Taught(Saves save) => save.Pref("is_clicked_finish", 1).Pref("level6_2_tut", 1)
        .Edit(data => data.completedTutorials.AddRange(ItemBtnController.PreLevel.SelectMany(id => new[] { id, id + 1 })))
        .Edit(data => data.completedTutorialsString.AddRange(["tut_level2_1", "tut_level2_2", "tut_level_3_2"]));

    /// <summary>Two clicks on one spot, whatever lies there by the second.</summary>
    public static void DoubleTap(this Driver driver, string name)
    {
        driver.Until(() => driver.CanTap(name));
        var spot = driver.Aim(Scenes.Find(name)!)!.Value;
        driver.TapWorld(spot);
        driver.Wait(0.15f);
        driver.TapWorld(spot);
    }
}
