using System.Diagnostics;
using System.Globalization;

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

    /// <param name="program">A published game; by default the one built beside the tools, since they stand on it.</param>
    public RealProgram(string? program = null)
    {
        program ??= Path.ChangeExtension(typeof(Desktop.Window).Assembly.Location, null);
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

    string Log => Path.Combine(folder, "logs", "stovetide.log");

    /// <summary>Waits until a line in the program's log holds these words.</summary>
    public void Await(string words)
    {
        while (!(File.Exists(Log) && ReadShared(Log).Contains(words, StringComparison.Ordinal)))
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

    /// <summary>The time that the log gives to the first line that ends in these words.</summary>
    public DateTimeOffset LoggedAt(string words)
    {
        // Each line starts with its time, as in "2027-03-01 09:00:00.125 +00:00 [INF] ...".
        const int stampLength = 30;
        var line = ReadShared(Log).Split('\n').Select(line => line.TrimEnd('\r')).First(line => line.EndsWith(words, StringComparison.Ordinal));
        return DateTimeOffset.ParseExact(line[..stampLength], "yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture);
    }

    /// <summary>Clicks at a point of the window, in its own pixels, as a player would.</summary>
    public void Click(Vector2 at) =>
        Run("xdotool", "mousemove", "--window", TheWindow(), $"{at.X}", $"{at.Y}", "click", "1");

    /// <summary>Minimises the window through the window manager, as a player would.</summary>
    public void Minimise()
    {
        Run("xdotool", "windowminimize", "--sync", TheWindow());
    }

    string TheWindow() =>
        Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{process.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];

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
