namespace Ringbound.Desktop;

/// <summary>
/// Says when to collect the youngest garbage on a frame with time to spare, before its budget runs out on a busy one, as
/// the first frame of a panel is, where the collector's pause would add to the frame's own work.
/// </summary>
/// <param name="early">How much may be allocated after a collection before the next is best taken.</param>
internal sealed class YoungGarbage(long early)
{
    int collections = -1;
    long since;

    /// <summary>Whether a collection is due, given what has been allocated and how many collections there have been.</summary>
    public bool IsDue(long allocated, int collections)
    {
        if (collections != this.collections)
        {
            // A collection came, asked for or not: what is allocated from here on counts.
            (this.collections, since) = (collections, allocated);
            return false;
        }
        return allocated - since >= early;
    }
}
