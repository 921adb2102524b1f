namespace Stovetide.Tools;

/// <summary>The real program from outside: how soon it shows a frame, and how little it works while minimised.</summary>
static class ProgramBench
{
    const int Starts = 3;
    const string AtTitle = "Load scene Login Complete";
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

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
}
