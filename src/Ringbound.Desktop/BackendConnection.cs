using System.Globalization;
using Ringbound.Backend;
using Ringbound.Protocol;

namespace Ringbound.Desktop;

/// <summary>The game's client and, unless a shared service is named, the embedded service behind it.</summary>
internal sealed class BackendConnection : IDisposable
{
    static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(2);

    readonly Task<Service>? embedded;
    readonly ILogger log;

    /// <param name="logFile">Where the embedded service's warnings are written too, beside the game's.</param>
    public BackendConnection(DesktopSettings settings, ILogger log, ILoggerProvider? logFile = null)
    {
        this.log = log;
        embedded = settings.Backend is null
            ? Task.Run(() => Service.Start(new ServiceOptions(settings.DataDir) { Logging = logging => WarningsOnly(logging, logFile) }))
            : null;
        Client = new BackendClient(
            embedded is null ? Task.FromResult(settings.Backend!) : AddressOf(embedded),
            new ClientOptions
            {
                Country = SystemCountry,
                TimeUrl = settings.TimeUrl,
                // The embedded service takes a new port at each start, yet is the same service.
                Proofs = new LoginProofFile(settings.DataDir, settings.Backend?.AbsoluteUri ?? "built-in"),
                IsBuiltIn = embedded is not null,
            });
    }

    public BackendClient Client { get; }

    // A system without a region reports the invariant one, which also has two letters.
    static string? SystemCountry => RegionInfo.CurrentRegion.TwoLetterISORegionName is not "IV" and var country ? country : null;

    public void Dispose()
    {
        if (!Client.Drain(ExitPatience))
            log.LogWarning("The last save may not have reached the service.");
        Client.Dispose();
        if (embedded is { IsCompletedSuccessfully: true })
            embedded.Result.DisposeAsync().AsTask().Wait(ExitPatience);
    }

    static void WarningsOnly(ILoggingBuilder logging, ILoggerProvider? logFile)
    {
        logging.SetMinimumLevel(LogLevel.Warning).AddSimpleConsole(console => console.SingleLine = true);
        if (logFile is not null)
            logging.AddProvider(logFile);
    }

    async Task<Uri> AddressOf(Task<Service> service)
    {
        try
        {
            return (await service).Address;
        }
        catch (Exception error)
        {
            log.LogError(error, "The embedded service cannot start: {Reason}", error.Message);
            throw new ServiceFaultException($"The embedded service cannot start: {error.Message}", error) { IsBuiltIn = true };
        }
    }
}
