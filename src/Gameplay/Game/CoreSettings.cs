using System.ComponentModel.DataAnnotations;
using Gameplay.Game.Scanner;

namespace Gameplay.Game;

/// <summary>The game's calendar and its table of devices.</summary>
public sealed class CoreSettings(DeviceSettings[]? devices = null) : ICoreSettings, IDeviceSettingsProvider
{
    private readonly DeviceSettings[] _devices = devices ?? [];

    public int MaxDays { get; init; } = 50;

    [Range(0, 1000)]
    public int FirstLevelRateUs { get; init; } = 10;

    /// <summary>At least a day, so that a cancelled offer is not made again at once.</summary>
    [Range(1, 1000)]
    public int RateUsLevelsInterval { get; init; } = 5;

    [Range(0, 1000)]
    public int FirstLevelInterstitial { get; init; } = 5;

    public DeviceSettings GetDeviceSettings(DeviceType deviceType)
    {
        foreach (var device in _devices)
        {
            if (device.Type == deviceType)
            {
                return device;
            }
        }

        throw new InvalidOperationException($"Device settings for type '{deviceType}' not found.");
    }

    public DeviceSettings? GetDeviceUnlockedOnLevel(int level) =>
        Array.Find(_devices, device => device.UnlockLevel == level);
}
