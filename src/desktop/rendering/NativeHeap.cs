using System.Runtime;
using System.Runtime.InteropServices;

namespace Stillhunt.Desktop.Rendering;

/// <summary>Tunes the GNU C library's allocator for a software rasteriser.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;
    private const int Megabyte = 1 << 20;
    private const long MostHoleBytes = 4 * Megabyte;
    private const int FramesBeforeHoleCheck = 30;

    private static int fullCollectionsSeen;
    private static int framesToHoleCheck;

    /// <summary>
    /// The rasteriser allocates and frees megabytes in every frame. Handing them back to the kernel each time, only to fault
    /// them in again, was measured to double the length of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
        {
            // Where the allocator refuses, freed memory goes back to the kernel as before: slower, never wrong.
            _ = SetOption(TrimThreshold, 48 * Megabyte);
            _ = SetOption(OwnMappingThreshold, 2 * Megabyte);
        }
    }

    /// <summary>
    /// Hands what the allocator keeps free back to the kernel, once, when the game has let go of a scene's pictures: what
    /// the last scene needed need not stay with the process through the next one.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _))
        {
            _ = Trim(0);
        }
    }

    /// <summary>
    /// At a change of scene, has the collector also give back what the last scene's objects held, or what the loading of
    /// the next one left, which would otherwise wait for a full collection well into the scene and stand beside it until
    /// then. The stall falls in the change, behind the loading screen or on its last frame.
    /// </summary>
    public static void GiveBackSceneMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackFreedMemory();
    }

    /// <summary>
    /// After a full collection that ran in the background, which sweeps the heap but never compacts it, gives back what
    /// it left in holes once they come to more than a few megabytes. What the game lets go of in the first moments after a
    /// scene has arrived, after the collection that the arrival asked for, otherwise stayed resident in such holes, most of
    /// them in the heap of large objects, until the next change of scene. Called once a frame; the look at the heap waits
    /// a few frames, for the collection to end.
    /// </summary>
    public static void GiveBackHoles()
    {
        var fullCollections = GC.CollectionCount(2);
        if (fullCollections != fullCollectionsSeen)
        {
            (fullCollectionsSeen, framesToHoleCheck) = (fullCollections, FramesBeforeHoleCheck);
        }
        else if (framesToHoleCheck > 0 && --framesToHoleCheck == 0 && GC.GetGCMemoryInfo().FragmentedBytes > MostHoleBytes)
        {
            GiveBackSceneMemory();
            fullCollectionsSeen = GC.CollectionCount(2);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
