namespace Stovetide.Tools;

/// <summary>The real program from outside: how soon it shows a frame, and how little it works while minimised.</summary>
static class ProgramBench
{
    const int Starts = 3;
    const int Rounds = 5;
    const string AtTitle = "Load scene Login Complete";
    const string FirstKitchen = "Restaurant1_1";
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    // The title's Play button, in the pixels of a window at its default size.
    static readonly Vector2 PlayButton = new(640, 630);

    public static void Run(Figures figures)
    {
        var starts = new List<double>();
        for (var start = 0; start < Starts; start++)
        {
            using var program = new RealProgram();
            starts.Add(program.SecondsToFirstFrame());
            if (start < Starts - 1)
                continue;

            // Music and code are still being prepared in the background soon after the start: that is not the idle load.
            program.Await(AtTitle);
            program.Minimise();
            Thread.Sleep(Settling);
            figures.Add("minimised.cpu", program.CoreShareOver(Watching), "%core");
        }
        figures.Add("start.first-frame.first", starts[0], "s");
        figures.Add("start.first-frame.longest", starts.Max(), "s");
    }

    /// <summary>
    /// Published builds side by side, each started in turn so that they meet the same load: the start to the first frame,
    /// and the build of the first kitchen after a click on Play, as the log times it from the request to the loaded scene.
    /// A figure is named after the folder that holds its program.
    /// </summary>
    public static void Compare(Figures figures, IReadOnlyList<string> programs)
    {
        var firstFrames = programs.ToDictionary(program => program, _ => new List<double>());
        var kitchens = programs.ToDictionary(program => program, _ => new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var path in programs)
            {
                using var program = new RealProgram(Path.GetFullPath(path));
                firstFrames[path].Add(program.SecondsToFirstFrame());
                program.Await(AtTitle);
                program.Click(PlayButton);
                program.Await($"Load scene {FirstKitchen} Done");
                kitchens[path].Add((program.LoggedAt($"Load scene {FirstKitchen} Done") - program.LoggedAt($"Load scene {FirstKitchen}")).TotalSeconds);
            }
        }
        foreach (var path in programs)
        {
            var name = Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(path)));
            figures.Note($"{name}: {path}");
            figures.Add($"{name}.first-frame.median", Median(firstFrames[path]), "s");
            figures.Add($"{name}.first-frame.longest", firstFrames[path].Max(), "s");
            figures.Add($"{name}.first-kitchen.median", Median(kitchens[path]), "s");
            figures.Add($"{name}.first-kitchen.longest", kitchens[path].Max(), "s");
        }
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
