using Engine.Hosting;

namespace Checkpoint.Benchmarks;

/// <summary>
/// Game time that moves a sixtieth of a second each frame however long the frame took, so that every run plays the
/// same frames and only the time they cost varies.
/// </summary>
internal sealed class SteppedClock : IClock
{
    public const double FrameSeconds = 1.0 / 60;

    public double Seconds { get; private set; }

    public DateTime UtcNow => DateTime.UnixEpoch.AddSeconds(Seconds);

    public void Advance() => Seconds += FrameSeconds;
}
