using System.Net;
using System.Net.Http.Json;
using Ringbound.Backend;
using Xunit.Abstractions;

namespace Ringbound.Tests.Backend;

/// <summary>The limits on logins and registrations against strangers who flood them, and what they cost, on both databases.</summary>
public sealed class LimitTests(ITestOutputHelper output) : ServiceTestBase
{
    const string Owner = "Owner";

    // Clients that never logged in to an account share three judged logins a minute at it.
    const int StrangersAMinute = 3;

    static readonly string OwnersEmail = TestService.EmailOf(Owner);

    [Theory, OnSqlite, OnPostgres]
    public async Task Whatever_strangers_send_the_owner_gets_in_at_once_where_he_logged_in_before_and_within_a_minute_elsewhere(DatabaseKind database)
    {
        var (first, second) = TwoInstances(database);
        var (phone, _) = await first.NewAccount(Owner);
        await phone.WriteUserData(Data("DeviceID", "phone of the owner"));
        // The laptop's first login is one of the strangers' turns.
        var laptop = From(second, "127.0.3.1");
        await laptop.LogIn(OwnersEmail, TestService.Password);

        // 110 at once from one address, as a stranger did, then ten each from twenty more.
        var guesses = (await Task.WhenAll(Enumerable.Range(0, 110).Select(i => Outcome(From(i % 2 == 0 ? first : second, "127.0.3.9").LogIn(OwnersEmail, $"guess {i}"))))).ToList();
        for (var place = 0; place < 20; place++)
        {
            var guesser = From(place % 2 == 0 ? first : second, $"127.0.4.{place + 1}");
            foreach (var guess in Enumerable.Range(0, 10))
                guesses.Add(await Outcome(guesser.LogIn(OwnersEmail, $"guess {place} {guess}")));
        }
        output.WriteLine($"{guesses.Count(status => status == HttpStatusCode.Unauthorized)} of {guesses.Count} guesses judged");

        // At once where he logged in before: the phone that registered, and the laptop also after logging out.
        await phone.LogIn(OwnersEmail, TestService.Password);
        await laptop.LogOut();
        await laptop.LogIn(OwnersEmail, TestService.Password);
        // The device's identifier, which every service the game was pointed at has seen, opens nothing.
        Assert.Equal(HttpStatusCode.TooManyRequests, await RawLogIn(second, device: "phone of the owner"));
        var elsewhere = await Assert.ThrowsAsync<RefusalException>(() => From(second, "127.0.5.1").LogIn(OwnersEmail, TestService.Password));
        Assert.Equal(HttpStatusCode.TooManyRequests, elsewhere.Status);
        Assert.InRange(elsewhere.RetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
        Assert.Equal(StrangersAMinute - 1, guesses.Count(status => status == HttpStatusCode.Unauthorized));
        Assert.Equal(guesses.Count - StrangersAMinute + 1, guesses.Count(status => status == HttpStatusCode.TooManyRequests));
        if (database == DatabaseKind.Sqlite)
        {
            // The next minute, the new machine gets its turn.
            first.Restart(options => options with { Clock = new StoppedClock(options.Clock.GetUtcNow().AddMinutes(1)) });
            await From(first, "127.0.5.1").LogIn(OwnersEmail, TestService.Password);
        }
    }

    /// <summary>A proof that leaked opens no way to guess: with it, wrong passwords take only their hour's turns, and right ones none.</summary>
    [Theory, OnSqlite, OnPostgres]
    public async Task A_client_that_logged_in_before_has_only_twenty_wrong_passwords_judged_an_hour(DatabaseKind database)
    {
        var (service, _) = TwoInstances(database);
        var (phone, _) = await service.NewAccount(Owner);
        // Right ones are given back, so these four leave all twenty turns for what follows, within the minute's thirty.
        foreach (var _ in Enumerable.Range(0, 4))
            await phone.LogIn(OwnersEmail, TestService.Password);
        var outcomes = new List<HttpStatusCode>();
        foreach (var guess in Enumerable.Range(0, 25))
            outcomes.Add(await Outcome(phone.LogIn(OwnersEmail, $"guess {guess}")));

        // 20 judged; then, in the hour, the proof's wrong passwords are held.
        Assert.Equal(Enumerable.Repeat(HttpStatusCode.Unauthorized, 20).Concat(Enumerable.Repeat(HttpStatusCode.TooManyRequests, 5)), outcomes);
        // Strangers' turns are their own: 3 a minute at the account, at most 180 an hour, so at most 200 in all.
        Assert.Equal(HttpStatusCode.Unauthorized, await Outcome(From(service, "127.0.6.1").LogIn(OwnersEmail, "a stranger's guess")));
    }

    [Fact]
    public async Task The_game_that_logged_out_logs_in_again_past_the_strangers()
    {
        var (service, _) = TwoInstances(DatabaseKind.Sqlite);
        var game = service.Register(Owner);
        game.Main.backendManager.LogOut();
        game.Settle();
        // Ten each from eleven addresses, more than an hour's worth at one account before.
        foreach (var place in Enumerable.Range(1, 11))
        {
            var guesser = From(service, $"127.0.3.{place}");
            foreach (var guess in Enumerable.Range(0, 10))
                await Outcome(guesser.LogIn(OwnersEmail, $"guess {guess}"));
        }

        Assert.Equal(Owner, game.LogIn(Owner).Data.playerName);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_flood_from_one_48_at_names_whose_limit_is_spent_takes_no_room(DatabaseKind database)
    {
        var postgres = database == DatabaseKind.Postgres ? Own(new PostgresSchema()).ConnectionString : null;
        var service = Own(new TestService(options => options with { Postgres = postgres, TrustedProxies = [IPAddress.Parse("127.0.0.5")], Clock = HalfWayThroughAMinute() }));
        if (postgres is not null)
            PostgresSchema.AwaitEarlyInAMinute();
        var names = Enumerable.Range(0, 10).Select(i => $"Target{i}").ToList();
        foreach (var name in names)
            await service.NewAccount(name);
        var (bystander, id) = await service.NewAccount("Bystander");
        using var proxy = new HttpClient(Bound("127.0.0.5")) { BaseAddress = service.Address };
        foreach (var (name, i) in names.Select((name, i) => (name, i)))
        {
            foreach (var guess in Enumerable.Range(0, 2 * StrangersAMinute))
                await LogIn(proxy, $"10.0.{i}.{guess}", name);
        }
        var before = await Rows(service.Database, database);

        // Each attempt from a /64 of its own within one /48, as many as a flood sends in a few seconds.
        const int attempts = 3000;
        var statuses = new List<HttpStatusCode>();
        foreach (var chunk in Enumerable.Range(0, attempts).Chunk(50))
            statuses.AddRange(await Task.WhenAll(chunk.Select(i => LogIn(proxy, $"2001:db8:1:{i:x}::1", names[i % names.Count]))));

        var after = await Rows(service.Database, database);
        output.WriteLine($"{before} rows before {attempts} attempts, {after} after; {statuses.Count(status => status == HttpStatusCode.TooManyRequests)} refused");
        // None is judged, unless PostgreSQL's minute ended meanwhile: then each name has its three turns anew.
        var judged = statuses.Count(status => status == HttpStatusCode.Unauthorized);
        Assert.InRange(after - before, 0, 2 * judged);
        Assert.InRange(judged, 0, database == DatabaseKind.Sqlite ? 0 : names.Count * StrangersAMinute);
        Assert.Equal(attempts, judged + statuses.Count(status => status == HttpStatusCode.TooManyRequests));
        await bystander.WriteUserData(Data("BoxerData", "saved"));
        Assert.Equal("saved", (await bystander.ReadUserData(id))["BoxerData"]);
    }

    [Theory, OnPostgres]
    public async Task Instances_up_to_a_quarter_hour_apart_keep_one_count(DatabaseKind database)
    {
        int[] minutesApart = [0, -15, -11, -5, 5, 15];
        var judged = new Dictionary<double, int>();
        foreach (var offset in minutesApart.Select(minutes => TimeSpan.FromMinutes(minutes)).Append(TimeSpan.FromSeconds(-30)))
        {
            var (first, second) = TwoInstances(database, secondClock: new StoppedClock(HalfWayThroughAMinute().GetUtcNow() + offset));
            await first.NewAccount(Owner);
            var statuses = new List<HttpStatusCode>();
            foreach (var guess in Enumerable.Range(0, 30))
                statuses.Add(await Outcome(From(guess % 2 == 0 ? first : second, "127.0.7.1").LogIn(OwnersEmail, $"guess {guess}")));
            judged[offset.TotalMinutes] = statuses.Count(status => status == HttpStatusCode.Unauthorized);
        }

        output.WriteLine(string.Join(", ", judged.Select(pair => $"{pair.Key} min apart: {pair.Value} of 30 judged")));
        Assert.All(judged.Values, count => Assert.Equal(judged[0], count));
        Assert.Equal(StrangersAMinute, judged[0]);
    }

    static async Task<HttpStatusCode> RawLogIn(TestService service, string device)
    {
        using var http = new HttpClient { BaseAddress = service.Address };
        return (await http.PostAsJsonAsync(Routes.LogIn, new { email = OwnersEmail, password = TestService.Password, device })).StatusCode;
    }

    static async Task<HttpStatusCode> LogIn(HttpClient proxy, string forwardedFor, string name)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.LogIn)
        {
            Content = JsonContent.Create(new LogInRequest(TestService.EmailOf(name), "a guess"), WireJson.Of<LogInRequest>()),
        };
        request.Headers.Add("X-Forwarded-For", forwardedFor);
        return (await proxy.SendAsync(request)).StatusCode;
    }

    /// <summary>All the rows that the database holds, in every table.</summary>
    static async Task<long> Rows(Database store, DatabaseKind database)
    {
        var tables = await store.Read(
            new Statement(database == DatabaseKind.Sqlite
                ? "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'"
                : "SELECT table_name FROM information_schema.tables WHERE table_schema = current_schema()"),
            row => row.GetString(0));
        long rows = 0;
        foreach (var table in tables)
            rows += (await store.Read(new Statement($"SELECT COUNT(*) FROM {table}"), row => Convert.ToInt64(row.GetValue(0)))).Single();
        return rows;
    }
}
