/*
 * Joins a restaurant's data, its hand-written rows and its menu schedule, all loaded once in the
 * constructor. Design works out one pass's numbers for a given easing, and FileText sets the
 * passes of a row side by side as JSON. The easing and gain come from the caller's delegate, so
 * the same code serves a calibration trial and the final file.
 */
using System.Text.Json;

namespace Stovetide.Tools;

/// <summary>Turns a restaurant's table into level files.</summary>
public sealed class RestaurantDesign
{
    readonly MenuSchedule schedule;

    public RestaurantDesign(int chapter)
    {
        // Held until the constructor ends, so the loading and the schedule's building all happen
        // while it is open.
        using var reader = Driver.Empty();
        Restaurant = RestaurantFiles.Load(chapter) ?? throw new DriveException($"Restaurant {chapter} is not configured.");
        Rows = LevelTable.Rows(chapter);
        schedule = new MenuSchedule(Kitchens.Of(chapter), Restaurant);
    }

    public RestaurantData Restaurant { get; }
    public LevelRow[] Rows { get; }
    public int Chapter => Restaurant.id;
    public IEnumerable<Pass> Passes => Pass.InOrder(Chapter, [.. Rows.Select(row => row.Key)]);

    /// <summary>
    /// The row is found by position, so the table must list its levels from 1 upwards without gaps.
    /// </summary>
    public PassDesign Design(Pass pass, int easing) => new(pass, Rows[pass.Level - 1], Rows.Length, schedule, easing);

    /// <summary>A level's file. An event's one pass fills all three columns.</summary>
    public string FileText(LevelRow row, Func<Pass, Measurement> measured)
    {
        // With three goals the columns take wins 0, 1 and 2; with one goal they take 0, 0 and 0.
        // The list keeps each design, so its wave is dealt once and not again for every property
        // below.
        var columns = (
            from column in Enumerable.Range(0, LevelData.Columns)
            let pass = new Pass(Chapter, row.Level, Math.Min(column, row.Goals.Length - 1))
            select (Design: Design(pass, measured(pass).Easing), measured(pass).Gain)).ToList();

        string Each<T>(Func<PassDesign, T> value) => Line(columns.Select(column => value(column.Design)));

        // Only doubled braces interpolate here, and the blank last line ends the file with a
        // newline.
        return $$"""
            {
              "chapter": {{Chapter}}, "id": {{row.Level}}, "key": {{row.Key}},
              "objectiveType": {{Each(pass => pass.Goal.Objective)}},
              "objective": {{Line(columns.Select(column => column.Design.Objective(column.Gain)))}},
              "limitType": {{Each(pass => pass.Goal.Limit)}},
              "limit": {{Each(pass => pass.Limit)}},
              "conditionType": {{Each(pass => pass.Goal.Condition)}},
              "experiences": {{Each(_ => Experience(row.Level))}},
              "waves": {{Each(pass => pass.Wave.Script)}},
              "foodSpawnPercents": {{Each(pass => pass.Wave.Mix)}},
              "customerSpeed": {{Each(pass => pass.Speed)}},
              "customerIntervals": {{Each(pass => pass.Interval)}},
              "customerWaitTime": {{Each(pass => pass.Patience)}}
            }

            """;
    }

    // The same for every pass: the win panel shows one pass's entry, and the menu pays the next one's.
    int Experience(int level) => Chapters.IsEvent(Chapter) ? 0 : Chapter == 1 ? 10 + 2 * level : 25 + 5 * Chapter + level;

    /// <summary>
    /// Serialising each value quotes the texts and keeps a point in fractions whatever the culture:
    /// speeds become [5, 5.5, 6].
    /// </summary>
    static string Line<T>(IEnumerable<T> values) => $"[{string.Join(", ", values.Select(value => JsonSerializer.Serialize(value)))}]";
}
