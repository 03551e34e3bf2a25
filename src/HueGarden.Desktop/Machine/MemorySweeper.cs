using System.Runtime.InteropServices;
using HueGarden.Engine;

namespace HueGarden.Desktop;

/// <summary>
/// Gives freed memory back to the system. Frames allocate next to nothing, so left alone the collector would sit on
/// the garbage of loading for the rest of the run. A sweep takes up to a frame's time, so it waits until loading is
/// over and no finger is down.
/// </summary>
public sealed unsafe class MemorySweeper(World world)
{
    private const long GarbageBytes = 12 << 20;
    private const long BusyFrameBytes = 256 << 10;
    private const double SettleSeconds = 1;

    // Only glibc has it, and only glibc holds on to so much.
    private static readonly delegate* unmanaged<nuint, int> MallocTrim =
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    private long allocatedAtSweep;
    private int sceneAtSweep;
    private long allocatedAtLastFrame;
    private double calmFrom;

    public void AfterFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastFrame > BusyFrameBytes) calmFrom = world.Time + SettleSeconds;
        allocatedAtLastFrame = allocated;
        bool worthIt = world.SceneLoads != sceneAtSweep || allocated - allocatedAtSweep > GarbageBytes;
        if (!worthIt || world.Time < calmFrom || world.Input.TouchCount > 0) return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (MallocTrim is not null) MallocTrim(0);
        (allocatedAtSweep, sceneAtSweep) = (allocated, world.SceneLoads);
    }
}
