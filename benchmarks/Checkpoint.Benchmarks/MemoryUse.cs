using System.Diagnostics;

namespace Checkpoint.Benchmarks;

/// <summary>The process's memory once the garbage that can go has gone.</summary>
internal readonly record struct MemoryUse(long ResidentBytes, long ManagedBytes)
{
    public static MemoryUse Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new MemoryUse(process.WorkingSet64, GC.GetTotalMemory(forceFullCollection: false));
    }

    public static long PeakResidentBytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }
}
