using System.Runtime;

namespace LastIsle.Desktop;

/// <summary>
/// Has garbage collected in the background, early and without stopping the game. A moving camera leaves land tiles behind
/// all the time, and by itself the runtime would let them pile up to twice the size of all that is in use. What the
/// graphics driver and the text library let go of is handed back to the system too.
/// </summary>
sealed class GarbagePacer
{
    const long BytesBetweenCollections = 32 << 20;

    /// <summary>Meshes and pictures leave the graphics card some seconds after their last use, a few at a time.</summary>
    const long MillisecondsBetweenTrims = 10_000;

    long allocatedAtLastCollection, lastTrim = Environment.TickCount64;
    Task trimming = Task.CompletedTask;

    public GarbagePacer() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    public void EndFrame()
    {
        Collect();
        TrimNativeHeap();
    }

    void Collect()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastCollection < BytesBetweenCollections)
            return;
        allocatedAtLastCollection = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Off the game's thread, since giving back a hundred megabytes takes longer than a frame may.</summary>
    void TrimNativeHeap()
    {
        long now = Environment.TickCount64;
        if (now - lastTrim < MillisecondsBetweenTrims || !trimming.IsCompleted)
            return;
        lastTrim = now;
        trimming = Task.Run(NativeHeap.Trim);
    }
}
