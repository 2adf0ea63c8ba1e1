/*
 * Passes each selection, activation and deactivation on to the device first and then to the view
 * of the same type. SelectDevice puts the old device away before it picks up the new one, and
 * stores device and type together at the end.
 */
using Gameplay.Game.Scanner.Views;

namespace Gameplay.Game.Scanner;

/// <summary>Keeps the selected device and its view in step.</summary>
public sealed class DevicesService(IReadOnlyList<IDevice> scanners, IDevicesViewService devicesViewService) : IDevicesService
{
    /// <summary>
    /// Throws at construction if two devices report the same type.
    /// </summary>
    private readonly Dictionary<DeviceType, IDevice> _scanners = scanners.ToDictionary(device => device.DeviceType);
    private IDevice? _selectedDevice;

    public bool IsDeviceActive => _selectedDevice is { IsActivated: true };

    public DeviceType SelectedDeviceType { get; private set; } = DeviceType.None;

    public void ActivateDevice()
    {
        if (_selectedDevice is not null)
        {
            _selectedDevice.Activate();
            devicesViewService.ActivateDevice(SelectedDeviceType);
        }
    }

    public void DeactivateDevice()
    {
        if (_selectedDevice is not null)
        {
            _selectedDevice.Deactivate();
            devicesViewService.DeactivateDevice(SelectedDeviceType);
        }
    }

    public void SelectDevice(DeviceType type)
    {
        if (type == SelectedDeviceType)
        {
            return;
        }

        if (_selectedDevice is not null)
        {
            _selectedDevice.Deactivate();
            _selectedDevice.OnPutAway();
            devicesViewService.HideDevice(SelectedDeviceType);
        }

        // For a type without a device, such as Spray, the out value is null: the type still counts
        // as selected, but activating does nothing.
        if (_scanners.TryGetValue(type, out var device))
        {
            // Must come before Activate, because DeviceBase loads here the settings that its zoom,
            // sounds and radii use.
            device.OnPickedUp();
            devicesViewService.ShowDevice(type, device);
        }

        (_selectedDevice, SelectedDeviceType) = (device, type);
    }
}
