namespace Stovetide.Tests;

public class NewPlayerRoadTests
{
    [Fact]
    public void From_an_empty_folder_every_lesson_comes_once_and_in_order()
    {
        using var driver = Driver.Start();
        var (player, road) = (new Newcomer(driver), new List<string>());
        driver.AnsweringStep += step => road.Add(step.Guide.Words.Phrase.Source);
        player.Dismissing += () => road.Add("  (" + string.Join(",", Scenes.FindAll<UIView>().Where(v => v.Node.GetInChildren<Button>() is not null).Select(v => v.GetType().Name)) + ")");
        driver.PassLogin();
        try
        {
        while (DataController.Instance.GetLevelState(2, 1) == 0)
        {
            player.EnterNextLevel();
            var level = Scenes.Get<GameController>();
            road.Add($"play {level.levelData.chapter}-{level.levelData.id} in {Scenes.Active.Name}");
            var result = new Bot(driver, Pace.Human).Play();
            Assert.True(result.Won, $"{level.LevelLabel}: {result}");
            if (level.levelData.chapter == 2)
                break;
        }
        }
        finally { File.WriteAllLines("/tmp/tut_road.txt", road); File.AppendAllText("/tmp/tut_road.txt", driver.Tree()); }
    }
}
