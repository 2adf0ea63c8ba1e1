/*
 * Subscribes to the device's scan events while the view is shown and turns them into a progress
 * bar and a looped vibration. OnShow and OnHide must stay matched, or a device shown again would
 * be handled twice.
 */
using Engine.Composition;
using Gameplay.Vibration;

namespace Gameplay.Game.Scanner.Views;

/// <summary>A view that shows its device's dwell as a progress bar and a vibration.</summary>
public abstract class DwellDeviceView(DeviceType type, DeviceUIView deviceUIView) : DeviceView(type)
{
    private const float VibrationInterval = 0.15f;

    [Inject] private readonly IVibrationService _vibrationService = null!;

    private DeviceBase _device = null!;

    protected override void OnInitialize() => deviceUIView.SetProgressBarVisible(false);

    protected override void OnShow(IDevice device)
    {
        // IDevice has no scan events, so the device must derive from DeviceBase; another one fails
        // on this cast.
        _device = (DeviceBase)device;
        _device.IsScanningChanged += OnScanningChanged;
        _device.ScanPointChanged += deviceUIView.SetProgressBarPosition;
        _device.ScanProgressChanged += deviceUIView.SetProgressBarValue;
    }

    protected override void OnHide()
    {
        _device.IsScanningChanged -= OnScanningChanged;
        _device.ScanPointChanged -= deviceUIView.SetProgressBarPosition;
        _device.ScanProgressChanged -= deviceUIView.SetProgressBarValue;
    }

    /// <summary>
    /// DeviceBase raises no IsScanningChanged when it is deactivated in mid-scan, so the bar and
    /// the vibration have to be ended here.
    /// </summary>
    protected override void OnDeactivate() => OnScanningChanged(false);

    // The vibration service outlives the scene.
    protected override void OnDestroy() => _vibrationService.StopVibration();

    /// <summary>
    /// Runs in each frame in which the device reports, not only when the value changes.
    /// </summary>
    private void OnScanningChanged(bool isScanning)
    {
        if (isScanning)
        {
            _vibrationService.PlayVibrationPreset(HapticPreset.LightImpact, isLooped: true, VibrationInterval);
        }
        else
        {
            _vibrationService.StopVibration();
        }

        deviceUIView.SetProgressBarVisible(isScanning);
    }
}
