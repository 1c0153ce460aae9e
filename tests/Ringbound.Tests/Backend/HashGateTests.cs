using System.Net;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

/// <summary>However many ask at once, the service hashes only so many passwords at a time; the rest wait, or go.</summary>
public sealed class HashGateTests
{
    [Fact]
    public async Task Only_so_many_hash_at_once_and_only_so_many_strangers_wait()
    {
        var gate = new HashGate(atOnce: 2, waiting: 3);
        var passes = Enumerable.Range(0, 5).Select(_ => gate.Enter(isKnown: false)).ToList();
        var refusal = Assert.Throws<RefusalException>(() => gate.Enter(isKnown: false));
        Assert.Equal((HttpStatusCode.TooManyRequests, TimeSpan.FromSeconds(1)), (refusal.Status, refusal.RetryAfter));
        // A client that logged in before always waits its turn.
        passes.Add(gate.Enter(isKnown: true));

        int inside = 0, most = 0;
        await Task.WhenAll(passes.Select(pass => Task.Run(() => pass.Hash(() =>
        {
            most = Math.Max(most, Interlocked.Increment(ref inside));
            Thread.Sleep(20);
            return Interlocked.Decrement(ref inside);
        }))));
        Assert.Equal(2, most);

        passes.ForEach(pass => pass.Dispose());
        gate.Enter(isKnown: false).Dispose();
    }
}
