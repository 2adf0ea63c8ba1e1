using Engine;
using Engine.Composition;
using Gameplay.Game.Camera;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;
using Gameplay.Game.Level;

namespace Gameplay.Game.Scanner;

/// <summary>
/// What all devices share: their sounds, the zoom and pan while activated, and a scan of the character at the scan
/// point that begins once the zoom has finished.
/// </summary>
public abstract class DeviceBase(DeviceContext context) : IDevice, ITickable, IDisposable
{
    /// <summary>The screen height, in pixels, for which the radii in the device records are authored.</summary>
    public const float ReferenceScreeHeight = 2796;

    private readonly HeldSound _idleSound = new(context.Audio);
    private readonly HeldSound _workSound = new(context.Audio);
    private readonly HeldSound _scanSound = new(context.Audio);
    private readonly ScanCircle _circle = new();
    private DeviceSettings _scannerSettings = null!;
    private bool _isZooming;

    /// <summary>The dwell's progress from 0 to 1.</summary>
    public event Action<float> ScanProgressChanged = _ => { };

    /// <summary>Whether the device dwells on a symptom; raised in every frame of a scan.</summary>
    public event Action<bool> IsScanningChanged = _ => { };

    /// <summary>Where on the screen the symptom being dwelt on lies.</summary>
    public event Action<Vector3> ScanPointChanged = _ => { };

    public abstract DeviceType DeviceType { get; }

    public bool IsActivated { get; private set; }

    public float ScanRadiusInScreenCoords => _scannerSettings.ScanRadius * Screen.Size.Y / ReferenceScreeHeight;

    protected static Vector3 ScanPointInScreenCoords => new(Screen.Center, 0);

    protected float DetectRadiusInScreenCoords => _scannerSettings.DetectRadius * Screen.Size.Y / ReferenceScreeHeight;

    protected float ScanDuration => _scannerSettings.ScanDuration;

    protected Character? CurrentCharacter { get; private set; }

    protected ILevelBehaviour Level => context.Level;

    protected ICameraController Camera => context.Camera;

    public void OnPickedUp()
    {
        _scannerSettings = context.DeviceSettings.GetDeviceSettings(DeviceType);
        _idleSound.Start(_scannerSettings.IdleSound);
        context.Audio.PlaySound2d(_scannerSettings.PickUpSound);
    }

    public void OnPutAway() => _idleSound.Stop();

    public void Activate()
    {
        if (IsActivated)
        {
            return;
        }

        IsActivated = true;
        // Set before the zoom starts, since a zoom with nothing to do completes at once.
        _isZooming = true;
        Camera.ZoomCamera(_scannerSettings.FieldOfView, smoothly: true, onComplete: () => _isZooming = false);
        context.Input.TouchMoved += OnTouchMoved;
        _workSound.Start(_scannerSettings.WorkSound);
    }

    public void Deactivate()
    {
        if (!IsActivated)
        {
            return;
        }

        IsActivated = false;
        StopScan();
        Camera.ResetCamera(resetRotation: false, smoothly: true);
        context.Input.TouchMoved -= OnTouchMoved;
        _workSound.Stop();
        _scanSound.Stop();
    }

    public void Tick()
    {
        if (!IsActivated || _isZooming)
        {
            return;
        }

        var character = Level.GetScanningCharacter();
        if (character != CurrentCharacter)
        {
            StopScan();
            StartScan(character);
        }
        else if (character is not null)
        {
            FollowScreenSize();
            UpdateScanProgress(character);
        }
    }

    // The idle sound would otherwise hum on into the next scene.
    public void Dispose()
    {
        Deactivate();
        OnPutAway();
    }

    protected abstract void OnStartScan(Character character);

    protected abstract void OnStopScan(Character character);

    /// <summary>One frame of the scan.</summary>
    protected abstract void UpdateScanProgress(Character character);

    protected void NotifyScanProgressChanged(float progress) => ScanProgressChanged(progress);

    protected void NotifyScanPointChanged(Vector3 point) => ScanPointChanged(point);

    protected void NotifyIsScanningChanged(bool isScanning)
    {
        if (isScanning)
        {
            _scanSound.Start(_scannerSettings.ScanSound);
        }
        else
        {
            _scanSound.Stop();
        }

        IsScanningChanged(isScanning);
    }

    /// <summary>Has the level count the find, and plays the found sound.</summary>
    protected void NotifySymptomFound(SymptomType type, Vector3 screenPoint)
    {
        Level.OnSymptomFound(type, screenPoint);
        context.Audio.PlaySound2d(_scannerSettings.FoundSound);
    }

    private void OnTouchMoved(Vector3 current, Vector3 delta) => Camera.MoveLookAtScreenPoint(delta);

    private void StartScan(Character? character)
    {
        CurrentCharacter = character;
        if (character is null)
        {
            return;
        }

        if (_scannerSettings.ShowCircle)
        {
            _circle.Open(character, _scannerSettings, ScanRadiusInScreenCoords);
        }

        OnStartScan(character);
    }

    private void FollowScreenSize()
    {
        if (_scannerSettings.ShowCircle)
        {
            _circle.Resize(ScanRadiusInScreenCoords);
        }
    }

    private void StopScan()
    {
        if (CurrentCharacter is null)
        {
            return;
        }

        if (_scannerSettings.ShowCircle)
        {
            _circle.Close(CurrentCharacter);
        }

        OnStopScan(CurrentCharacter);
        CurrentCharacter = null;
    }
}
