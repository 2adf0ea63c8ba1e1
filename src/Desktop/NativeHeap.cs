using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The C heap that the driver, the interface's painters and the sound share. On Linux every thread that allocates gets
/// an arena of its own and keeps the space it once needed, so the rasteriser's and the painters' dozen threads held
/// some 60 MB between them; two arenas serve them as fast.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaLimit = -8;
    private const int MostArenas = 2;

    /// <summary>Call before the window, the driver and the painters start their threads.</summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(ArenaLimit, MostArenas);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc, which has no such arenas.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
