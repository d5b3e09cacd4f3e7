namespace Escape.Desktop;

/// <summary>
/// Keeps the young generation of the managed heap small. The runtime sizes it from the processor's cache (tens of
/// megabytes on a desktop) and collects only once it is used up, so a frame loop that allocates a little every frame
/// walks through all of it and keeps all of it resident. Collecting the young generation between two frames once a
/// few megabytes were allocated costs a fraction of a millisecond, as little of a frame's garbage survives, and holds
/// the heap to that budget.
/// </summary>
public sealed class YoungCollector(long budgetBytes)
{
    private long _lastCollection = -1;

    public const long DefaultBudget = 1L << 20;

    /// <summary>
    /// Call between frames: collects the young generation when the budget has been allocated since the last time.
    /// Counts from the first call: what the program made before its first frame is mostly what it keeps, and the
    /// first frames are the ones a player waits for.
    /// </summary>
    public void BetweenFrames()
    {
        if (_lastCollection < 0) { _lastCollection = GC.GetTotalAllocatedBytes(); return; }
        if (GC.GetTotalAllocatedBytes() - _lastCollection < budgetBytes) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _lastCollection = GC.GetTotalAllocatedBytes();
    }
}
