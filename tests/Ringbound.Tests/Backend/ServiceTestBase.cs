using System.Net;
using System.Net.Sockets;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

public abstract class ServiceTestBase : IDisposable
{
    readonly Stack<IDisposable> owned = [];

    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    protected static Dictionary<string, string> Data(string key, string text) => new() { [key] = text };

    protected static async Task<HttpStatusCode> Refusal(Task request) => (await Assert.ThrowsAsync<RefusalException>(() => request)).Status;

    /// <summary>OK, or the status that the service refused the request with.</summary>
    protected static async Task<HttpStatusCode> Outcome(Task request)
    {
        try
        {
            await request;
            return HttpStatusCode.OK;
        }
        catch (RefusalException refusal)
        {
            return refusal.Status;
        }
    }

    protected T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    protected TestService Start(DatabaseKind database = DatabaseKind.Sqlite)
    {
        var postgres = database == DatabaseKind.Postgres ? Own(new PostgresSchema()).ConnectionString : null;
        return Own(new TestService(options => options with { Postgres = postgres }));
    }

    /// <summary>
    /// Two instances on one PostgreSQL database, or one on SQLite, whose clock stands half way through a minute. PostgreSQL
    /// judges the limits by its own clock, so they start early enough in its minute to end within it.
    /// </summary>
    protected (TestService First, TestService Second) TwoInstances(DatabaseKind database, TimeProvider? secondClock = null)
    {
        var clock = HalfWayThroughAMinute();
        var postgres = database == DatabaseKind.Postgres ? Own(new PostgresSchema()).ConnectionString : null;
        if (postgres is not null)
            PostgresSchema.AwaitEarlyInAMinute();
        var first = Own(new TestService(options => options with { Postgres = postgres, Clock = clock }));
        return (first, postgres is null ? first : Own(new TestService(options => options with { Postgres = postgres, Clock = secondClock ?? clock })));
    }

    /// <summary>Asserts a refusal until the minute is over: by the instance's stopped clock on SQLite, by the server's own on PostgreSQL.</summary>
    protected static void AssertHeldForTheMinute(RefusalException held, DatabaseKind database)
    {
        Assert.Equal(HttpStatusCode.TooManyRequests, held.Status);
        if (database == DatabaseKind.Sqlite)
            Assert.Equal(TimeSpan.FromSeconds(30), held.RetryAfter);
        else
            Assert.InRange(held.RetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
    }

    // Counts are kept by the minute, and a test must not straddle two.
    protected static StoppedClock HalfWayThroughAMinute()
    {
        var now = DateTimeOffset.UtcNow;
        return new StoppedClock(new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, now.Minute, 30, TimeSpan.Zero));
    }

    /// <summary>A client whose requests come from this address of the loopback network.</summary>
    /// <param name="forwardedFor">Sent as the address that a proxy forwards for.</param>
    protected BackendClient From(TestService service, string address, string? forwardedFor = null)
    {
        var forwarding = new Forwarding(Bound(address), forwardedFor);
        return Own(new BackendClient(service.Address, new ClientOptions { Handler = forwarding, Timeout = TimeSpan.FromSeconds(50) }));
    }

    /// <summary>A handler whose connections come from this address of the loopback network.</summary>
    protected static SocketsHttpHandler Bound(string address) => Loopback.From(address);

    sealed class Forwarding(HttpMessageHandler inner, string? forwardedFor) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (forwardedFor is not null)
                request.Headers.Add("X-Forwarded-For", forwardedFor);
            return base.SendAsync(request, cancellationToken);
        }
    }

    protected sealed class StoppedClock(DateTimeOffset at) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => at;
    }

    protected sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
