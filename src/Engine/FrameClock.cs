using Engine.Hosting;

namespace Engine;

/// <summary>Reads the host's clock once a frame, so that everything in a frame sees the same time.</summary>
internal sealed class FrameClock(IClock clock)
{
    // After a stall the game slows down for a frame instead of jumping ahead.
    private const float LongestFrame = 0.1f;

    private readonly double _origin = clock.Seconds;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    public void BeginFrame()
    {
        var now = clock.Seconds - _origin;
        Delta = Math.Min((float)(now - Real), LongestFrame);
        Game += Delta;
        Real = now;
        Frame++;
    }
}
