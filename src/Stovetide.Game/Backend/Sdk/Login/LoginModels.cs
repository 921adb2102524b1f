namespace Stovetide.Game.Sdk;

public enum Environment { Production, Development }

public sealed class ConfigResponse
{
    public Environment environment;
    public string? data = "";
    public bool enableLogError;

    public Dictionary<string, EventType>? eventTypes { get; set; } = [];
    public Dictionary<string, string>? domains { get; set; } = [];
}

/// <summary>Who is logging in: the application, and the device that it runs on.</summary>
public sealed class LoginInfo
{
    /// <summary>The backend's number for every platform that it has no other number for.</summary>
    public const int DefaultOs = 1;

    const int WebOs = 3;

    public string? appId;
    public string? deviceId;
    public string? version;
    public int os;
    public string? pkName;
    public string sdkVersion = OrbService.SdkVersionText;
    public string deviceName;
    public string deviceModel;
    public string deviceType;
    public string operatingSystemFamily;
    public string processorType;
    public int processorCount;
    public int systemMemorySize;

    public LoginInfo(string appId, int os = DefaultOs)
    {
        var device = Shared.Get<IDevice>();
        (this.appId, deviceId, version) = (appId.Trim(), device.Id, device.AppVersion);
        (this.os, pkName) = (os, os == WebOs ? "" : device.AppIdentifier);
        (deviceName, deviceModel, deviceType) = (device.Name, device.Model, device.Kind);
        (processorType, processorCount, systemMemorySize) = (device.Processor, device.ProcessorCount, device.MemoryMegabytes);
        operatingSystemFamily = OperatingSystem.IsWindows() ? "Windows"
            : OperatingSystem.IsMacOS() ? "MacOSX"
            : OperatingSystem.IsLinux() ? "Linux"
            : "Other";
    }

    public LoginInfo(string appId, string deviceId, string version, int os, string pkName) : this(appId, os) =>
        (this.deviceId, this.version, this.pkName) = (deviceId, version, pkName);

    public bool IsValid() => !string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(deviceId) && !string.IsNullOrEmpty(version);
}

public sealed class LoginResponse
{
    public string accessToken = "";

    /// <summary>The server's clock, in <see cref="DateTime.Ticks"/>.</summary>
    public long utcTime;

    public string userId = "";
    public int logBatchSize;
    public int delayTimeSendScore;
    public int delaySendTimePlay;
    public bool isTest;
    public bool isNew;
    public bool allowTracking;
}
