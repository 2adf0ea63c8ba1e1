using Engine.Hosting;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer(IClock clock)
{
    private double _due;

    /// <param name="frameRate">0 or less does not wait.</param>
    public void WaitForNextFrame(int frameRate)
    {
        // Counting from the last due time evens out oversleeping; a late frame is not made up for.
        var now = clock.Seconds;
        _due = Math.Max(now, frameRate > 0 ? _due + 1.0 / frameRate : now);
        if (_due > now)
        {
            SDL_DelayNS((ulong)TimeSpan.FromSeconds(_due - now).TotalNanoseconds);
        }
    }
}
