namespace Stovetide.Game;

/// <summary>Facts about the device and this build of the game, and the device's vibration.</summary>
public interface IDevice
{
    /// <summary>The same in every run on one data folder.</summary>
    string Id { get; }

    string Name { get; }
    string Model { get; }
    string Kind { get; }
    string OperatingSystem { get; }
    string Processor { get; }
    int ProcessorCount { get; }
    int MemoryMegabytes { get; }
    string AppVersion { get; }
    string AppIdentifier { get; }

    void Vibrate(int milliseconds);
}
