using System.Data.Common;
using System.Net;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

/// <summary>What the store promises, on both databases.</summary>
public sealed class StoreTests : ServiceTestBase
{
    [Theory, OnSqlite, OnPostgres]
    public async Task A_name_is_taken_once_whatever_its_case_and_no_password_is_kept(DatabaseKind database)
    {
        var service = Start(database);
        string[] rivals = ["Émile';--", "émile';--", "ÉMILE';--", "éMILE';--"];

        var attempts = rivals.Select(name => service.NewAccount(name)).ToList();
        await Refusal(Task.WhenAll(attempts));
        await service.NewAccount("Other");

        Assert.Equal(1, attempts.Count(attempt => attempt.IsCompletedSuccessfully));
        Assert.Equal(HttpStatusCode.Conflict, await Refusal(service.NewClient().Register("OTHER@elsewhere", "secret", "1", "OTHER")));
        var hashes = await service.Database.Read(new Statement("SELECT password_hash FROM accounts"), row => row.GetString(0));
        Assert.Equal(2, hashes.Distinct().Count());
        Assert.DoesNotContain(hashes, hash => hash.Contains(TestService.Password));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Others_read_only_what_is_public(DatabaseKind database)
    {
        var service = Start(database);
        var (owner, id) = await service.NewAccount("Owner");
        var (other, _) = await service.NewAccount("Other");

        await owner.WriteUserData(Data("BoxerData", "비밀/1E+48"));
        await owner.WriteUserData(Data("MatchData", "old"), isPublic: true);
        await owner.WriteUserData(Data("MatchData", "new"), isPublic: true);
        await owner.WriteStatistics(new Statistic("PaySum", 9900));
        await other.WriteUserData(Data("MatchData", "his own"), isPublic: true);

        Assert.Equal(new Dictionary<string, string> { ["BoxerData"] = "비밀/1E+48", ["MatchData"] = "new" }, await owner.ReadUserData(id));
        Assert.Equal(Data("MatchData", "new"), await other.ReadUserData(id));
        Assert.Empty(await other.ReadStatistics());
        Assert.Equal(HttpStatusCode.NotFound, await Refusal(other.ReadLeaderboard("PaySum", 0, 10)));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_moderation_flag_of_two_stays(DatabaseKind database)
    {
        var (client, _) = await Start(database).NewAccount("Cheat");
        await client.WriteStatistics(new("LoginNum", 1), new("LeaderboardNum", 1));
        await client.WriteStatistics(new("LeaderboardNum", 2), new("PaySum", 2));

        await client.WriteStatistics(new("LoginNum", 1), new("LeaderboardNum", 1), new("PaySum", 7), new("PaySum", 0));

        Assert.Equal(new Dictionary<string, int> { ["LoginNum"] = 1, ["LeaderboardNum"] = 2, ["PaySum"] = 0 }, await client.ReadStatistics());
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Board_pages_join_up_with_ties_in_the_order_of_registration(DatabaseKind database)
    {
        var service = Start(database);
        var (client, id) = await service.NewAccount("First", country: "br");
        var (stateless, _) = await service.NewAccount("Second", country: "419");
        var seeded = Enumerable.Range(0, 248).Select(i => new SeededPlayer($"Boxer{i}", i % 5)).ToList();
        var oldestFirst = seeded.Zip(service.Seed("FightPoint", seeded)).OrderBy(pair => long.Parse(pair.Second)).Select(pair => pair.First);
        await stateless.WriteStatistics(new Statistic("FightPoint", 4));
        await client.WriteStatistics(new("FightPoint", 4), new("RankingPoint", 99));

        var rows = (await Task.WhenAll(new[] { 0, 100, 200, 300 }.Select(start => client.ReadLeaderboard("FightPoint", start, 100))))
            .SelectMany(page => page).ToList();

        Assert.Equal(new BoardEntry(0, "First", 4, id, "BR"), rows[0]);
        Assert.Equal(("Second", null), (rows[1].DisplayName, rows[1].Country));
        Assert.Equal(oldestFirst.OrderByDescending(player => player.Value).Select(player => player.Name), rows.Skip(2).Select(row => row.DisplayName));
        Assert.Equal(Enumerable.Range(0, 250), rows.Select(row => row.Position));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_write_that_turns_up_late_does_not_replace_a_newer_one(DatabaseKind database)
    {
        var service = Start(database);
        var account = long.Parse((await service.NewAccount("Slow")).Id);

        await Write(20, new WriteOrder(Writer: 7, Number: 2));
        Assert.Equal(("20", 20), await Write(10, new WriteOrder(Writer: 7, Number: 1)));
        Assert.Equal(("30", 30), await Write(30, new WriteOrder(Writer: 8, Number: 1)));

        async Task<(string, int)> Write(int value, WriteOrder order)
        {
            await service.Store.Data.WriteUserData(account, new(Data("BoxerData", $"{value}"), IsPublic: false, order));
            await service.Store.Data.WriteStatistics(account, new([new("PlayTime", value)], order));
            return ((await service.Store.Data.ReadUserData(account, account))["BoxerData"], (await service.Store.Data.ReadStatistics(account))["PlayTime"]);
        }
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_failed_write_leaves_nothing_and_spares_its_neighbours(DatabaseKind kind)
    {
        var database = Start(kind).Database;
        await database.Write(new Statement("CREATE TABLE numbers (n INTEGER NOT NULL)"));

        var writes = Enumerable.Range(0, 50).Select(n => database.Write(Insert(n), Insert(n == 25 ? null : n))).ToList();

        await Assert.ThrowsAnyAsync<DbException>(() => Task.WhenAll(writes));
        var kept = await database.Read(new Statement("SELECT DISTINCT n FROM numbers ORDER BY n"), row => row.GetInt32(0));
        Assert.Equal(Enumerable.Range(0, 50).Where(n => n != 25), kept);

        static Statement Insert(int? n) => new("INSERT INTO numbers VALUES (@p0)", n);
    }

    [Fact]
    public void A_new_data_folder_and_database_are_synced_into_their_folders_before_use()
    {
        var parent = Path.GetFullPath(Own(new TempFolder()).Path);
        var (folder, synced) = (Path.Combine(parent, "data"), new List<string>());

        Folders.Create(folder, synced.Add);
        Folders.Create(folder, synced.Add);
        using (new SqliteDatabase(Path.Combine(folder, "service.db"), synced.Add))
        {
        }
        using (new SqliteDatabase(Path.Combine(folder, "service.db"), synced.Add))
        {
        }

        Assert.Equal([parent, folder], synced);
        Folders.Sync(folder);
        Assert.Throws<IOException>(() => Folders.Sync(Path.Combine(folder, "missing")));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Instances_that_start_together_share_data_and_tokens(DatabaseKind database)
    {
        var options = new ServiceOptions(Own(new TempFolder()).Path)
        {
            Postgres = database == DatabaseKind.Postgres ? Own(new PostgresSchema()).ConnectionString : null,
        };
        var starting = Task.Run(() => Service.Start(options));
        // Only PostgreSQL is meant to be set up by two at once.
        if (database == DatabaseKind.Sqlite)
            await starting;
        await using var second = await Task.Run(() => Service.Start(options));
        await using var first = await starting;
        var balancer = new Relay(request => request.RequestUri = new Uri(
            request.Method == HttpMethod.Put ? second.Address : first.Address, request.RequestUri!.PathAndQuery));
        using var client = new BackendClient(first.Address, new ClientOptions { Handler = balancer });

        var id = await client.Register("Roamer@here", "secret", "1", "Roamer");
        await client.WriteUserData(Data("OnlineWin", "spring"));

        Assert.Equal(Data("OnlineWin", "spring"), await client.ReadUserData(id));
        Assert.DoesNotContain("/login", balancer.Paths);
    }
}
