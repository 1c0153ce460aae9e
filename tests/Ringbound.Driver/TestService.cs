using System.Text.Json;
using Ringbound.Backend;

namespace Ringbound.Driver;

/// <summary>The real service on a folder of its own, with the players who use it.</summary>
public sealed class TestService : IDisposable
{
    public const string Password = "left hook";

    readonly List<BackendClient> clients = [];
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ringbound-service-");
    Service? service;

    /// <param name="configure">Changes the options, to PostgreSQL for instance.</param>
    public TestService(Func<ServiceOptions, ServiceOptions>? configure = null)
    {
        var defaults = new ServiceOptions(folder.FullName);
        Options = configure?.Invoke(defaults) ?? defaults;
        Start();
        Address = service!.Address;
        Options = Options with { Urls = Address.GetLeftPart(UriPartial.Authority) };
    }

    public ServiceOptions Options { get; private set; }

    public Uri Address { get; }

    public Database Database => service!.Database;

    public Store Store => new(Database);

    /// <summary>Setting this rewrites the settings file, as the operator would.</summary>
    public ScriptSettings Scripts
    {
        get;
        set => File.WriteAllText(Path.Combine(Options.DataDir, ScriptSettings.FileName), JsonSerializer.Serialize(field = value));
    } = new();

    public static string EmailOf(string name) => $"{name}@{new GameSettings().LoginMailDomain}";

    /// <summary>A client that has not logged in, or one of a machine that keeps <paramref name="proofs"/> of its earlier logins.</summary>
    public BackendClient NewClient(string? country = "KR", ILoginProofs? proofs = null)
    {
        // Patient, because the machine may be busy with other tests.
        var client = new BackendClient(Address, new ClientOptions { Country = country, Timeout = TimeSpan.FromSeconds(50), Proofs = proofs ?? new KeptInMemory() });
        clients.Add(client);
        return client;
    }

    /// <summary>A machine on which the game has never run.</summary>
    public HeadlessDevice NewDevice(string? country = "KR", Language language = Language.English) =>
        new() { Backend = NewClient(country), Language = language };

    /// <summary>A bare account without a game, and the client that is logged in to it.</summary>
    public async Task<(BackendClient Client, string Id)> NewAccount(string name, string? country = "KR")
    {
        var client = NewClient(country);
        return (client, await client.Register(EmailOf(name), Password, "1234567890", name));
    }

    /// <summary>Registers a boxer at the title of a new device and arrives in the gym, past the help pages.</summary>
    /// <param name="prepare">Sets the stored values to arrive with.</param>
    public HeadlessGame Register(string name, Action<LocalStore>? prepare = null, string? country = "KR", Language language = Language.English) =>
        NewDevice(country, language).Register(name, prepare);

    /// <summary>Adds players straight to the database, many thousands a second. On SQLite, equal values rank in this order.</summary>
    /// <returns>Their account ids.</returns>
    public IReadOnlyList<string> Seed(string board, IEnumerable<SeededPlayer> players) => Block(async () =>
    {
        var (store, order, rows) = (Store, new WriteOrder(0, 0), players.ToList());
        var accounts = await Task.WhenAll(rows.Select(player =>
            store.Accounts.Add(new RegisterRequest(EmailOf(player.Name), "", "0", player.Name, player.Country), passwordHash: "")));
        var ids = accounts.Select(id => id ?? throw new ArgumentException("A seeded name is taken.")).ToList();
        await Task.WhenAll(rows.Zip(ids, (player, id) => Task.WhenAll(
            store.Data.WriteStatistics(id, new([new Statistic(board, player.Value)], order)),
            player.MatchData is { } snapshot
                ? store.Data.WriteUserData(id, new(new Dictionary<string, string> { ["MatchData"] = snapshot }, IsPublic: true, order))
                : Task.CompletedTask)));
        return ids.ConvertAll(Store.IdText);
    });

    /// <summary>Takes the service away; its data stays.</summary>
    public void Stop()
    {
        if (service is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).Wait();
        service = null;
    }

    /// <summary>Brings a stopped service back at its address.</summary>
    public void Start() => service ??= Block(() => Service.Start(Options));

    /// <summary>Stops the service and brings it back with other options, at the same address and on the same data.</summary>
    public void Restart(Func<ServiceOptions, ServiceOptions> change)
    {
        Stop();
        Options = change(Options);
        Start();
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Stop();
        folder.Delete(recursive: true);
    }

    // On the pool, because the test runner's own threads may all be blocked like this one.
    static T Block<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();
}
