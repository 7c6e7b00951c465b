namespace TarotVesk.Desktop.Tests;

public sealed class RestingCollectorTests
{
    private const long DUE_BYTES = 1 << 20;

    // Left to the runtime, the young objects are collected wherever its budget runs out, often in a busy frame such as one that
    // opens a panel; collected while the game rests, they cost no frame that the player watches.
    [Fact]
    public void A_game_at_rest_collects_once_it_has_made_enough_since_the_last_collection_and_then_waits_for_as_much_again()
    {
        // No collection of the runtime's own comes between, which would leave less to collect.
        Assert.True(GC.TryStartNoGCRegion(8 * DUE_BYTES));
        var collector = new RestingCollector(DUE_BYTES);
        Assert.False(collector.CollectIfDue(TimeSpan.Zero));

        byte[][] made = [.. Enumerable.Range(0, 32).Select(_ => new byte[DUE_BYTES / 16])];
        GC.EndNoGCRegion();
        int collections = GC.CollectionCount(1);
        Assert.True(collector.CollectIfDue(TimeSpan.Zero));
        Assert.Equal(collections + 1, GC.CollectionCount(1));

        Assert.False(collector.CollectIfDue(TimeSpan.Zero));
        Assert.Equal(collections + 1, GC.CollectionCount(1));
        GC.KeepAlive(made);
    }

    // A collection added to a frame that has already spent much would make one long frame of two ordinary ones; the next still
    // frame, which has spent little, can take it.
    [Fact]
    public void A_still_frame_that_has_already_spent_much_leaves_the_collection_to_the_next()
    {
        Assert.True(GC.TryStartNoGCRegion(8 * DUE_BYTES));
        var collector = new RestingCollector(DUE_BYTES);
        byte[][] made = [.. Enumerable.Range(0, 32).Select(_ => new byte[DUE_BYTES / 16])];
        GC.EndNoGCRegion();
        int collections = GC.CollectionCount(1);
        Assert.False(collector.CollectIfDue(RestingCollector.MostSpentBefore + TimeSpan.FromMilliseconds(1)));
        Assert.Equal(collections, GC.CollectionCount(1));

        Assert.True(collector.CollectIfDue(RestingCollector.MostSpentBefore));
        Assert.Equal(collections + 1, GC.CollectionCount(1));
        GC.KeepAlive(made);
    }
}
