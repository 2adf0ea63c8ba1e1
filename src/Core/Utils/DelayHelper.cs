using Engine;
using Engine.Scheduling;

namespace Core.Utils;

/// <summary>The timed wait of asynchronous flows.</summary>
public static class DelayHelper
{
    /// <summary>Waits in whole frames of real time. A cancelled wait completes normally, only sooner.</summary>
    public static async Task DelayAsync(float delayInSeconds, CancellationToken cancellationToken = default)
    {
        var endTime = Time.Real + delayInSeconds;
        while (Time.Real < endTime && !cancellationToken.IsCancellationRequested)
        {
            await Frame.Next;
        }
    }
}
