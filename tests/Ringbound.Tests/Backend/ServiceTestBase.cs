using System.Net;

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
}
