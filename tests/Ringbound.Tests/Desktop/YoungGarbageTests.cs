using Ringbound.Desktop;

namespace Ringbound.Tests;

public sealed class YoungGarbageTests
{
    const long Megabyte = 1 << 20;

    [Fact]
    public void A_collection_falls_due_once_enough_is_allocated_after_the_last_one_whoever_asked_for_it()
    {
        var garbage = new YoungGarbage(early: 2 * Megabyte);
        Assert.False(garbage.IsDue(allocated: 10 * Megabyte, collections: 3));
        Assert.False(garbage.IsDue(11 * Megabyte, 3));
        Assert.True(garbage.IsDue(12 * Megabyte, 3));
        Assert.True(garbage.IsDue(13 * Megabyte, 3));
        // The collector ran, by itself or because it was asked: the count starts again from what is allocated now.
        Assert.False(garbage.IsDue(13 * Megabyte, 4));
        Assert.False(garbage.IsDue(14 * Megabyte, 4));
        Assert.True(garbage.IsDue(15 * Megabyte, 4));
    }
}
