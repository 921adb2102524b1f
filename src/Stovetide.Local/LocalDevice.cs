/*
 * Describes the computer to the game from runtime values and fixed texts, and counts vibrations
 * instead of making them. The id is read or made once, when the object is constructed.
 */
using System.Runtime.InteropServices;

namespace Stovetide.Local;

/// <summary>A desktop. Its id is made up and kept in the data folder, so it says nothing about the machine or its user.</summary>
public sealed class LocalDevice : IDevice
{
    const string IdFile = "device-id.txt";

    public string Id { get; } = LoadId();
    public string Name => "Desktop";
    public string Model => "Desktop";
    public string Kind => "Desktop";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string Processor => RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount => Environment.ProcessorCount;
    /// <summary>
    /// Shifting by 20 bits turns bytes into units of 1024 * 1024, so 17179869184 bytes give 16384.
    /// The figure is the memory available to the garbage collector.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string AppVersion { get; set; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);
    public string AppIdentifier => "com.larkfen.stovetide";

    public int Vibrations { get; private set; }

    public void Vibrate(int milliseconds) => Vibrations++;

    /// <summary>
    /// A kept id is used only if it is non-empty and wholly hexadecimal digits; even a trailing
    /// line break gets it replaced.
    /// </summary>
    static string LoadId()
    {
        if (Files.ReadText(IdFile) is { Length: > 0 } kept && kept.All(char.IsAsciiHexDigit))
            return kept;
        var id = string.Concat(Enumerable.Range(0, 32).Select(_ => DecorRng.Range(0, 16).ToString("x")));
        try
        {
            Files.WriteText(IdFile, id);
        }
        catch (IOException failure)
        {
            Log.Warning($"The device id is kept for this run only: {failure.Message}");
        }
        return id;
    }
}
