namespace Stovetide.Tools;

/// <summary>The kind of day that a level is.</summary>
public enum Crowd
{
    Steady,

    /// <summary>Many guests with small orders and little time.</summary>
    Rush,

    /// <summary>Few, patient guests with big orders.</summary>
    Feast,

    /// <summary>One course is the dish of the day.</summary>
    Special,
}

/// <summary>What one pass asks for, written like "hearts/time/no-burn".</summary>
public sealed record Goal(int Objective, int Limit, int Condition)
{
    // In the order of their numbers.
    static readonly string[] Objectives = ["", "gold", "hearts", "dishes"];
    static readonly string[] Limits = ["", "time", "guests"];
    static readonly string[] Conditions = ["", "no-burn", "no-waste", "no-walkout"];

    public static Goal Parse(string text) => text.Split('/') is [var objective, var limit, .. var condition]
        ? new(Number(Objectives, objective), Number(Limits, limit), Number(Conditions, string.Concat(condition)))
        : throw new FormatException($"{text} is no goal.");

    static int Number(string[] words, string word) =>
        Array.IndexOf(words, word) is >= 0 and var number ? number : throw new FormatException($"No goal knows \"{word}\".");
}

/// <summary>A level as its designer sees it: one line of its restaurant's table.</summary>
public sealed record LevelRow(int Level, int Key, Crowd Crowd, Goal[] Goals);

/// <summary>What the bot found out about a pass.</summary>
/// <param name="Easing">By how many notches the pass had to be made gentler.</param>
/// <param name="Gain">The least that the bot gained of the objective, combo bonuses left aside.</param>
public readonly record struct Measurement(int Easing, int Gain);

/// <summary>A restaurant's two tables: the one that is written by hand, and the one that the bot fills in.</summary>
public static class LevelTable
{
    public static LevelRow[] Rows(int chapter) =>
    [
        .. from cells in Read("Tables", chapter)
           select new LevelRow(int.Parse(cells[0]), int.Parse(cells[1]), Enum.Parse<Crowd>(cells[2], ignoreCase: true),
               Array.ConvertAll(cells[3..], Goal.Parse)),
    ];

    public static Dictionary<Pass, Measurement> Measurements(int chapter) => Read("Measured", chapter)
        .Select(cells => Array.ConvertAll(cells, int.Parse))
        .SelectMany(numbers => numbers[1..].Chunk(2)
            .Select((pair, wins) => (new Pass(chapter, numbers[0], wins), new Measurement(pair[0], pair[1]))))
        .ToDictionary();

    public static void Write(int chapter, Dictionary<Pass, Measurement> measurements) =>
        File.WriteAllText(FileOf("Measured", chapter), string.Concat(
            from found in measurements
            orderby found.Key.Level, found.Key.Wins
            group $"{found.Value.Easing,6}{found.Value.Gain,5}" by found.Key.Level into level
            select $"{level.Key,2}{string.Concat(level)}\n")
        .Insert(0, "# Written by `levels --calibrate`: the level, then the easing and the gain of each pass.\n"));

    static IEnumerable<string[]> Read(string folder, int chapter) =>
        from line in File.ReadLines(FileOf(folder, chapter))
        where line.Length > 0 && line[0] != '#'
        select line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static string FileOf(string folder, int chapter) =>
        Path.Combine(ShippedContent.Instance.Folder, "../tools/Stovetide.Tools/Levels", folder, $"{chapter:00}.txt");
}
