using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.Game.Scanner;

/// <summary>A device that finds decals by dwelling on the first one it can see near the centre of the screen.</summary>
public abstract class DecalScanner(DeviceContext context) : DeviceBase(context)
{
    // A decal must be well inside the circle, not just touch its rim.
    private const float UsedPartOfRadius = 0.8f;

    private readonly List<Decal> _decals = [];
    private readonly Dwell<Decal?> _dwell = new(null);

    protected abstract bool CanSee(Decal decal);

    /// <summary>The world point that has to be inside the circle.</summary>
    protected abstract Vector3 MeasuredPoint(Decal decal);

    protected override void OnStartScan(Character character) => character.FillDecals(_decals);

    protected override void OnStopScan(Character character)
    {
        _dwell.Reset();
        _decals.Clear();
    }

    protected override void UpdateScanProgress(Character character)
    {
        if (FirstInCircle() is not var (decal, point))
        {
            _dwell.Reset();
            NotifyIsScanningChanged(false);
            return;
        }

        var progress = _dwell.Advance(decal, ScanDuration);
        NotifyScanProgressChanged(progress);
        NotifyIsScanningChanged(true);
        if (progress >= 1)
        {
            decal.SetFound();
            NotifySymptomFound(decal.Type, point);
        }

        NotifyScanPointChanged(Camera.WorldToScreenPoint(decal.WorldPosition));
    }

    private (Decal, Vector3)? FirstInCircle()
    {
        var radius = UsedPartOfRadius * ScanRadiusInScreenCoords;
        foreach (var decal in _decals)
        {
            if (decal.IsFound || !Level.IsSymptom(decal.Type) || !CanSee(decal))
            {
                continue;
            }

            var point = Camera.WorldToScreenPoint(MeasuredPoint(decal));
            if (Vector3.DistanceSquared(point, ScanPointInScreenCoords) <= radius * radius)
            {
                return (decal, point);
            }
        }

        return null;
    }
}
