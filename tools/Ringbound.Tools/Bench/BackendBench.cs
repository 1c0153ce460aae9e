using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Ringbound.Tools;

/// <summary>The service on SQLite, over loopback HTTP.</summary>
internal static class BackendBench
{
    const int Clients = 64;
    const int Players = 100_000;
    const int PageSize = 100;

    static readonly TimeSpan Round = TimeSpan.FromSeconds(1);

    /// <summary>As many fields as a save has, of the length a mid-career boxer gives them.</summary>
    static readonly string SaveText = string.Join('/', Enumerable.Range(0, 396).Select(field => field % 4 == 0 ? "1.23456789012345E+24" : "12"));

    public static async Task Run()
    {
        using var service = new TestService(options => options with { RegistrationsPerHour = Clients });
        var accounts = await Task.WhenAll(Enumerable.Range(0, Clients).Select(i => service.NewAccount($"Saver{i}")));
        var clients = accounts.Select(account => account.Client).ToList();
        Figures.Print("save_ratio", await SaveRatio(service, clients));
        Figures.Print("saves_lost_or_reordered", await LostOrReordered(accounts));
        Figures.Print("board_page_ms", await LastPageMilliseconds(service, clients[0]));
        Figures.Print("flood_save_ratio", await HashFlood.SaveRatio(service));
    }

    static async Task<double> SaveRatio(TestService service, List<BackendClient> clients)
    {
        for (var warmUp = 0; warmUp < 4; warmUp++)
            await SavesPerSecond(clients);
        // In turns, so that both feel the same load of the machine.
        var ratios = new List<double>();
        for (var i = 0; i < 5; i++)
            ratios.Add(await SavesPerSecond(clients) / BareWritesPerSecond(service.Options.SqliteFile));
        return Figures.Median(ratios);
    }

    static async Task<double> SavesPerSecond(List<BackendClient> clients)
    {
        var clock = Stopwatch.StartNew();
        var saves = await Task.WhenAll(clients.Select(async client =>
        {
            var count = 0;
            for (; clock.Elapsed < Round; count++)
                await client.WriteUserData(new Dictionary<string, string> { ["BoxerData"] = NextSave() });
            return count;
        }));
        return saves.Sum() / clock.Elapsed.TotalSeconds;
    }

    /// <summary>Every client saves without waiting for its answers, for a minute; each must then hold its last save.</summary>
    /// <returns>How many clients hold anything else.</returns>
    static async Task<int> LostOrReordered((BackendClient Client, string Id)[] accounts)
    {
        var clock = Stopwatch.StartNew();
        var last = await Task.WhenAll(accounts.Select(async account =>
        {
            var (writes, number) = (new List<Task>(), 0);
            for (; clock.Elapsed < TimeSpan.FromMinutes(1); number++)
            {
                writes.Add(account.Client.WriteUserData(new Dictionary<string, string> { ["BoxerData"] = $"{number}/{SaveText}" }));
                if (writes.Count == 8)
                {
                    await Task.WhenAll(writes);
                    writes.Clear();
                }
            }
            await Task.WhenAll(writes);
            return $"{number - 1}/{SaveText}";
        }));
        var stored = await Task.WhenAll(accounts.Select(async account => (await account.Client.ReadUserData(account.Id))["BoxerData"]));
        return stored.Zip(last).Count(pair => pair.First != pair.Second);
    }

    static double BareWritesPerSecond(string file)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var setUp = new SqliteCommand("PRAGMA synchronous = FULL; CREATE TABLE IF NOT EXISTS bare (id INTEGER PRIMARY KEY, value TEXT)", connection);
        setUp.ExecuteNonQuery();
        using var write = new SqliteCommand("INSERT INTO bare VALUES (@id, @text) ON CONFLICT DO UPDATE SET value = @text", connection);
        var (id, text) = (write.Parameters.Add("@id", SqliteType.Integer), write.Parameters.Add("@text", SqliteType.Text));
        var (clock, count) = (Stopwatch.StartNew(), 0);
        for (; clock.Elapsed < Round; count++)
        {
            (id.Value, text.Value) = (count % Clients, NextSave());
            write.ExecuteNonQuery();
        }
        return count / clock.Elapsed.TotalSeconds;
    }

    // SQLite skips the write of a text that has not changed.
    static string NextSave() => $"{Random.Shared.Next()}/{SaveText}";

    static async Task<double> LastPageMilliseconds(TestService service, BackendClient client)
    {
        var random = new Random(1);
        service.Seed("RankingPoint", Enumerable.Range(0, Players).Select(i => new SeededPlayer($"Boxer{i}", random.Next(10_000))));
        var times = new List<double>();
        for (var i = 0; i < 51; i++)
        {
            var clock = Stopwatch.StartNew();
            var page = await client.ReadLeaderboard("RankingPoint", Players - PageSize, PageSize);
            times.Add(page.Count == PageSize ? clock.Elapsed.TotalMilliseconds : throw new InvalidOperationException("The last page is not full."));
        }
        return Figures.Median(times);
    }
}
