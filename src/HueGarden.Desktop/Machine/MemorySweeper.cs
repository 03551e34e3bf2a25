using System.Runtime.InteropServices;
using HueGarden.Engine;

namespace HueGarden.Desktop;

/// <summary>
/// Gives freed memory back to the system. Frames allocate next to nothing, so left alone the collector would sit on
/// the garbage of loading for the rest of the run. A sweep takes up to a frame's time, so it waits until loading is
/// over and no finger is down.
/// </summary>
public sealed unsafe class MemorySweeper(World world, GameWindow? window = null)
{
    private const long GarbageBytes = 12 << 20;
    private const long BusyFrameBytes = 256 << 10;
    private const double SettleSeconds = 1;

    private const int ArenaLimitOption = -8;
    private const int ArenaLimit = 2;

    // Only glibc has these, and only glibc holds on to so much.
    private static readonly nint Libc = NativeLibrary.TryLoad("libc.so.6", out nint libc) ? libc : 0;
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> MallocOption = (delegate* unmanaged<int, int, int>)Export("mallopt");

    private long allocatedAtSweep;
    private int sceneAtSweep;
    private long allocatedAtLastFrame;
    private double calmFrom;

    /// <summary>
    /// Keeps the threads of drawing and sound to a few native heaps. By default each busy thread gets a heap of its
    /// own, and a software renderer's threads hold tens of megabytes apart that no sweep gives back. Call it before
    /// those threads start.
    /// </summary>
    public static void LimitHeaps()
    {
        if (MallocOption is not null) MallocOption(ArenaLimitOption, ArenaLimit);
    }

    public void AfterFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastFrame > BusyFrameBytes) calmFrom = world.Time + SettleSeconds;
        allocatedAtLastFrame = allocated;
        bool worthIt = world.SceneLoads != sceneAtSweep || allocated - allocatedAtSweep > GarbageBytes;
        if (!worthIt || world.Time < calmFrom || world.Input.TouchCount > 0) return;

        window?.ReleaseUnusedDrawing(TimeSpan.FromSeconds(SettleSeconds));
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // What the scene that has gone held natively is freed by finalisers, which must be done before the trim.
        GC.WaitForPendingFinalizers();
        if (MallocTrim is not null) MallocTrim(0);
        (allocatedAtSweep, sceneAtSweep) = (allocated, world.SceneLoads);
    }

    private static nint Export(string name) => Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out nint export) ? export : 0;
}
