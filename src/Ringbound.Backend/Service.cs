/*
 * Assembles the web host around one database and ties their lifetimes together. Start creates the
 * data folder and the database object, lets Build register the services, prepares the tables, adds
 * the middleware and begins to listen, so a caller receives a service that already answers.
 * DisposeAsync takes both down again, and Start calls it too when one of the later steps fails.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Ringbound.Backend;

/// <summary>The running service, alone or inside the game. It reads no environment and leaves signals to its owner.</summary>
public sealed class Service : IAsyncDisposable
{
    static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(3);

    readonly WebApplication app;

    Service(WebApplication app, Database database) => (this.app, Database) = (app, database);

    /// <summary>
    /// Meaningful only once Start has returned: a requested port 0 has then been replaced by the
    /// port actually bound. Of several addresses, the first is taken.
    /// </summary>
    public Uri Address => new(app.Urls.First());

    public Database Database { get; }

    public static async Task<Service> Start(ServiceOptions options)
    {
        Folders.Create(options.DataDir, Folders.Sync);
        Database database = options.Postgres is null ? new SqliteDatabase(options.SqliteFile) : new PostgresDatabase(options.Postgres);
        var service = new Service(Build(options, database), database);
        try
        {
            // The tables must exist before skeletons are filled in, and both steps precede
            // StartAsync, so that registrations are compared with older accounts too.
            await database.CreateSchema();
            await new Store(database).Accounts.FillSkeletons();
            if (options.TrustedProxies.Count > 0)
            {
                var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
                // The defaults believe loopback; once cleared, they leave only the listed proxies.
                forwarding.KnownIPNetworks.Clear();
                forwarding.KnownProxies.Clear();
                foreach (var proxy in options.TrustedProxies)
                    forwarding.KnownProxies.Add(proxy);
                service.app.UseForwardedHeaders(forwarding);
            }
            // Middleware runs in the order added, so Explain surrounds the endpoints and already
            // sees the forwarded address.
            service.app.Use(Refusals.Explain);
            service.app.Services.GetRequiredService<Endpoints>().Map(service.app);
            await service.app.StartAsync();
            return service;
        }
        catch
        {
            await service.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(LongestShutdown);
        // Requests in flight may still use the database, so the host stops first; when the token
        // fires, it no longer waits for them to finish.
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
        Database.Dispose();
    }

    static WebApplication Build(ServiceOptions options, Database database)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = Path.GetFullPath(options.DataDir) });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls.Split(';')).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = RequestRules.LargestBody;
        });
        // Data protection warns of every stale token, and that the key is kept as it is; neither is news.
        options.Logging(builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddFilter("Microsoft.AspNetCore.DataProtection", LogLevel.Error));
        // Without a fixed name the content root path would take its place, and moving the data
        // folder would make earlier tokens unreadable.
        builder.Services.AddDataProtection().SetApplicationName("Ringbound").DisableAutomaticKeyGeneration();
        builder.Services
            .Configure<KeyManagementOptions>(keys => keys.XmlRepository = new TokenKeyRepository(database))
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Clock)
            .AddSingleton(new Store(database))
            .AddSingleton<Tokens>()
            .AddSingleton<LoginProofs>()
            .AddSingleton<Accounts>()
            .AddSingleton<ScriptSettingsFile>()
            .AddSingleton<Endpoints>();
        return builder.Build();
    }

    /// <summary>
    /// Replaces the host's console lifetime, which would handle signals itself. Both methods finish
    /// at once, so stopping rests with whoever holds the Service.
    /// </summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
