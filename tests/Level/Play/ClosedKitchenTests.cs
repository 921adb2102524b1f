using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

/// <summary>Every kitchen, with everything bought to the top, at its last level, once the shop has closed.</summary>
public sealed class ClosedKitchenTests
{
    public static TheoryData<int> Chapters => [.. Kitchens.All.Select(kitchen => kitchen.Chapter)];

    // Whatever a player taps in a kitchen greys when the shop closes, and a click on it is taken but changes nothing: nothing
    // starts, fills or is handed on, and nothing pops. The plates and the bin alone stay as they were, to tidy up.
    [Theory]
    [MemberData(nameof(Chapters))]
    public void Once_the_shop_closes_every_station_but_the_plates_and_the_bin_greys_and_a_click_on_it_changes_nothing(int chapter)
    {
        using var driver = OpenLastLevel(chapter);
        driver.Until(() => Level.isPlaying && Scenes.Find<GoalsTarget>() is null);
        driver.Wait(2);
        Level.OnClickCompleteLevel();
        driver.Until(() => Level.HasEnded);
        driver.Wait(0.5f);

        var root = Scenes.Get<ClosedStations>().Node;
        var areas = root.GetAllInChildren<TapArea>().ToList();
        var stays = areas.Where(area => area.Node.GetInParents<Plate>() is not null || area.Node.GetInParents<TrashBin>() is not null);
        var closing = areas.Except(stays).ToList();
        Assert.NotEmpty(closing);
        Assert.All(stays, area => Assert.True(area.Interactable && !IsGrey(area.Node, root), $"{area.Node} closed."));
        Assert.All(closing, area => Assert.True(!area.Interactable && IsGrey(area.Node, root), $"{area.Node} stayed open."));

        var stations = root.GetAllInChildren<IStation>().ToList();
        var before = Standing(stations);
        foreach (var area in closing)
        {
            var centre = area.Node.ToWorld(area.Area.Center).XY;
            Assert.Same(area, driver.World.Input.Pick(centre));
            driver.ClickWorld(centre);
            driver.Step(2);
            Assert.Equal(before, Standing(stations));
        }
    }

    static Driver OpenLastLevel(int chapter)
    {
        var kitchen = Kitchens.Find(chapter)!;
        Pass last;
        Saves save;
        using (Driver.Empty())
        {
            var stop = Career.Shipped(chapter).MaxBy(stop => (stop.Pass.Level, stop.Pass.Wins))!;
            (last, save) = (stop.Pass, KitchenGallery.Upgraded(stop.Save, kitchen, LevelSprite.TopLevel));
        }
        return last.Open(save: save);
    }

    static bool IsGrey(Node node, Node root) => node.Grey || (node != root && node.Parent is { } parent && IsGrey(parent, root));

    // What each station holds, and its size, which a tap's pop would change.
    static string Standing(List<IStation> stations) =>
        string.Join("\n", stations.Select(station => $"{station.Node}: {station.Load} at {station.Node.LocalScale}"));
}
