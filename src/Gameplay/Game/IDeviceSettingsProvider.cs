using Gameplay.Game.Scanner;

namespace Gameplay.Game;

/// <summary>Looks up the devices' records. Of several that match, the first counts.</summary>
public interface IDeviceSettingsProvider
{
    /// <exception cref="InvalidOperationException">The device has no record.</exception>
    DeviceSettings GetDeviceSettings(DeviceType deviceType);

    DeviceSettings? GetDeviceUnlockedOnLevel(int level);
}
