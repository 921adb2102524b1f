using System.Diagnostics;

#pragma warning disable RS0030 // The program is watched from outside, by the real clock.

namespace Stovetide.Tools;

/// <summary>The game's own program, started on a scratch data folder, watched from outside as a player would see it.</summary>
sealed class RealProgram : IDisposable
{
    const string FirstFrame = "First frame shown";
    const int ClockTicksPerSecond = 100;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory("stovetide-bench-").FullName;
    readonly Process process;
    readonly long started = Stopwatch.GetTimestamp();

    public RealProgram()
    {
        // Built beside the tools, since they stand on it.
        var program = Path.ChangeExtension(typeof(Desktop.Window).Assembly.Location, null);
        var start = new ProcessStartInfo(program, ["--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        process = Process.Start(start) ?? throw new IOException($"{program} could not be started.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Seconds from the start of the process until its log says that a frame was on the screen.</summary>
    public double SecondsToFirstFrame()
    {
        Await(FirstFrame);
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <summary>Waits until a line in the program's log holds these words.</summary>
    public void Await(string words)
    {
        var log = Path.Combine(folder, "logs", "stovetide.log");
        while (!(File.Exists(log) && ReadShared(log).Contains(words, StringComparison.Ordinal)))
        {
            if (process.HasExited)
                throw new IOException($"The game ended with status {process.ExitCode} before it logged \"{words}\".");
            if (Stopwatch.GetElapsedTime(started) > Patience)
                throw new IOException($"The game never logged \"{words}\".");
            Thread.Sleep(5);
        }
    }

    /// <summary>The share of one core, in per cent, that the program used over that span.</summary>
    public double CoreShareOver(TimeSpan span)
    {
        var before = CpuTicks();
        Thread.Sleep(span);
        return 100.0 * (CpuTicks() - before) / ClockTicksPerSecond / span.TotalSeconds;
    }

    /// <summary>Minimises the window through the window manager, as a player would.</summary>
    public void Minimise()
    {
        var search = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{process.Id}");
        Run("xdotool", "windowminimize", "--sync", search.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]);
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // Linux counts a process's time in /proc/PID/stat, user and system in the 14th and 15th fields.
    long CpuTicks()
    {
        var fields = File.ReadAllText($"/proc/{process.Id}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }

    static string ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    static string Run(string tool, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })
            ?? throw new IOException($"{tool} could not be started.");
        var said = run.StandardOutput.ReadToEnd();
        if (!run.WaitForExit(Patience) || run.ExitCode != 0)
            throw new IOException($"{tool} {string.Join(' ', arguments)} failed.");
        return said;
    }
}
