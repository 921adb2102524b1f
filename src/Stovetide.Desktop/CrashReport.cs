using System.Runtime.InteropServices;

namespace Stovetide.Desktop;

/// <summary>What went wrong and where the game was, in a file that a player can send us.</summary>
static class CrashReport
{
    /// <param name="at">When it stopped, which names the report; now, unless a test sets it.</param>
    public static void Write(DiskStore files, object error, World? world, DateTime? at = null)
    {
        var report = $"""
            Stovetide {typeof(CrashReport).Assembly.GetName().Version} on {RuntimeInformation.OSDescription}
            Scenes: {string.Join(", ", world?.Scenes.Loaded.Select(scene => scene.Name) ?? [])}
            Frame {world?.Time.Frame}, {world?.Time.RealNow:0.0} s after the start

            {error}
            """;
        var name = $"crash-{at ?? DateTime.Now:yyyyMMdd-HHmmss}.txt";
        try
        {
            files.WriteText(name, report);
            Alert.Show($"Stovetide stopped on an error. The report is in {files.PathOf(name)}");
        }
        catch (IOException)
        {
            Alert.Show(report);
        }
    }
}
