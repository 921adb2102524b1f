namespace Stovetide.Game;

/// <summary>One array of a level definition, as the level editor shows it: a text for each pass.</summary>
/// <param name="Name">The array's name in the file.</param>
/// <param name="Read">Gives one pass's entry as text.</param>
/// <param name="TryWrite">Sets one pass's entry; false when the text is not of the entry's kind.</param>
public sealed record LevelRow(string Name, Func<LevelData, int, string> Read, Func<LevelData, int, string, bool> TryWrite)
{
    public static IReadOnlyList<LevelRow> All { get; } =
    [
        Of(nameof(LevelData.objectiveType), level => level.objectiveType),
        Of(nameof(LevelData.objective), level => level.objective),
        Of(nameof(LevelData.limitType), level => level.limitType),
        Of(nameof(LevelData.limit), level => level.limit),
        Of(nameof(LevelData.conditionType), level => level.conditionType),
        Of(nameof(LevelData.experiences), level => level.experiences),
        Of(nameof(LevelData.waves), level => level.waves),
        Of(nameof(LevelData.foodSpawnPercents), level => level.foodSpawnPercents),
        Of(nameof(LevelData.customerSpeed), level => level.customerSpeed),
        Of(nameof(LevelData.customerIntervals), level => level.customerIntervals),
        Of(nameof(LevelData.customerWaitTime), level => level.customerWaitTime),
    ];

    static LevelRow Of<T>(string name, Func<LevelData, T[]> array) where T : IParsable<T> => new(name,
        (level, pass) => $"{array(level)[pass]}",

        // A comma would be read as a thousands mark, and turn 1,5 into 15.
        (level, pass, text) => !text.Contains(',') && T.TryParse(text, null, out array(level)[pass]!));
}
