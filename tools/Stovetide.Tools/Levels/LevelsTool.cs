/*
 * Turns restaurant tables into level files, or reports where the files differ from them. Each
 * chosen restaurant becomes a RestaurantDesign, which Outdated asks for the text of every row and
 * compares with the disk. Check turns what Outdated yields into an exit code, while Write saves
 * it. Calibration has to come first, since Outdated reads the measured tables back from their
 * files.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Writes the level files from the tables, or checks that the committed ones are what the tables give.</summary>
public sealed class LevelsTool : ITool
{
    public Command Describe()
    {
        var restaurants = RestaurantOption.Create();
        var check = new Option<bool>("--check") { Description = "Write no level, and fail if one differs." };
        var calibrate = new Option<bool>("--calibrate") { Description = "First have the bot measure every pass anew." };
        var command = new Command("levels", "Generate the level files.") { restaurants, check, calibrate };
        command.SetAction(parsed =>
        {
            var designs = parsed.GetValue(restaurants)!.Select(chapter => new RestaurantDesign(chapter)).ToList();
            // This combines with --check: the measured tables are then still rewritten, and only
            // the level files are left alone.
            if (parsed.GetValue(calibrate))
                Calibrate(designs);
            return parsed.GetValue(check) ? Check(designs) : Write(designs);
        });
        return command;
    }

    /// <summary>The level files that are missing or are not what the tables give, with the text that they should have.</summary>
    public static IEnumerable<(string File, string Text)> Outdated(RestaurantDesign design)
    {
        var measurements = LevelTable.Measurements(design.Chapter);
        Measurement Measured(Pass pass) =>
            measurements.TryGetValue(pass, out var found) ? found : throw new DriveException($"{pass} needs --calibrate.");

        // The query is lazy, so a pass without a measurement throws only once the result is
        // enumerated. Line endings are evened out, so that a CRLF checkout does not count as a
        // difference.
        return from row in design.Rows
               let file = Path.Combine(ShippedContent.Instance.Folder, $"{LevelFiles.PathOf(design.Chapter, row.Level)}.json")
               let text = design.FileText(row, Measured)
               where !File.Exists(file) || File.ReadAllText(file).ReplaceLineEndings() != text.ReplaceLineEndings()
               select (file, text);
    }

    static void Calibrate(List<RestaurantDesign> designs)
    {
        // Without buffering a worker takes one restaurant at a time, so the longest start first
        // and none is left to run alone at the end.
        var longestFirst = designs.OrderByDescending(design => design.Passes.Count()).ToList();
        Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering).AsParallel().ForAll(design =>
        {
            var measurements = Calibration.Measure(design);
            LevelTable.Write(design.Chapter, measurements);
            Console.WriteLine($"restaurant {design.Chapter}: mean easing {measurements.Values.Average(found => found.Easing):0.0}");
        });
    }

    static int Check(List<RestaurantDesign> designs)
    {
        var outdated = designs.SelectMany(Outdated).ToList();
        outdated.ForEach(level => Console.WriteLine($"{Path.GetFileName(level.File)} is not what its table gives"));
        Console.WriteLine($"{outdated.Count} of {designs.Sum(design => design.Rows.Length)} levels differ");
        return outdated.Count == 0 ? 0 : 1;
    }

    static int Write(List<RestaurantDesign> designs)
    {
        // The list is completed before anything is written, so a missing measurement in any
        // restaurant stops the run with every level file untouched.
        var outdated = designs.SelectMany(Outdated).ToList();
        foreach (var (file, text) in outdated)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        Console.WriteLine($"wrote {outdated.Count} of {designs.Sum(design => design.Rows.Length)} levels");
        return 0;
    }
}
