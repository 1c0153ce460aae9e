namespace Ringbound.Protocol;

/// <summary>Runs calls off the caller's thread, each after the writes made before it and each within the time-out.</summary>
internal sealed class CallQueue(TimeSpan timeout)
{
    readonly Lock gate = new();
    Task lastWrite = Task.CompletedTask;
    long writes;

    /// <param name="call">Is handed the write's number.</param>
    public Task<T> Write<T>(Func<long, CancellationToken, Task<T>> call)
    {
        lock (gate)
        {
            var number = ++writes;
            var write = After(lastWrite, deadline => call(number, deadline));
            lastWrite = write;
            return write;
        }
    }

    public Task<T> Read<T>(Func<CancellationToken, Task<T>> call) => After(Volatile.Read(ref lastWrite), call);

    public Task<T> AtOnce<T>(Func<CancellationToken, Task<T>> call) => After(Task.CompletedTask, call);

    public bool Drain(TimeSpan patience) => Task.WaitAny([Volatile.Read(ref lastWrite)], patience) == 0;

    async Task<T> After<T>(Task earlier, Func<CancellationToken, Task<T>> call)
    {
        using var deadline = new CancellationTokenSource(timeout);
        // The earlier call's deadline comes first, so this wait needs none of its own.
        await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        try
        {
            return await call(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The service did not answer in time.");
        }
    }
}
