using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

public sealed class ServiceTests : ServiceTestBase
{
    [Fact]
    public async Task Scripts_follow_the_settings_file_and_outlive_a_broken_one()
    {
        var service = Start();
        var (client, _) = await service.NewAccount("Reader");
        var file = Path.Combine(service.Options.DataDir, "service.json");
        Assert.Equal([GameServices.Version, "", "", ""], await RunAll());
        Assert.Empty(await client.RunScript("cheating"));

        File.WriteAllText(file, """
            { "AcceptedVersions": ["2.0", "2.1"], "BannedDevices": ["abc"], "CouponCode": "봄", "CouponReward": 250, "DoubleEvent": 3 }
            """);
        Assert.Equal(["2.0|2.1", "abc", "", "3"], await RunAll());

        foreach (var broken in new[] { """{ "Mainte""", """{ "BannedDevices": null }""", """{ "BanedDevices": [] }""" })
        {
            File.WriteAllText(file, broken);
            Assert.Equal(["2.0|2.1", "abc", "", "3"], await RunAll());
        }

        // The banned devices are told only to the device that asks.
        async Task<IEnumerable<string>> RunAll() => (await Task.WhenAll(
            client.RunScript("versionCheck"), client.RunScript("cheating", "abc"), client.RunScript("cheating", "abd"), client.RunScript("x2Event")))
            .Select(lines => string.Join('|', lines));
    }

    [Fact]
    public async Task What_is_out_of_bounds_is_refused_whole()
    {
        var service = Start();
        var (client, id) = await service.NewAccount(new string('가', 25));

        Task[] requests =
        [
            .. new[] { "ab", "a/b", "a@b", "a\tb", new string('a', 26) }.Select(name => service.NewAccount(name)),
            service.NewClient().Register("Ali@here", "12345", "1", "Ali"),
            service.NewClient().Register("Joe@here", "123456", "1", "Ali"),
            client.WriteStatistics(new("Gem", 1), new("Unknown", 1)),
            client.WriteUserData(new Dictionary<string, string> { ["OnlineWin"] = "", ["BoxerData"] = new('1', 32769) }),
            client.WriteUserData(Data("OnlineWin", "a\0b")),
            client.WriteUserData(Data("Coupon", "spring")),
            client.ReadLeaderboard("FightPoint", -1, 100),
            client.ReadLeaderboard("FightPoint", 0, 101),
            client.ReadUserData("1 OR 1"),
        ];

        foreach (var request in requests)
            Assert.Equal(HttpStatusCode.BadRequest, await Refusal(request));
        Assert.Empty(await client.ReadStatistics());
        Assert.Empty(await client.ReadUserData(id));
    }

    [Fact]
    public async Task Only_registration_login_and_time_go_without_a_token()
    {
        var service = Start();
        using var http = new HttpClient(new Relay()) { BaseAddress = service.Address };
        string[] calls = ["GET statistics", "PUT statistics", "GET data/1", "PUT data", "GET boards/FightPoint?start=0&count=1", "POST scripts/coupon"];
        var foreignToken = new Relay(request => http.DefaultRequestHeaders.Authorization = request.Headers.Authorization);
        using var foreigner = new BackendClient(Start().Address, new ClientOptions { Handler = foreignToken });
        await foreigner.Register("Ali@here", "secret", "1", "Ali");

        await AssertAllRefused();
        await foreigner.ReadStatistics();
        await AssertAllRefused();

        async Task AssertAllRefused()
        {
            foreach (var call in calls.Select(call => call.Split(' ')))
                Assert.Equal(HttpStatusCode.Unauthorized, (await http.SendAsync(new(new HttpMethod(call[0]), call[1]))).StatusCode);
        }
    }

    [Fact]
    public async Task A_stale_token_is_renewed_unnoticed()
    {
        var clock = new SetClock { Now = new DateTimeOffset(2020, 1, 31, 15, 0, 0, TimeSpan.Zero) };
        var service = Own(new TestService(options => options with { Clock = clock }));
        var relay = new Relay();
        using var client = new BackendClient(service.Address, new ClientOptions { Handler = relay });
        Assert.Equal("2020-01-31T15:00:00.0000000Z", await client.ReadTime());
        await client.Register("Ali@here", "secret", "1", "Ali");
        clock.Now = DateTimeOffset.UtcNow;

        await client.WriteStatistics(new Statistic("Gem", 5));

        Assert.Equal(5, (await client.ReadStatistics())["Gem"]);
        Assert.Equal(["/time", "/register", "/statistics", "/login", "/statistics", "/statistics"], relay.Paths);
    }

    [Fact]
    public async Task A_burst_of_guesses_gets_three_answers_and_shuts_only_that_account()
    {
        // Within one minute of the clock, by which the failures are counted.
        var now = DateTimeOffset.UtcNow;
        var service = Own(new TestService(options => options with { Clock = new SetClock { Now = now.AddSeconds(30 - now.Second) } }));
        await service.NewAccount("Target");
        var (bystander, id) = await service.NewAccount("Bystander");

        var answers = await Task.WhenAll(Enumerable.Range(0, 14).Select(i => Refusal(service.NewClient().LogIn(TestService.EmailOf("Target"), $"guess {i}"))));

        Assert.Equal(3, answers.Count(status => status == HttpStatusCode.Unauthorized));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Refusal(service.NewClient().LogIn(TestService.EmailOf("Target"), TestService.Password)));
        Assert.Equal(id, await bystander.LogIn(TestService.EmailOf("Bystander"), TestService.Password));
    }

    [Fact]
    public async Task A_database_as_deep_as_sqlite_opens_is_served_and_one_byte_deeper_is_refused_with_the_reason()
    {
        if (OperatingSystem.IsWindows())
            return;
        var root = Own(new TempFolder()).Path;
        // 493 bytes of folder and 11 of "/service.db" make the 504 that SQLite opens at the most.
        string Deep(int bytes)
        {
            var deep = Path.Combine(root, $"{bytes}");
            while (deep.Length < bytes)
                deep = Path.Combine(deep, new string('d', Math.Min(100, bytes - deep.Length - 1)));
            return deep;
        }

        await using (var service = await Service.Start(new ServiceOptions(Directory.CreateDirectory(Deep(493)).FullName)))
            Assert.NotNull(service.Address);
        var refusal = await Assert.ThrowsAsync<PathTooLongException>(() => Service.Start(new ServiceOptions(Directory.CreateDirectory(Deep(494)).FullName)));
        Assert.Contains("is 505 bytes long", refusal.Message);
    }

    [Fact]
    public async Task An_acknowledged_write_survives_a_kill_of_the_standalone_service()
    {
        var folder = Own(new TempFolder()).Path;
        string[] arguments = [typeof(Service).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder, "--postgres="];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var address = Regex.Match(await process.StandardOutput.ReadLineAsync() ?? "", @"http://\S+").Value;
            using var client = new BackendClient(new Uri(address), new ClientOptions());
            await client.Register("Ali@here", "secret", "1", "Ali");
            await client.WriteUserData(Data("BoxerData", "champion"));
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        await using var restarted = await Service.Start(new ServiceOptions(folder));
        using var again = new BackendClient(restarted.Address, new ClientOptions());
        Assert.Equal(Data("BoxerData", "champion"), await again.ReadUserData(await again.LogIn("Ali@here", "secret")));
    }
}
