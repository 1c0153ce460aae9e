/*
 * Sends a running service what strangers and cheating players might send, and checks both the
 * status of the refusal and what remains stored afterwards. Most tests register accounts, make
 * requests that must fail, and then show with a read or a permitted request that honest players
 * are unaffected. Clients on different loopback addresses stand for different machines, since
 * several limits are counted by address. Where a test takes two instances on one database, it
 * splits the requests between them, so that a limit holds only if both keep a common count.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Sockets;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

/// <summary>The service against strangers and players who do not play by the rules, on both databases.</summary>
public sealed class GuardTests : ServiceTestBase
{
    [Theory, OnSqlite, OnPostgres]
    public async Task The_games_log_out_ends_its_token_at_once(DatabaseKind database)
    {
        var service = Start(database);
        string? token = null;
        // The relay sees the game's requests and keeps the last token sent; a request without one
        // leaves it as it was.
        var relay = new Relay(request => token = request.Headers.Authorization?.Parameter ?? token);
        var game = new HeadlessDevice { Backend = Own(new BackendClient(service.Address, new ClientOptions { Handler = relay })) }.Register("Leaver");
        Assert.NotNull(token);
        using var stranger = new HttpClient { BaseAddress = service.Address };
        // The token works outside the game too, so the refusal after the logout is due to the
        // logout and nothing else.
        Assert.Equal(HttpStatusCode.OK, await Send(stranger, token));

        game.Main.backendManager.LogOut();
        game.Settle();

        Assert.IsType<TitleScene>(game.Scene);
        Assert.Equal(HttpStatusCode.Unauthorized, await Send(stranger, token));
        var again = service.NewClient();
        await again.LogIn(TestService.EmailOf("Leaver"), TestService.Password);
        await again.WriteStatistics(new Statistic("PlayTime", 7));
        // Only the token ended, not the account: after a new login, 7 replaces the 1 that the
        // stranger's accepted request wrote.
        Assert.Equal(7, (await again.ReadStatistics())["PlayTime"]);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_blocked_account_writes_nothing_and_a_barred_one_is_on_no_board(DatabaseKind database)
    {
        var service = Start(database);
        var (barred, _) = await service.NewAccount("Barred");
        var (blocked, blockedId) = await service.NewAccount("Blocked");
        var (honest, honestId) = await service.NewAccount("Honest");
        string[] boards = ["RankingPoint", "FightPoint", "SingleRanking"];
        // LeaderboardNum 2 bars the account from the boards. Its 900 points would otherwise stand
        // above the honest player's 5.
        await barred.WriteStatistics([new("LeaderboardNum", 2), .. boards.Select(board => new Statistic(board, 900))]);
        await honest.WriteStatistics([.. boards.Select(board => new Statistic(board, 5))]);
        // LoginNum 2 blocks the account. This write is still accepted, and the ones after it are
        // refused.
        await blocked.WriteStatistics(new Statistic("LoginNum", 2));

        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(blocked.WriteStatistics([.. boards.Select(board => new Statistic(board, 1000))])));
        // A blocked player cannot lift the block by writing LoginNum back to 1.
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(blocked.WriteStatistics(new Statistic("LoginNum", 1))));
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(blocked.WriteUserData(Data("DeviceID", "empty"))));

        // It still logs in and reads, so that the game can send it back to the title.
        var again = service.NewClient();
        Assert.Equal(blockedId, await again.LogIn(TestService.EmailOf("Blocked"), TestService.Password));
        // LoginNum alone is there, so the refused writes left nothing behind.
        Assert.Equal(new Dictionary<string, int> { ["LoginNum"] = 2 }, await again.ReadStatistics());
        Assert.Empty(await again.ReadUserData(blockedId));
        foreach (var board in boards)
            Assert.Equal([new BoardEntry(0, "Honest", 5, honestId, "KR")], await honest.ReadLeaderboard(board, 0, 100));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Statistic_values_that_the_game_never_writes_are_refused(DatabaseKind database)
    {
        var (client, _) = await Start(database).NewAccount("Counter");
        // Values at the edges of what is accepted. Several in the next list lie one step beyond:
        // SingleRanking 499,999,999 passes and 500,000,000 does not, LoginNum 2 passes and 3 does
        // not.
        Statistic[] extremes =
        [
            new("FightPoint", 0), new("RankingPoint", 158_112_000), new("SingleRanking", 499_999_999), new("ItemCheat", 100_000_000),
            new("Gem", int.MaxValue), new("PaySum", 0), new("LeaderboardNum", 2), new("LoginNum", 1),
        ];
        await client.WriteStatistics(extremes);
        Statistic[] absurd =
        [
            new("FightPoint", int.MaxValue), new("FightPoint", -1), new("RankingPoint", -3), new("SingleRanking", 500_000_000),
            new("ItemCheat", 100_000_001), new("Gem", -1), new("PlayTime", int.MinValue), new("LoginNum", 3), new("LeaderboardNum", 0),
        ];

        // Each bad value travels with a good PlayTime. The final read must show no PlayTime, so
        // one bad value refuses the whole request.
        foreach (var value in absurd)
            Assert.Equal(HttpStatusCode.BadRequest, await Refusal(client.WriteStatistics(new("PlayTime", 60), value)));
        Assert.Equal(extremes.ToDictionary(statistic => statistic.Name, statistic => statistic.Value), await client.ReadStatistics());
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_name_that_would_pass_for_another_is_refused_or_found_taken(DatabaseKind database)
    {
        var service = Start(database);
        await service.NewAccount("Relayer");
        await service.NewAccount("Iron fist");
        // These hold characters that cannot be seen or that break the line, or a space at either
        // end. The name itself is invalid, hence BadRequest, whether or not it is taken.
        string[] invisible = ["Relayer\u200b", "\ufeffRelayer", "Re\u202elayer", "Relayer\u2028", "Rel\u2029ayer", "Rel\u00adayer", " Relayer", "Relayer\u3000", "Rel\nayer"];
        // These differ from a taken name only in case, full-width letters or the single character
        // "ﬁ". They are valid names that count as the same one, hence Conflict.
        string[] lookalikes = ["relayer", "ＲＥＬＡＹＥＲ", "Ｒelayer", "Iron ﬁst", "IRON FIST"];

        foreach (var name in invisible)
            Assert.Equal(HttpStatusCode.BadRequest, await Refusal(service.NewAccount(name)));
        foreach (var name in lookalikes)
            Assert.Equal(HttpStatusCode.Conflict, await Refusal(service.NewAccount(name)));
        // Beginning with a taken name is no conflict, and a plain space inside a name is allowed.
        await service.NewAccount("Relayer two");
        // Read from the table itself, to show that no refused name left an account behind.
        var names = await service.Database.Read(new Statement("SELECT display_name FROM accounts ORDER BY id"), row => row.GetString(0));
        Assert.Equal(["Relayer", "Iron fist", "Relayer two"], names);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Guesses_from_elsewhere_never_keep_the_owner_out_and_a_sprayer_is_slowed(DatabaseKind database)
    {
        var (first, second) = TwoInstances(database);
        var home = From(first, "127.0.0.2");
        // Registering makes home a client that the account knows, so its later logins take none of
        // the strangers' turns.
        await home.Register(TestService.EmailOf("Owner"), TestService.Password, "1", "Owner");
        first.Seed("FightPoint", Enumerable.Range(0, 40).Select(i => new SeededPlayer($"Target{i}", i)));
        var (stranger, sprayer) = (From(second, "127.0.0.3"), From(first, "127.0.0.4"));
        // His second machine, whose first login is one of the three turns that strangers share.
        var ownerElsewhere = From(second, "127.0.0.2");
        await ownerElsewhere.LogIn(TestService.EmailOf("Owner"), TestService.Password);

        var guesses = await Task.WhenAll(Enumerable.Range(0, 13).Select(i => Refusal(
            (i % 2 == 0 ? stranger : From(first, "127.0.0.3")).LogIn(TestService.EmailOf("Owner"), $"guess {i}"))));
        // Strangers share three judged logins a minute at an account. The owner's second machine
        // took one, so of 13 guesses 2 are judged and 11 held, although they reach two instances
        // at once.
        Assert.Equal((2, 11), (guesses.Count(status => status == HttpStatusCode.Unauthorized), guesses.Count(status => status == HttpStatusCode.TooManyRequests)));
        // Even the right password is held back now, so a stranger learns nothing from the refusal.
        AssertHeldForTheMinute(await Assert.ThrowsAsync<RefusalException>(() => stranger.LogIn(TestService.EmailOf("Owner"), TestService.Password)), database);
        // Both machines have logged in before, and get in while strangers are still held.
        await home.LogIn(TestService.EmailOf("Owner"), TestService.Password);
        await ownerElsewhere.LogIn(TestService.EmailOf("Owner"), TestService.Password);

        var sprayed = new List<HttpStatusCode>();
        // One guess at each of 40 accounts stays below the limit of any account. What stops the
        // sprayer is the limit of his address, 30 a minute over both instances: 30 are judged and
        // 10 refused.
        foreach (var target in Enumerable.Range(0, 40))
            sprayed.Add(await Refusal((target % 2 == 0 ? sprayer : From(second, "127.0.0.4")).LogIn(TestService.EmailOf($"Target{target}"), "secret")));
        Assert.Equal((30, 10), (sprayed.Count(status => status == HttpStatusCode.Unauthorized), sprayed.Count(status => status == HttpStatusCode.TooManyRequests)));
        await home.LogIn(TestService.EmailOf("Owner"), TestService.Password);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task One_address_registers_only_so_many_accounts_and_one_account_stores_only_so_much(DatabaseKind database)
    {
        var (first, second) = TwoInstances(database);
        // 21 clients with one address, in turns on both instances, are one more than the 20
        // registrations that an address is allowed.
        var crowd = Enumerable.Range(0, 21).Select(i => From(i % 2 == 0 ? first : second, "127.0.0.2")).ToList();

        var answers = await Task.WhenAll(crowd.Select((client, i) => Outcome(client.Register(TestService.EmailOf($"Filler{i}"), TestService.Password, "1", $"Filler{i}"))));

        Assert.Equal((20, 1), (answers.Count(status => status == HttpStatusCode.OK), answers.Count(status => status == HttpStatusCode.TooManyRequests)));
        var elsewhere = From(second, "127.0.0.3");
        await elsewhere.Register(TestService.EmailOf("Neighbour"), TestService.Password, "1", "Neighbour");
        // Which of the crowd was refused is the race's to decide.
        var registered = $"Filler{answers.ToList().IndexOf(HttpStatusCode.OK)}";
        // This address still has registrations left, so the answer is about the taken name and not
        // about the limit.
        var taken = await Outcome(From(first, "127.0.0.3").Register(TestService.EmailOf(registered), TestService.Password, "1", registered));
        Assert.Equal(HttpStatusCode.Conflict, taken);

        // 16 KiB a text and 32 KiB an account, in UTF-8: "가" takes three bytes.
        Assert.Equal(HttpStatusCode.BadRequest, await Refusal(elsewhere.WriteUserData(Data("BoxerData", new string('가', 5462)))));
        // 5462 × 3 is 16,386 bytes, two more than the 16,384 of a text; 5461 × 3 is 16,383 and
        // fits.
        var full = new string('가', 5461);
        await elsewhere.WriteUserData(Data("BoxerData", full));
        await elsewhere.WriteUserData(Data("BackupData", full));
        await elsewhere.WriteUserData(Data("MatchData", "1"));
        // Two full texts and "1" make 32,767 bytes. "12" would bring them to 32,769, one over the
        // 32,768 of an account.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Refusal(elsewhere.WriteUserData(Data("OnlineLose", "12"))));
        // A text replaces the one before it and frees its room, so the write that was just refused
        // now fits.
        await elsewhere.WriteUserData(Data("BoxerData", "a shorter save"));
        await elsewhere.WriteUserData(Data("OnlineLose", "12"));
    }

    [Fact]
    public async Task With_its_disk_nearly_full_the_service_takes_no_new_player_and_serves_the_others()
    {
        var (service, _) = TwoInstances(DatabaseKind.Sqlite);
        var (client, id) = await service.NewAccount("Settled");
        await client.WriteUserData(Data("BoxerData", "first"));
        // No disk has this much free, so the service takes its own for nearly full without the
        // test having to fill it.
        service.Restart(options => options with { ReserveBytes = long.MaxValue });

        var refused = await Assert.ThrowsAsync<RefusalException>(() => service.NewAccount("Newcomer"));

        Assert.Equal(HttpStatusCode.InsufficientStorage, refused.Status);
        var again = service.NewClient();
        Assert.Equal(id, await again.LogIn(TestService.EmailOf("Settled"), TestService.Password));
        await again.WriteUserData(Data("BoxerData", "saved"));
        // The client from before the restart reads what the new login saved.
        Assert.Equal(Data("BoxerData", "saved"), await client.ReadUserData(id));
    }

    /// <summary>Logging in binds the account to the device again: a few bytes, which a nearly full disk still takes.</summary>
    [Fact]
    public void With_its_disk_nearly_full_the_service_lets_a_player_who_logged_out_in_again()
    {
        var (service, _) = TwoInstances(DatabaseKind.Sqlite);
        var game = service.Register("Returner");
        // The logout comes before the restart, so the new login has to store its binding while the
        // disk counts as full.
        game.Main.backendManager.LogOut();
        game.Settle();
        service.Restart(options => options with { ReserveBytes = long.MaxValue });

        Assert.Equal("Returner", game.LogIn("Returner").Data.playerName);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task The_owner_frees_an_account_bound_to_a_lost_device(DatabaseKind database)
    {
        var service = Start(database);
        // Registering binds the account to this first device, which is why the replacement is
        // turned away below.
        service.Register("Wanderer");
        var replacement = service.NewDevice().StartAtTitle();
        replacement.Touch();
        replacement.SubmitAccount("log in", "Wanderer");
        replacement.Settle();
        Assert.Equal(MessageKind.OtherDevice, replacement.Message);

        // As the hosting notes tell the host to.
        await HostCommands.Run(service.Database, "free-device", "Wanderer");

        replacement.PressKey(Key.Enter);
        // The account is not typed again: a key press on the message is enough once the device is
        // freed.
        Assert.Equal("Wanderer", replacement.ArriveInGym().Data.playerName);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Behind_a_trusted_proxy_players_are_counted_by_their_own_address(DatabaseKind database)
    {
        var postgres = database == DatabaseKind.Postgres ? Own(new PostgresSchema()).ConnectionString : null;
        var service = Own(new TestService(options => options with { Postgres = postgres, TrustedProxies = [IPAddress.Parse("127.0.0.5")], Clock = HalfWayThroughAMinute() }));
        await service.NewAccount("Owner");
        // The guesser comes through the proxy and counts as 127.0.0.7. The forger sends the same
        // kind of header from an address that is not trusted, so he counts as 127.0.0.6.
        var (guesser, forger) = (From(service, "127.0.0.5", forwardedFor: "127.0.0.7"), From(service, "127.0.0.6", forwardedFor: "127.0.0.8"));
        // As many names without an account as one address may try in a minute.
        foreach (var guess in Enumerable.Range(0, 30))
        {
            // Each name is tried twice, below the three a minute of an account, so that only the
            // limit of the address is reached.
            await Refusal(guesser.LogIn(TestService.EmailOf($"Nobody{guess}"), "a guess"));
            await Refusal(forger.LogIn(TestService.EmailOf($"Nobody{guess}"), "a guess"));
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, await Refusal(guesser.LogIn(TestService.EmailOf("Owner"), TestService.Password)));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Refusal(forger.LogIn(TestService.EmailOf("Owner"), TestService.Password)));
        await From(service, "127.0.0.5", forwardedFor: "127.0.0.8").LogIn(TestService.EmailOf("Owner"), TestService.Password);
    }

    [Theory]
    [InlineData(Language.English, "Too many failed logins.\nTry again in 30 seconds.")]
    [InlineData(Language.Korean, "로그인 실패가 너무 많습니다.\n30초 후에 다시 시도하세요.")]
    public async Task A_login_that_is_held_back_says_why_and_for_how_long(Language language, string text)
    {
        var (service, _) = TwoInstances(DatabaseKind.Sqlite);
        await service.NewAccount("Owner");
        // Each guess comes from a new client, so ten are more than the three that strangers have
        // at the account. The game's new device is a stranger too, and is held despite the right
        // password.
        foreach (var guess in Enumerable.Range(0, 10))
            await Refusal(service.NewClient().LogIn(TestService.EmailOf("Owner"), $"guess {guess}"));
        var game = service.NewDevice(language: language).StartAtTitle();

        game.Touch();
        game.SubmitAccount("log in", "Owner");
        game.Settle();

        Assert.Equal(MessageKind.TooManyLogins, game.Message);
        // The 30 seconds are what is left of a minute when the service's clock stands half way
        // through it.
        Assert.Contains(text, game.Texts);
    }

    /// <summary>
    /// Tries a token with a raw request and returns the status, where BackendClient would throw on
    /// a refusal. When accepted, it really writes PlayTime 1.
    /// </summary>
    static async Task<HttpStatusCode> Send(HttpClient http, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, "statistics")
        {
            Content = JsonContent.Create(new WriteStatisticsRequest([new("PlayTime", 1)], new WriteOrder(1, 1)), WireJson.Of<WriteStatisticsRequest>()),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return (await http.SendAsync(request)).StatusCode;
    }
}
