using Engine;

namespace Gameplay.Game.Scanner;

/// <summary>How long a device has stayed on one target.</summary>
/// <param name="none">The value that stands for no target.</param>
internal sealed class Dwell<T>(T none)
{
    private readonly T _none = none;
    private T _target = none;
    private float _scanTime;

    /// <summary>Counts this frame. The first frame on a new target adds no time.</summary>
    /// <returns>The progress from 0 to 1; at 1 the target is found.</returns>
    public float Advance(T target, float scanDuration)
    {
        _scanTime = EqualityComparer<T>.Default.Equals(target, _target) ? _scanTime + Time.Delta : 0;
        _target = target;
        return _scanTime >= scanDuration ? 1 : _scanTime / scanDuration;
    }

    /// <summary>Starts the time over but remembers the target.</summary>
    public void Rewind() => _scanTime = 0;

    public void Reset() => (_target, _scanTime) = (_none, 0);
}
