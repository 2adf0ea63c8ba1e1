namespace Gameplay.Game.Scanner.Views;

/// <summary>The scene's device views. A type without a view is passed over.</summary>
public interface IDevicesViewService
{
    void ShowDevice(DeviceType type, IDevice device);

    void HideAllDevices();

    void ActivateDevice(DeviceType type);

    void DeactivateDevice(DeviceType type);

    void HideDevice(DeviceType type);
}
