using System.Diagnostics;
using System.Net.Http.Json;

namespace Ringbound.Tools;

/// <summary>
/// What strangers' passwords cost the players who only save: a bystander's saves, quiet and under a flood from many
/// addresses of right passwords, with the proof and without, and of a name that is taken.
/// </summary>
internal static class HashFlood
{
    const int Addresses = 64;

    /// <returns>A save's median under the flood against its median quiet, in turns.</returns>
    public static async Task<double> SaveRatio(TestService service)
    {
        var (bystander, _) = await service.NewAccount("Bystander");
        var flooders = await Task.WhenAll(Enumerable.Range(1, Addresses).Select(async i =>
        {
            var http = new HttpClient(Loopback.From($"127.0.6.{i}")) { BaseAddress = service.Address };
            var email = TestService.EmailOf($"Flooder{i}");
            var answer = await http.PostAsJsonAsync(Routes.Register, new RegisterRequest(email, TestService.Password, "1", $"Flooder{i}"), WireJson.Of<RegisterRequest>());
            return (Http: http, Email: email, (await answer.Content.ReadFromJsonAsync(WireJson.Of<LogInAnswer>()))!.Proof);
        }));
        var (quiet, flooded) = (new List<double>(), new List<double>());
        // In turns, so that both feel the same load of the machine.
        for (var round = 0; round < 3; round++)
        {
            quiet.AddRange(await Saves(bystander));
            using var stop = new CancellationTokenSource();
            var flood = Task.WhenAll(flooders.Select(flooder => Task.Run(() => Flood(flooder.Http, flooder.Email, flooder.Proof, stop.Token))));
            await Task.Delay(TimeSpan.FromSeconds(1));
            flooded.AddRange(await Saves(bystander));
            await stop.CancelAsync();
            await flood;
        }
        foreach (var flooder in flooders)
            flooder.Http.Dispose();
        return Figures.Median(flooded) / Figures.Median(quiet);
    }

    static async Task Flood(HttpClient http, string email, string? proof, CancellationToken stop)
    {
        object[] requests =
        [
            new LogInRequest(email, TestService.Password),
            new LogInRequest(email, TestService.Password, Proof: proof),
            new RegisterRequest(TestService.EmailOf("Bystander"), TestService.Password, "1", "Bystander"),
        ];
        for (var i = Random.Shared.Next(requests.Length); !stop.IsCancellationRequested; i++)
        {
            using var answer = requests[i % requests.Length] is RegisterRequest registration
                ? await http.PostAsJsonAsync(Routes.Register, registration, WireJson.Of<RegisterRequest>())
                : await http.PostAsJsonAsync(Routes.LogIn, (LogInRequest)requests[i % requests.Length], WireJson.Of<LogInRequest>());
            await Task.Delay(50);
        }
    }

    static async Task<List<double>> Saves(BackendClient client)
    {
        var times = new List<double>();
        for (var i = 0; i < 30; i++)
        {
            var clock = Stopwatch.StartNew();
            await client.WriteUserData(new Dictionary<string, string> { ["BoxerData"] = $"save {i}" });
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }
}
