/*
 * Measures how much a flood of logins and registrations slows the saves of a player who sends no
 * password. Each round times saves in quiet, starts the flood, times them again, and waits for the
 * flood to end before the next round. The median under the flood is then compared with the quiet
 * one from the same run, so that the speed of the machine hardly matters. The collection keeps
 * other tests from running beside it and disturbing the times.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using Xunit.Abstractions;

namespace Ringbound.Tests.Backend;

/// <summary>Tests that measure the service's own speed, against itself in the same run, with no other test beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "measured alone";
}

/// <summary>What strangers' passwords cost the players who only save, on both databases.</summary>
[Collection(MeasuredAlone.Name)]
public sealed class HashingTests(ITestOutputHelper output) : ServiceTestBase
{
    const int Addresses = 64;

    [Theory, OnSqlite, OnPostgres]
    public async Task Under_a_flood_of_right_passwords_and_taken_names_a_bystanders_saves_stay_quick(DatabaseKind database)
    {
        var service = Start(database);
        var (bystander, _) = await service.NewAccount("Bystander");
        var flooders = await Task.WhenAll(Enumerable.Range(1, Addresses).Select(async i =>
        {
            var http = Own(new HttpClient(Bound($"127.0.6.{i}")) { BaseAddress = service.Address });
            var answer = await http.PostAsJsonAsync(Routes.Register, new RegisterRequest(TestService.EmailOf($"Flooder{i}"), TestService.Password, "1", $"Flooder{i}"), WireJson.Of<RegisterRequest>());
            // The proof marks its sender as a client that logged in before, whose logins are
            // limited apart from those of strangers.
            var proof = (await answer.Content.ReadFromJsonAsync(WireJson.Of<LogInAnswer>()))!.Proof;
            return new Flooder(http, TestService.EmailOf($"Flooder{i}"), proof);
        }));
        // All flooders add to it at the same time, which a plain list would not bear.
        var answers = new ConcurrentBag<HttpStatusCode>();
        var (quiet, flooded) = (new List<TimeSpan>(), new List<TimeSpan>());

        // In turns, so that both feel the same load of the machine.
        for (var round = 0; round < 3; round++)
        {
            quiet.AddRange(await Saves(bystander));
            using var stop = new CancellationTokenSource();
            var flood = Task.WhenAll(flooders.Select(flooder => Task.Run(() => Flood(flooder, answers, stop.Token))));
            // Gives the flood a second to build up before the saves are timed.
            await Task.Delay(TimeSpan.FromSeconds(1));
            flooded.AddRange(await Saves(bystander));
            await stop.CancelAsync();
            // Flooders look at the token only between requests, so without this wait the last ones
            // would weigh on the next quiet round.
            await flood;
        }

        var (calm, busy) = (Median(quiet), Median(flooded));
        output.WriteLine($"a save's median: {calm.TotalMilliseconds:F1} ms quiet, {busy.TotalMilliseconds:F1} ms under the flood of "
            + string.Join(", ", answers.GroupBy(status => status).Select(group => $"{group.Count()} {(int)group.Key}")));
        // At most three times as slow: a median of 4 ms in quiet allows 12 ms under the flood.
        Assert.InRange(busy / calm, 0, 3);
    }

    /// <summary>Right passwords, with the proof and without, and a name that is taken, from one address without end.</summary>
    static async Task Flood(Flooder flooder, ConcurrentBag<HttpStatusCode> answers, CancellationToken stop)
    {
        object[] requests =
        [
            new LogInRequest(flooder.Email, TestService.Password),
            new LogInRequest(flooder.Email, TestService.Password, Proof: flooder.Proof),
            new RegisterRequest(TestService.EmailOf("Bystander"), TestService.Password, "1", "Bystander"),
        ];
        // A random start keeps the flooders from all sending the same kind of request at once.
        for (var i = Random.Shared.Next(requests.Length); !stop.IsCancellationRequested; i++)
        {
            using var answer = requests[i % requests.Length] is RegisterRequest registration
                ? await flooder.Http.PostAsJsonAsync(Routes.Register, registration, WireJson.Of<RegisterRequest>())
                : await flooder.Http.PostAsJsonAsync(Routes.LogIn, (LogInRequest)requests[i % requests.Length], WireJson.Of<LogInRequest>());
            answers.Add(answer.StatusCode);
            // The pause holds each flooder to 20 requests a second at most, so 64 of them to 1280.
            await Task.Delay(50);
        }
    }

    static async Task<List<TimeSpan>> Saves(BackendClient client)
    {
        var times = new List<TimeSpan>();
        for (var i = 0; i < 30; i++)
        {
            var clock = Stopwatch.StartNew();
            await client.WriteUserData(new Dictionary<string, string> { ["BoxerData"] = $"save {i}" });
            times.Add(clock.Elapsed);
        }
        return times;
    }

    /// <summary>
    /// Of 90 times this takes the 46th in order, the upper of the two middle ones. An empty list
    /// would throw.
    /// </summary>
    static TimeSpan Median(List<TimeSpan> times) => times.Order().ElementAt(times.Count / 2);

    sealed record Flooder(HttpClient Http, string Email, string? Proof);
}
