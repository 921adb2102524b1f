using System.Runtime.InteropServices;

namespace Stovetide.Desktop;

/// <summary>What went wrong and where the game was, in a file that a player can send us.</summary>
static class CrashReport
{
    public static void Write(string folder, object error, World? world)
    {
        var report = $"""
            Stovetide {typeof(CrashReport).Assembly.GetName().Version} on {RuntimeInformation.OSDescription}
            Scenes: {string.Join(", ", world?.Scenes.Loaded.Select(scene => scene.Name) ?? [])}
            Frame {world?.Time.Frame}, {world?.Time.RealNow:0.0} s after the start

            {error}
            """;
        var file = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
        try
        {
            File.WriteAllText(file, report);
            Alert.Show($"Stovetide stopped on an error. The report is in {file}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Alert.Show(report);
        }
    }
}
