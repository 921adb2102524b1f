/*
 * Answers whether a device id is in a configured list, matching case exactly.
 */
namespace Stovetide.Game;

public sealed class DeviceIdData
{
    public string[] deviceId = [];

    public bool CheckDeviceId(string id) => deviceId.Contains(id);
}
