using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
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
        var relay = new Relay(request => token = request.Headers.Authorization?.Parameter ?? token);
        var game = new HeadlessDevice { Backend = Own(new BackendClient(service.Address, new ClientOptions { Handler = relay })) }.Register("Leaver");
        Assert.NotNull(token);
        using var stranger = new HttpClient { BaseAddress = service.Address };
        Assert.Equal(HttpStatusCode.OK, await Send(stranger, token));

        game.Main.backendManager.LogOut();
        game.Settle();

        Assert.IsType<TitleScene>(game.Scene);
        Assert.Equal(HttpStatusCode.Unauthorized, await Send(stranger, token));
        var again = service.NewClient();
        await again.LogIn(TestService.EmailOf("Leaver"), TestService.Password);
        await again.WriteStatistics(new Statistic("PlayTime", 7));
        Assert.Equal(7, (await again.ReadStatistics())["PlayTime"]);
    }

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
