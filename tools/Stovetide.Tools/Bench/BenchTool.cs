/*
 * Defines the bench command and the printer that its measurements share. The action takes one of
 * two paths: comparing published programs and stopping there, or measuring the real program from
 * outside and then the game inside this process. Both write to one Figures on standard output,
 * where a leading # sets remarks apart from figures.
 */
using System.CommandLine;

namespace Stovetide.Tools;

/// <summary>Measures how fast the game runs, and prints one "name value unit" a line. It judges nothing: the figures do.</summary>
public sealed class BenchTool : ITool
{
    const string ProgramPart = "program";

    public Command Describe()
    {
        var command = new Command("bench", "Measure frame times, game speed, allocation, start and scene times, memory and the "
            + "minimised load, on the real window. Run it on a display, such as under xvfb-run with a window manager.");
        var switches = new Option<int>("--switches") { Description = "Scene switches after the tour of the kitchens.", DefaultValueFactory = _ => 200 };
        var only = new Option<string?>("--only") { Description = "Take one part alone: program, map or kitchens." };
        // Other values are refused in parsing, so the action sees null or one of these three.
        only.AcceptOnlyFromAmong(ProgramPart, Bench.MapPart, Bench.KitchensPart);
        var published = new Option<string[]>("--published")
        {
            Description = "Compare these published programs' start and first kitchen, taking turns, and measure nothing else.",
            AllowMultipleArgumentsPerToken = true,
        };
        command.Options.Add(switches);
        command.Options.Add(only);
        command.Options.Add(published);
        command.SetAction(parsed =>
        {
            try
            {
                Desktop.NativeHeap.Tune();
                var figures = new Figures(Console.Out);
                // Given any paths, this wins over the other two options, which are then not read.
                if (parsed.GetValue(published) is { Length: > 0 } programs)
                {
                    ProgramBench.Compare(figures, programs);
                    return 0;
                }
                var part = parsed.GetValue(only);
                // With no part chosen, the program is measured first, before this process opens a
                // window of its own.
                if (part is null or ProgramPart)
                    ProgramBench.Run(figures);
                if (part == ProgramPart)
                    return 0;
                using var window = new BenchWindow(Bench.ScreenSize);
                figures.Note($"surface {window.SurfaceName} {window.Size.Width}x{window.Size.Height}, {Environment.ProcessorCount} cores");
                // Only null, map or kitchens gets this far, and null runs both.
                new Bench(window, figures).Run(part, parsed.GetValue(switches));
                return 0;
            }
            catch (Exception failure) when (failure is IOException or DriveException or Desktop.SdlException)
            {
                // These failures become a short message and status 1; other exceptions pass
                // through. Figures already printed stay, so a script must check the status.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}

/// <summary>Prints figures as they are measured.</summary>
sealed class Figures(TextWriter output)
{
    /// <summary>
    /// The invariant culture keeps the decimal point whatever the locale. At most three decimals
    /// are kept, without trailing zeros: 16.6667 prints as 16.667, and 2.0 as 2.
    /// </summary>
    public void Add(string name, double value, string unit) =>
        output.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));

    /// <summary>A line for the reader, which a script reading figures skips.</summary>
    public void Note(string line) => output.WriteLine($"# {line}");

    /// <summary>
    /// Percentiles take a frame that was really measured: of 150 frames, p99 is the 149th shortest,
    /// since 148.5 rounds up.
    /// </summary>
    public void Frames(string name, FrameTimes times)
    {
        Add($"{name}.frames", times.Count, "frames");
        Add($"{name}.frame.mean", times.Mean, "ms");
        Add($"{name}.frame.p99", times.Percentile(0.99), "ms");
        Add($"{name}.frame.longest", times.Longest, "ms");
        Add($"{name}.within-16.7ms", times.WithinBudget, "%");
    }
}
