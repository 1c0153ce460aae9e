using System.Net;

namespace Ringbound.Backend;

/// <summary>
/// Hashing a password takes a core for tens of milliseconds, so only a few run at once and only a few more wait; the rest
/// are told to come back. A client that proves it has logged in to the account before always waits its turn.
/// </summary>
public sealed class HashGate
{
    static readonly TimeSpan ComeBack = TimeSpan.FromSeconds(1);

    readonly SemaphoreSlim cores;
    readonly int most;
    int inside;

    public HashGate(int atOnce, int waiting) => (cores, most) = (new SemaphoreSlim(atOnce), atOnce + waiting);

    /// <summary>Holds a place in the queue until the pass is disposed.</summary>
    /// <exception cref="RefusalException">429, when the queue is full and the client is not known.</exception>
    public Pass Enter(bool isKnown)
    {
        if (Interlocked.Increment(ref inside) > most && !isKnown)
        {
            Interlocked.Decrement(ref inside);
            throw new RefusalException(HttpStatusCode.TooManyRequests, "The service is busy with logins.") { RetryAfter = ComeBack };
        }
        return new Pass(this);
    }

    public sealed class Pass(HashGate gate) : IDisposable
    {
        public async Task<T> Hash<T>(Func<T> work)
        {
            await gate.cores.WaitAsync();
            try
            {
                return work();
            }
            finally
            {
                gate.cores.Release();
            }
        }

        public void Dispose() => Interlocked.Decrement(ref gate.inside);
    }
}
