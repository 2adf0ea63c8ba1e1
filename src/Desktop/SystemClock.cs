/*
 * Counts seconds from its own construction on a stopwatch, which changes to the system's date
 * leave alone.
 */
using System.Diagnostics;
using Engine.Hosting;

namespace Desktop;

internal sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Seconds => _watch.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;
}
