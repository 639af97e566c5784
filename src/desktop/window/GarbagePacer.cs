using System.Runtime;

namespace LastIsle.Desktop;

/// <summary>
/// Has garbage collected in the background, early and without stopping the game. A moving camera leaves land tiles behind
/// all the time, and by itself the runtime would let them pile up to twice the size of all that is in use.
/// </summary>
sealed class GarbagePacer
{
    const long BytesBetweenCollections = 32 << 20;

    long allocatedAtLastCollection;

    public GarbagePacer() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    public void EndFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastCollection < BytesBetweenCollections)
            return;
        allocatedAtLastCollection = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
