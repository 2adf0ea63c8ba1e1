/*
 * Turns the detector's angle and strength events into indicator fills, a vibration and the pause
 * between beeps. SetSignalAngle only stores the angle; SetSignalStrength does the drawing and sets
 * _soundInterval, which the Beep routine reads. The subscriptions last while the view is shown,
 * the routine while it is active.
 */
using Core.Audio;
using Engine.Composition;
using Engine.Scheduling;
using Engine.Widgets;
using Gameplay.Vibration;

namespace Gameplay.Game.Scanner.Views;

/// <summary>Shows the detector's signal as indicators round the centre, and beeps and vibrates faster as it grows.</summary>
/// <param name="dangerIndicators">One for each 45 degrees, clockwise from straight up.</param>
public sealed class MetalDetectorDeviceView(HeldModel model, IFillable[] dangerIndicators, Sound workSound)
    : DeviceView(DeviceType.MetalDetector)
{
    public const float AngleThreshold = 45;
    public const float FillThreshold = 0.25f;

    // The weakest signal that shows, and the step from each fill to the next.
    private const float Threshold = 0.2f;
    private const float IdleBeepInterval = 0.5f;
    private const float FastestVibration = 0.05f;
    private const float VibrationRange = 0.3f;
    private const float BeepLag = 0.1f;

    [Inject] private readonly IVibrationService _vibrationService = null!;
    [Inject] private readonly IAudioService _audioService = null!;

    private MetalDetectorDevice _device = null!;
    private float _currentAngle;
    private Routine? _beepLoop;
    private float _soundInterval = IdleBeepInterval;

    protected override void OnInitialize() => Fill(0);

    protected override void OnShow(IDevice device)
    {
        model.HoldReady();
        _device = (MetalDetectorDevice)device;
        _device.SignalStrengthChanged += SetSignalStrength;
        _device.SignalAngleChanged += SetSignalAngle;
    }

    protected override void OnHide()
    {
        model.PutAway(this);
        _device.SignalStrengthChanged -= SetSignalStrength;
        _device.SignalAngleChanged -= SetSignalAngle;
    }

    protected override void OnActivate()
    {
        model.PutToWork();
        _beepLoop = StartRoutine(Beep());
    }

    protected override void OnDeactivate()
    {
        model.HoldReady();
        // The device sends no last signal when it is deactivated, so this empties the indicators,
        // stops the vibration and restores the idle interval.
        SetSignalStrength(0);
        _beepLoop?.Stop();
    }

    /// <summary>
    /// Turns the device's angle, positive to the left, into a clockwise one from 0 to below 360. A
    /// signal on the right, -90, becomes 90 and falls in sector 2; one on the left, 90, becomes 270
    /// and falls in sector 6.
    /// </summary>
    private void SetSignalAngle(float angle) => _currentAngle = (360 - angle) % 360;

    private void SetSignalStrength(float strength)
    {
        strength = Math.Clamp(strength, 0, 1);
        if (strength < Threshold)
        {
            Fill(0);
            _vibrationService.StopVibration();
            _soundInterval = IdleBeepInterval;
            return;
        }

        // A strength of 0.5 holds two whole steps of 0.2, so the fill is (2 - 1) * 0.25 = 0.25;
        // full strength holds five and fills completely.
        var fill = (MathF.Floor(strength / Threshold) - 1) * FillThreshold;
        // At full strength the object is inside the scan circle and direction no longer matters,
        // so null lights all sectors.
        Fill(fill, onlySector: strength < 1 ? (int)(_currentAngle / AngleThreshold) : null);

        // A strength of 0.5 gives 0.5 * 0.3 + 0.05 = 0.2 seconds between vibrations and 0.3
        // between beeps; full strength gives 0.05 and 0.15.
        var interval = (1 - strength) * VibrationRange + FastestVibration;
        _soundInterval = interval + BeepLag;
        _vibrationService.PlayVibrationPreset(HapticPreset.LightImpact, isLooped: true, interval);
    }

    private void Fill(float amount, int? onlySector = null)
    {
        for (var sector = 0; sector < dangerIndicators.Length; sector++)
        {
            // Without a chosen sector the comparison is of the sector with itself, so each gets
            // the amount; otherwise the others are emptied.
            dangerIndicators[sector].FillAmount = sector == (onlySector ?? sector) ? amount : 0;
        }
    }

    private IEnumerable<Wait> Beep()
    {
        // Has no end of its own: OnDeactivate stops the routine.
        while (true)
        {
            // The interval is read as each wait begins, so a stronger signal speeds up the beeps
            // only after the current wait. Waiting first also keeps activation itself silent.
            yield return Wait.Seconds(_soundInterval);
            _audioService.PlaySound2d(workSound);
        }
    }
}
