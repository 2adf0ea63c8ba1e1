using System.Diagnostics;
using System.Globalization;

namespace Checkpoint.Benchmarks;

/// <summary>The process's memory once the garbage that can go has gone.</summary>
/// <param name="OwnBytes">
/// The resident memory that is the process's alone, which no file backs: the heaps, the driver's buffers and the
/// compiled code. The rest is libraries and content mapped from disk, which the system may drop and read again. Null
/// where the system does not tell.
/// </param>
internal readonly record struct MemoryUse(long ResidentBytes, long? OwnBytes, long ManagedBytes)
{
    public static MemoryUse Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new MemoryUse(process.WorkingSet64, AnonymousBytes(), GC.GetTotalMemory(forceFullCollection: false));
    }

    public static long PeakResidentBytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    // Linux sums it up in one line of kilobytes: "Anonymous:   339272 kB".
    private static long? AnonymousBytes()
    {
        const string Summary = "/proc/self/smaps_rollup", Key = "Anonymous:";
        var line = File.Exists(Summary)
            ? File.ReadLines(Summary).FirstOrDefault(line => line.StartsWith(Key, StringComparison.Ordinal))
            : null;
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, ..]
            ? long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024
            : null;
    }
}
