namespace TarotVesk.Desktop;

/// <summary>
/// Collects the young objects while the game rests, once a few megabytes have been made since the last collection. Left to
/// itself, the runtime collects wherever its budget runs out, which is most often in the busiest frames, those that make the
/// most, such as a panel's first showing, whose pause then adds to that frame's work. Nothing moves in a still frame, so
/// that the same pause there is not seen.
/// </summary>
internal sealed class RestingCollector(long dueBytes = RestingCollector.DUE_BYTES)
{
    /// <summary>A quarter of what the runtime lets the young objects take, so that it never runs out at play.</summary>
    public const long DUE_BYTES = 4 << 20;

    /// <summary>
    /// A still frame that has already spent this long leaves the collection to the next: the pause, longest at the launch, must
    /// stay within a frame of 30 a second on top of the frame's own work.
    /// </summary>
    public static readonly TimeSpan MostSpentBefore = TimeSpan.FromMilliseconds(10);

    private long m_madeBefore = GC.GetTotalAllocatedBytes();
    private int m_collectionsBefore = GC.CollectionCount(0);

    /// <summary>For a frame that left the game still, having spent so long: true when it collected.</summary>
    public bool CollectIfDue(TimeSpan spent)
    {
        if (GC.CollectionCount(0) != m_collectionsBefore)
        {
            // The runtime collected meanwhile: what was made before that is gone already.
            (m_madeBefore, m_collectionsBefore) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        }

        if (GC.GetTotalAllocatedBytes() - m_madeBefore < dueBytes || spent > MostSpentBefore)
        {
            return false;
        }

        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        (m_madeBefore, m_collectionsBefore) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        return true;
    }
}
