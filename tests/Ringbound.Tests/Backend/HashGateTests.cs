using System.Net;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

/// <summary>However many ask at once, the service hashes only so many passwords at a time; the rest wait, or go.</summary>
public sealed class HashGateTests
{
    [Fact]
    public void Only_so_many_hash_at_once_and_only_so_many_strangers_wait()
    {
        var gate = new HashGate(atOnce: 2, waiting: 3);
        var passes = Enumerable.Range(0, 5).Select(_ => gate.Enter(isKnown: false)).ToList();
        var refusal = Assert.Throws<RefusalException>(() => gate.Enter(isKnown: false));
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromSeconds(1)), (refusal.Status, refusal.RetryAfter));
        // A client that logged in before always waits its turn.
        passes.Add(gate.Enter(isKnown: true));

        // Each hash waits a while for a third beside it, which a gate of two never lets in.
        int inside = 0, most = 0;
        var hashers = passes.Select(pass => new Thread(() => pass.Hash(() =>
        {
            var now = Interlocked.Increment(ref inside);
            for (var waited = 0; waited < 300 && Volatile.Read(ref inside) < 3; waited += 5)
                Thread.Sleep(5);
            InterlockedMax(ref most, Math.Max(now, Volatile.Read(ref inside)));
            return Interlocked.Decrement(ref inside);
        }).Wait())).ToList();
        hashers.ForEach(thread => thread.Start());
        hashers.ForEach(thread => thread.Join());
        Assert.Equal(2, most);

        passes.ForEach(pass => pass.Dispose());
        gate.Enter(isKnown: false).Dispose();
    }

    static void InterlockedMax(ref int most, int value)
    {
        for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }
}
