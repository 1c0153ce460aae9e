/*
 * Drives the service over the wire with raw clients, and also through HostCommands and DataStore
 * directly. Many tests take two service instances over one database: an account made through the
 * first logs in through the second, so a flag or limit has to hold for both. Requests that race
 * are started together with Task.WhenAll, and Outcome turns each answer or refusal into a string,
 * so that a test can count them without knowing which request won. Refusals are told apart by HTTP
 * status, and LoggingIn adds a log-in followed by a read.
 */
using System.Net;
using System.Text;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

/// <summary>The service against a stranger who has read the hosting notes and the wire, on both databases.</summary>
public sealed class StrangerTests : ServiceTestBase
{
    [Theory, OnSqlite, OnPostgres]
    public async Task The_hosts_commands_block_bar_and_free_an_account_that_never_wrote_its_flags(DatabaseKind database)
    {
        var (first, second) = TwoInstances(database);
        // A raw client, which writes none of the statistics that the game writes at registration.
        var (raw, rawId) = await first.NewAccount("Raw");
        // The score is written before the bar, so the empty board further down is the work of the
        // bar and not of a missing score.
        await raw.WriteStatistics(new Statistic("RankingPoint", 900));
        await raw.WriteUserData(Data("DeviceID", "their phone"));
        // The same account, logged in through the other instance. The commands run on the first
        // instance's database, so a refusal here shows that the block reaches both.
        var elsewhere = second.NewClient();
        await elsewhere.LogIn(TestService.EmailOf("raw"), TestService.Password);

        // The command is given RAW and answers with "Raw": the name is looked up without regard to
        // case and printed as it was registered. With no earlier value to report, the answer says
        // that the flag was never written.
        Assert.Equal("\"Raw\" (account " + rawId + ") is blocked: LoginNum was never written and is 2.", await HostCommands.Run(first.Database, "block", "RAW"));
        Assert.Equal("\"Raw\" (account " + rawId + ") is barred from the boards: LeaderboardNum was never written and is 2.", await HostCommands.Run(first.Database, "bar", "Raw"));

        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(elsewhere.WriteUserData(Data("BoxerData", "more"))));
        // A blocked account must not lift its own block by writing LoginNum back to Normal, so
        // this write is refused like the one above it.
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(raw.WriteStatistics(new Statistic(Moderation.LoginNum, Moderation.Normal))));
        Assert.Empty(await elsewhere.ReadLeaderboard("RankingPoint", 0, 100));
        // The game sees the flag as it always has.
        Assert.Equal(Moderation.Flagged, (await elsewhere.ReadStatistics())[Moderation.LoginNum]);

        // Lifting a block writes 1 and does not remove the flag, so the answer can name both the
        // old value and the new one.
        Assert.Equal("\"Raw\" (account " + rawId + ") is unblocked: LoginNum was 2 and is 1.", await HostCommands.Run(first.Database, "unblock", "Raw"));
        Assert.Contains("back on the boards: LeaderboardNum was 2 and is 1.", await HostCommands.Run(first.Database, "unbar", "Raw"));
        // The client that was refused above can write again, and the board shows its new score of
        // 901 at position 0, read by the other client through the other instance.
        await elsewhere.WriteStatistics(new Statistic("RankingPoint", 901));
        Assert.Equal([new BoardEntry(0, "Raw", 901, rawId, "KR")], await raw.ReadLeaderboard("RankingPoint", 0, 100));

        Assert.Contains("is logged out of its device", await HostCommands.Run(first.Database, "free-device", "Raw"));
        // Freeing the device replaces "their phone" with the word "empty", not with an empty
        // string. It is read by a client that has just logged in, since the command ends the
        // tokens given out before it.
        Assert.Equal("empty", (await second.NewClient().LogInAndRead("Raw", rawId))["DeviceID"]);
        // A name that no account has makes the command throw, so a mistyped name can't pass for a
        // success.
        await Assert.ThrowsAsync<ArgumentException>(() => HostCommands.Run(first.Database, "block", "Nobody"));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Hosts_who_change_one_account_at_once_each_say_what_the_one_before_them_left(DatabaseKind database)
    {
        var service = Start(database);
        var (player, _) = await service.NewAccount("Contested");
        // Gives the first free-device something to release. Without it all eight hosts would
        // report that the account was bound to no device, and the count of one change would fail.
        await player.WriteUserData(Data("DeviceID", "their phone"));
        // Each host on a connection of his own, as the commands of several shells are.
        var hosts = Enumerable.Range(0, 8)
            .Select(_ => Own<Database>(database == DatabaseKind.Sqlite ? new SqliteDatabase(service.Options.SqliteFile) : new PostgresDatabase(service.Options.Postgres!)))
            .ToList();
        // Task.Run starts each command on the thread pool, so that one which does its work before
        // its first await does not hold up the next.
        Task<string[]> AllAtOnce(string command) => Task.WhenAll(hosts.Select(host => Task.Run(() => HostCommands.Run(host, command, "Contested"))));

        // Of eight at once, one changes the account and seven find it changed.
        foreach (var (command, changed, already) in new[]
        {
            ("block", "is blocked: LoginNum was never written and is 2.", "was blocked already (LoginNum 2)."),
            ("unblock", "is unblocked: LoginNum was 2 and is 1.", "was unblocked already (LoginNum 1)."),
            ("free-device", "is logged out of its device and its tokens are ended; the next device that logs in takes it.", "was bound to no device; it is marked as logged out, and its tokens are ended."),
        })
        {
            // The commands run in this order because each needs what the last one left: "LoginNum
            // was 2" in the unblock answer is the value that the block wrote.
            var lines = await AllAtOnce(command);
            // Compares only the ends of the lines, as they open with the account. Two hosts that
            // both read the old value before either wrote would both report a change, giving 2 and
            // 6 in place of 1 and 7.
            Assert.Equal((1, 7), (lines.Count(line => line.EndsWith(changed, StringComparison.Ordinal)), lines.Count(line => line.EndsWith(already, StringComparison.Ordinal))));
        }
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Wrong_coupon_codes_are_held_back_at_the_account_and_the_address(DatabaseKind database)
    {
        var (first, second) = TwoInstances(database);
        // Both instances get the same code and reward, since either may be the one to judge a
        // guess.
        first.Scripts = second.Scripts = new ScriptSettings { CouponCode = "spring", CouponReward = 250 };
        var (_, _) = await first.NewAccount("Guesser");
        // The account guesses from two addresses, one on each instance. The neighbour shares the
        // second address, to show later that the hold on the account does not shut out others
        // there.
        var (home, away, neighbour) = (From(first, "127.0.0.2"), From(second, "127.0.0.3"), From(second, "127.0.0.3"));
        await home.LogIn(TestService.EmailOf("Guesser"), TestService.Password);
        await away.LogIn(TestService.EmailOf("Guesser"), TestService.Password);

        // Even guesses go by one address and odd ones by the other, six each. Neither address sees
        // ten, so the two refusals come from the count kept for the account across both instances.
        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => Outcome((i % 2 == 0 ? home : away).RedeemCoupon($"guess{i}", $"{i}"))));

        Assert.Equal((10, 2), (answers.Count(outcome => outcome == CouponAnswer.Wrong), answers.Count(outcome => outcome == "429")));
        // Even the right code is refused during the hold. Were it still judged, a guesser could go
        // on trying and learn from the one answer that differs.
        AssertHeldForTheMinute(await Assert.ThrowsAsync<RefusalException>(() => home.RedeemCoupon("spring", "right")), database);
        // Another account at one of those addresses still redeems.
        await neighbour.Register(TestService.EmailOf("Neighbour"), TestService.Password, "1", "Neighbour");
        Assert.Equal(CouponAnswer.Paid, (await neighbour.RedeemCoupon("spring", "mine")).Outcome);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_network_that_makes_many_accounts_has_only_so_many_coupon_codes_judged_an_hour(DatabaseKind database)
    {
        var now = DateTimeOffset.UtcNow;
        var hour = new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 0, 0, TimeSpan.Zero);
        // The clock stands 30 seconds into the current hour, which leaves 3,600 - 30 = 3,570
        // seconds to wait in the last part of the test.
        var clock = new SetClock { Now = hour.AddSeconds(30) };
        var postgres = database == DatabaseKind.Postgres ? Own(new PostgresSchema()).ConnectionString : null;
        var service = Own(new TestService(options => options with { Postgres = postgres, TrustedProxies = [IPAddress.Parse("127.0.0.5")], Clock = clock }));
        service.Scripts = new ScriptSettings { CouponCode = "spring", CouponReward = 250 };
        // Accounts of one /48, each made from a /64 of its own and spread over its /56s, behind the trusted proxy. The
        // database's clock may judge the windows, so the guesses come within one minute.
        var guessers = new List<BackendClient>();
        foreach (var i in Enumerable.Range(0, 210))
        {
            // The fourth group is i * 311 in hexadecimal. Steps of more than 256 put each account
            // in a /56 of its own, and the last, 209 * 311 = 64,999 or fde7, still fits the group
            // and stays clear of the latecomer's ffff.
            var guesser = From(service, "127.0.0.5", forwardedFor: $"2001:db8:77:{i * 0x137:x}::1");
            await guesser.Register(TestService.EmailOf($"Guesser{i}"), TestService.Password, "1", $"Guesser{i}");
            guessers.Add(guesser);
        }

        // Ten guesses from each account, within the limits of every account and every /64: 2,100 guesses.
        var answers = await Task.WhenAll(guessers.SelectMany((guesser, i) =>
            Enumerable.Range(0, 10).Select(guess => Outcome(guesser.RedeemCoupon($"guess{i}-{guess}", $"{i}-{guess}")))));

        // With ten guesses each, no account goes over its own limit, so the 100 refusals out of
        // 2,100 are due to the limit of 2,000 for the whole /48.
        Assert.Equal((2000, 100), (answers.Count(outcome => outcome == CouponAnswer.Wrong), answers.Count(outcome => outcome == "429")));
        // A new account of the network waits until the hour is over: at 30 seconds past, 59 minutes 30 seconds.
        var latecomer = From(service, "127.0.0.5", forwardedFor: "2001:db8:77:ffff::1");
        await latecomer.Register(TestService.EmailOf("Latecomer"), TestService.Password, "1", "Latecomer");
        var held = await Assert.ThrowsAsync<RefusalException>(() => latecomer.RedeemCoupon("spring", "right"));
        Assert.Equal(HttpStatusCode.TooManyRequests, held.Status);
        // On SQLite the wait is counted on the test's fixed clock and is exact. On PostgreSQL the
        // time within the hour is not known here, so any wait from one second to an hour passes.
        if (database == DatabaseKind.Sqlite)
            Assert.Equal(TimeSpan.FromSeconds(3570), held.RetryAfter);
        else
            Assert.InRange(held.RetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromHours(1));
        // Another /48 and an IPv4 address have guesses of their own.
        foreach (var (elsewhere, name) in new[] { ("2001:db8:78::1", "Neighbour"), ("192.0.2.1", "Visitor") })
        {
            var player = From(service, "127.0.0.5", forwardedFor: elsewhere);
            await player.Register(TestService.EmailOf(name), TestService.Password, "1", name);
            // The wrong code comes first, to show that it is judged and not held back, and that
            // one wrong guess does not keep the right code from being paid.
            Assert.Equal(CouponAnswer.Wrong, await Outcome(player.RedeemCoupon("autumn", "first")));
            Assert.Equal(CouponAnswer.Paid, await Outcome(player.RedeemCoupon("spring", "second")));
        }
    }

    [Theory]
    [InlineData(Language.English, "Too many wrong coupon codes.\nTry again in 30 seconds.")]
    [InlineData(Language.Korean, "잘못된 쿠폰 입력이 너무 많습니다.\n30초 후에 다시 시도하세요.")]
    public async Task A_coupon_that_is_held_back_says_for_how_long(Language language, string text)
    {
        var (service, _) = TwoInstances(DatabaseKind.Sqlite);
        service.Scripts = new ScriptSettings { CouponCode = "spring", CouponReward = 250 };
        var game = service.Register("Collector", store => store[Stored.playerRank] = 5, language: language);
        var (guesser, _) = (service.NewClient(), 0);
        await guesser.LogIn(TestService.EmailOf("Collector"), TestService.Password);
        // Uses up the account's ten wrong guesses outside the game, so that the first code typed
        // in the game is already held back.
        foreach (var guess in Enumerable.Range(0, 10))
            await guesser.RedeemCoupon($"guess{guess}", $"{guess}");

        game.Press(language == Language.Korean ? "설정" : "OPTION");
        game.Press(language == Language.Korean ? "쿠폰입력" : "Coupon");
        game.Type("coupon code", "spring");
        game.Press(language == Language.Korean ? "확인" : "OK");
        game.Settle();

        // The typed code is the right one, yet no gems are added: a held request must show the
        // wait and leave the game's own data alone.
        Assert.Equal((MessageKind.CouponWait, 0), (game.Message, game.Data.gem));
        Assert.Contains(text, game.Texts);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Concurrent_writes_of_one_account_store_no_more_than_its_bound(DatabaseKind database)
    {
        var (first, second) = TwoInstances(database);
        var (client, id) = await first.NewAccount("Filler");
        var other = second.NewClient();
        await other.LogIn(TestService.EmailOf("Filler"), TestService.Password);
        // Seven values of half the bound each would come to 3.5 times the bound, so most of the
        // writes have to be refused however they interleave.
        string[] keys = ["BoxerData", "BackupData", "MatchData", "DeviceID", "OnlineWin", "OnlineLose", "FightPoint"];
        var half = new string('a', DataStore.MostStoredBytes / 2);
        // Each astral character is two UTF-16 units and four bytes.
        var astral = string.Concat(Enumerable.Repeat("\U0001F94A", DataStore.MostStoredBytes / 8));

        foreach (var text in new[] { half, astral })
        {
            // Empties the keys first, so that the second text starts from nothing and is not
            // refused because of what the first one left.
            await client.WriteUserData(keys.ToDictionary(key => key, _ => ""));
            // Neighbouring keys go through different instances, so a total held in the memory of
            // one of them would not be enough. Outcome takes in the refusals, which would
            // otherwise end the WhenAll with an exception.
            await Task.WhenAll(keys.Select((key, i) => Outcome((i % 2 == 0 ? client : other).WriteUserData(Data(key, text)))));

            var stored = await first.Database.Read(new Statement("SELECT value FROM user_data WHERE account = @p0", long.Parse(id)), row => row.GetString(0));
            // The sum is taken from the table itself. The lower end shows that at least one write
            // got in, as refusing them all would also keep to the bound.
            Assert.InRange(stored.Sum(Encoding.UTF8.GetByteCount), DataStore.MostStoredBytes / 2, DataStore.MostStoredBytes);
        }
    }

    [Fact]
    public async Task Below_the_reserve_a_write_that_grows_an_account_is_refused_and_the_rest_go_on()
    {
        var (service, _) = TwoInstances(DatabaseKind.Sqlite);
        var (client, id) = await service.NewAccount("Bystander");
        var save = new string('8', 8 << 10);
        await client.WriteUserData(Data("BoxerData", save));
        // No disk has this much free space, so after the restart the service is below its reserve
        // whatever machine the test runs on.
        service.Restart(options => options with { ReserveBytes = long.MaxValue });
        var again = service.NewClient();
        await again.LogIn(TestService.EmailOf("Bystander"), TestService.Password);

        // BoxerData is unchanged here, so the growth is the 8,192 characters of BackupData.
        var grown = await Assert.ThrowsAsync<RefusalException>(() => again.WriteUserData(new Dictionary<string, string> { ["BoxerData"] = save, ["BackupData"] = save }));

        Assert.Equal(HttpStatusCode.InsufficientStorage, grown.Status);
        // Swapping each 8 for a 9 keeps the length, so the account does not grow and the write is
        // accepted.
        await again.WriteUserData(Data("BoxerData", save.Replace('8', '9')));
        await again.WriteStatistics(new Statistic("PlayTime", 60));
        // Finds only BoxerData, which shows that the refused write stored no part of itself.
        Assert.Equal(Data("BoxerData", save.Replace('8', '9')), await again.ReadUserData(id));
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Names_that_show_nothing_or_pass_for_another_are_refused(DatabaseKind database)
    {
        var service = Start(database);
        await service.NewAccount("Relayer");
        // Some of these show nothing at all. Others put such a character into "Relayer" and would
        // read as the account made above.
        string[] blank =
        [
            "\u3164\u3164\u3164", "Relayer\u3164", "Rel\u034fayer", "Relayer\ufe0f", "\u2800\u2800\u2800", "Relayer\u2800",
            "\u115f\u115f\u115f", "\u1160\u1160ab", "\uffa0\uffa0\uffa0", "\u0301\u0301\u0301", "Re\U000E0041layer",
        ];

        foreach (var name in blank)
        {
            Assert.False(AccountRules.IsName(name), name);
            // The rule is checked again through the service, since a raw client does not pass
            // through the game's input field.
            Assert.Equal(HttpStatusCode.BadRequest, await Refusal(service.NewAccount(name)));
        }
        // The game's field takes none of them as typed.
        Assert.All(blank, name => Assert.False(name.EnumerateRunes().All(AccountRules.IsNameCharacter) && AccountRules.IsName(name)));
        Assert.False(AccountRules.IsNameCharacter(new Rune(0x3164)));
        // Names in several scripts that must still be accepted, one with a combining mark on a
        // letter. A refusal would throw out of NewAccount, so no assertion is needed.
        foreach (var name in new[] { "권투선수", "Ünal", "Б0ксер", "ボクサー", "Iron fist", "x\u0301yz" })
            await service.NewAccount(name);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Names_that_look_like_a_taken_one_or_that_the_field_refuses_are_refused(DatabaseKind database)
    {
        var service = Start(database);
        await service.NewAccount("Iris");
        var marks = string.Concat(Enumerable.Repeat("\u0301", 24));
        (string Name, HttpStatusCode Status)[] refused =
        [
            ("lris", HttpStatusCode.Conflict), // a small L for the capital I
            ("\u0406ris", HttpStatusCode.Conflict), // the Cyrillic capital I
            ("\u0399ris", HttpStatusCode.Conflict), // the Greek capital iota
            ("\u3163ris", HttpStatusCode.Conflict), // the Hangul letter I
            ("\uff4cris", HttpStatusCode.Conflict), // a full-width small L
            ("I\u0433\u0456s", HttpStatusCode.Conflict), // Cyrillic letters for r and i
            ("1ris", HttpStatusCode.Conflict), // the digit one
            ("Ir\ue000is", HttpStatusCode.BadRequest), // private use
            ("Iris\U000F0001", HttpStatusCode.BadRequest), // private use beyond the first plane
            ("Iris\u0378", HttpStatusCode.BadRequest), // unassigned
            ("I" + marks, HttpStatusCode.BadRequest), // a letter under 24 combining marks
            ("Iri\u0301\u0302\u0303\u0304s", HttpStatusCode.BadRequest), // one more than a letter may carry
        ];

        // Gathers all the answers before comparing, so that a failure shows the whole list and not
        // just the first name that went wrong.
        var outcomes = new List<(string, HttpStatusCode)>();
        foreach (var (name, _) in refused)
            outcomes.Add((name, await Outcome(service.NewAccount(name))));

        Assert.Equal(refused, outcomes);
        // The game's field refuses the same characters as it is typed.
        Assert.All(new[] { 0xE000, 0xF0001, 0x0378 }, code => Assert.False(AccountRules.IsNameCharacter(new Rune(code))));
        // These come close to the rules without breaking them: "Iris2" only begins like the taken
        // name, and the x carries three marks where four are refused. They share one service, so
        // they must not look like each other either.
        foreach (var name in new[] { "Irina", "Iris2", "아이리스", "이리스", "ㅣㅣㅣ", "Vie\u0323\u0302t Nam", "Ngu\u031b\u0303", "x\u0301\u0302\u0303yz", "Ирис" })
            await service.NewAccount(name);
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task Names_taken_before_the_look_alike_rule_are_looked_alike_once_the_service_is_upgraded(DatabaseKind database)
    {
        var service = Start(database);
        await service.NewAccount("Iris");
        // As an older version left the database: without the column.
        await service.Database.Write(new Statement("DROP INDEX account_skeletons"), new Statement("ALTER TABLE accounts DROP COLUMN skeleton"));

        // The restart has to bring the column back and fill it in for "Iris", which was registered
        // before. An empty column would let the look-alike below through.
        service.Restart(options => options);

        Assert.Equal(HttpStatusCode.Conflict, await Refusal(service.NewAccount("\u0406ris")));
        await service.NewAccount("Irene");
    }

    [Theory, OnSqlite, OnPostgres]
    public async Task A_coupons_grant_is_answered_from_the_step_that_made_it(DatabaseKind database)
    {
        var service = Start(database);
        var accounts = service.Seed("FightPoint", Enumerable.Range(0, 20).Select(i => new SeededPlayer($"Redeemer{i}", i)));
        // Goes to the store directly, so each call can name its own reward and the two need not
        // agree on one configured code.
        var store = service.Store;

        // Each account redeems one code, and a second one lands at once, as after the host changed the code.
        var answers = await Task.WhenAll(accounts.Select(long.Parse).Select(account => Task.WhenAll(
            store.Coupons.Redeem(account, new CouponRequest("spring", "first"), (CouponAnswer.Gems, 250)),
            store.Coupons.Redeem(account, new CouponRequest("summer", "second"), (CouponAnswer.Tickets, 7)))));

        // Task.WhenAll keeps the order of its tasks, so each answer is matched to its own request.
        // An answer read back from the account afterwards could carry the other request's reward.
        Assert.All(answers, pair => Assert.Equal(
            [new CouponAnswer(CouponAnswer.Paid, CouponAnswer.Gems, 250), new CouponAnswer(CouponAnswer.Paid, CouponAnswer.Tickets, 7)], pair));
    }

    /// <summary>
    /// Gives the coupon's outcome, or the refusal's status as digits: TooManyRequests becomes
    /// "429". Any other exception still fails the test.
    /// </summary>
    static async Task<string> Outcome(Task<CouponAnswer> request)
    {
        try
        {
            return (await request).Outcome;
        }
        catch (RefusalException refusal)
        {
            return ((int)refusal.Status).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}

static class LoggingIn
{
    /// <summary>
    /// Logs in first, as the read goes out under that log-in. The name only yields the e-mail
    /// address; the account that is read is the one given by id.
    /// </summary>
    public static async Task<IReadOnlyDictionary<string, string>> LogInAndRead(this BackendClient client, string name, string id)
    {
        await client.LogIn(TestService.EmailOf(name), TestService.Password);
        return await client.ReadUserData(id);
    }
}
