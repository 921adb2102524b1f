namespace Stovetide.Game;

/// <summary>Reads wave texts: customers joined by "_", with one digit for each dish, its number of ingredients.</summary>
public static class Waves
{
    /// <summary>A level with six texts keeps the second three for players who have come further and unlocked more.</summary>
    public static string Current(LevelData level)
    {
        if (level.waves.Length < 2 * LevelData.Columns)
            return level.GetCurrentWave();
        var seasoned = DataController.Instance.GetHighestLevel(level.chapter) >= (level.chapter <= 1 ? 5 : 12);
        return level.waves[seasoned ? level.Column + LevelData.Columns : level.Column];
    }

    /// <summary>The dish types that each customer asks for.</summary>
    public static int[][] Parse(string wave) =>
        [.. wave.Split('_').Select(entry => entry.Select(digit => digit - '0').ToArray())];

    /// <summary>The level itself or, when it asks for a type of dish that is not on the menu, the shipped one.</summary>
    public static LevelData Playable(LevelData level)
    {
        var menu = Scenes.Get<ProductFactory>();
        var wave = Current(level);
        if (Parse(wave).SelectMany(types => types).Distinct().All(type => menu.GetProductByType(type).Length > 0))
            return level;

        Log.Error($"Level {level.chapter}-{level.id} orders what cannot be made (\"{wave}\"); playing the shipped level.");
        var levels = LevelDataController.Instance;
        return levels.LoadAllLevels().Concat(levels.LoadAllEventsLevels()).Concat(levels.LoadAllSSEventsLevels())
            .FirstOrDefault(shipped => shipped.chapter == level.chapter && shipped.id == level.id) ?? level;
    }
}
