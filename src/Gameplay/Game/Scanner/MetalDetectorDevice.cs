/*
 * Picks in each frame the nearest unfound metal object inside the detection circle and reports its
 * direction and a signal strength. Inside the smaller scan circle it also advances the dwell that
 * finds the object. DeviceBase drives the scan; the list of metals is filled when it starts and
 * emptied when it stops, while the dwell remembers its target across scans.
 */
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Scanner;

/// <summary>Senses the nearest metal object from afar, and finds it by dwelling on it inside the scan circle.</summary>
public sealed class MetalDetectorDevice(DeviceContext context) : DeviceBase(context)
{
    private readonly List<Metal> _metals = [];
    private readonly Dwell<Metal?> _dwell = new(null);

    /// <summary>From 0 at the edge of the detection circle to 1 inside the scan circle.</summary>
    public event Action<float> SignalStrengthChanged = _ => { };

    /// <summary>The object's direction in degrees from straight up: positive to the left, negative to the right.</summary>
    public event Action<float> SignalAngleChanged = _ => { };

    public override DeviceType DeviceType => DeviceType.MetalDetector;

    protected override void OnStartScan(Character character) => character.FillMetals(_metals);

    protected override void OnStopScan(Character character)
    {
        // Rewind keeps the target, so if the next scan begins on the same object, its first frame
        // already adds time; after Reset it would add none.
        _dwell.Rewind();
        _metals.Clear();
    }

    protected override void UpdateScanProgress(Character character)
    {
        if (NearestDetected() is not var (metal, point))
        {
            _dwell.Reset();
            SignalStrengthChanged(0);
            NotifyNotScanning();
            return;
        }

        var offset = point - ScanPointInScreenCoords;
        var beyondCircle = offset.Length() - ScanRadiusInScreenCoords;
        if (beyondCircle <= 0)
        {
            DwellOn(metal, point);
        }
        else
        {
            // The dwell is kept: coming back to the same object resumes it.
            NotifyNotScanning();
        }

        // Raised before the strength, because MetalDetectorDeviceView stores the angle and picks
        // the indicator from it when the strength arrives.
        SignalAngleChanged(SignedAngleFromUp(offset));
        // With a scan radius of 100 and a detection radius of 300, an object 200 pixels away is
        // 100 beyond the circle and gives 1 - 100 / 200 = 0.5.
        SignalStrengthChanged(beyondCircle <= 0 ? 1 : 1 - beyondCircle / (DetectRadiusInScreenCoords - ScanRadiusInScreenCoords));
    }

    private static float SignedAngleFromUp(Vector3 offset)
    {
        // The first argument is never negative, so the angle lies between 0 and 180 and the side
        // comes from the sign of X. An offset of (10, 10, 0) gives 45 and returns -45, to the
        // right.
        var degrees = float.RadiansToDegrees(MathF.Atan2(float.Hypot(offset.X, offset.Z), offset.Y));
        return offset.X > 0 ? -degrees : degrees;
    }

    private (Metal, Vector3)? NearestDetected()
    {
        (Metal, Vector3)? nearest = null;
        // Starts at the squared detection radius, so one strict comparison both rejects objects on
        // or beyond the edge and keeps the nearest. Of two equally near, the first in the list
        // wins.
        var best = DetectRadiusInScreenCoords * DetectRadiusInScreenCoords;
        foreach (var metal in _metals)
        {
            if (metal.IsFound || !Level.IsSymptom(metal.Type))
            {
                continue;
            }

            var point = Camera.WorldToScreenPoint(metal.WorldPosition);
            var distanceSquared = Vector3.DistanceSquared(point, ScanPointInScreenCoords);
            if (distanceSquared < best)
            {
                (nearest, best) = ((metal, point), distanceSquared);
            }
        }

        return nearest;
    }

    private void DwellOn(Metal metal, Vector3 point)
    {
        var progress = _dwell.Advance(metal, ScanDuration);
        NotifyIsScanningChanged(true);
        NotifyScanProgressChanged(progress);
        if (progress >= 1)
        {
            // NearestDetected skips found objects, and Dwell starts over when it is given another
            // target, so the dwell needs no reset here.
            metal.SetFound();
            NotifySymptomFound(metal.Type, point);
        }

        NotifyScanPointChanged(point);
    }

    private void NotifyNotScanning()
    {
        // Only the displayed progress drops to 0; the dwell itself may still hold its time.
        NotifyScanProgressChanged(0);
        NotifyIsScanningChanged(false);
    }
}
