namespace Gameplay.Game.Scanner;

/// <summary>The device in the player's hand. A type without a device, such as a booster, leaves the hand empty.</summary>
public interface IDevicesService
{
    bool IsDeviceActive { get; }

    /// <summary>None until the first selection.</summary>
    DeviceType SelectedDeviceType { get; }

    void ActivateDevice();

    void DeactivateDevice();

    void SelectDevice(DeviceType type);
}
